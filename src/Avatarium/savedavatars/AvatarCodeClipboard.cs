using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>Where avatar codes are copied to and pasted from: the system clipboard through xclip or xsel. Tests and
/// scripts put their own reader and writer in.</summary>
public static class AvatarCodeClipboard
{
    /// <summary>Puts the text on the clipboard; false when no clipboard tool could take it.</summary>
    public static Func<string, bool> Write { get; set; } = DefaultWrite;

    /// <summary>The clipboard's text (empty when it holds none), or null when no clipboard tool could read it.</summary>
    public static Func<string?> Read { get; set; } = ReadSystemClipboard;

    public static void Reset()
    {
        Write = DefaultWrite;
        Read = ReadSystemClipboard;
    }

    private static bool DefaultWrite(string text) => SystemClipboard.Write(text);

    private static string? ReadSystemClipboard() => SystemClipboard.Read();
}
