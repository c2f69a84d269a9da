using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>Where avatar codes are copied to and pasted from: the system clipboard through xclip or xsel. The
/// composition root holds the run's one; a test puts its own reader and writer into its run's.</summary>
public sealed class AvatarCodeClipboard
{
    /// <summary>Puts the text on the clipboard; false when no clipboard tool could take it.</summary>
    public Func<string, bool> Write { get; set; } = text => SystemClipboard.Write(text);

    /// <summary>The clipboard's text (empty when it holds none), or null when no clipboard tool could read it.</summary>
    public Func<string?> Read { get; set; } = () => SystemClipboard.Read();

    /// <summary>Whether a clipboard tool is installed, so a failed read can say whether one was missing or did not answer.</summary>
    public Func<bool> HasTool { get; set; } = () => SystemClipboard.IsAvailable();
}
