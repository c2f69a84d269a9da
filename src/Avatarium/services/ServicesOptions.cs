using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// The waits and desktop calls of one run's service stand-ins. A run uses the real ones; a test replaces them on its
/// own run (through the composition root) to hold or release loads, or to play a desktop without a clipboard.
/// </summary>
public sealed class ServicesOptions
{
    /// <summary>Waits the given seconds before an ad load completes.</summary>
    public Func<double, Task> AdLoadDelay { get; set; } = RealDelay;

    /// <summary>The wait before the purchase store's initialisation completes.</summary>
    public Func<Task> PurchaseStoreStartDelay { get; set; } = () => Task.Delay(TimeSpan.FromSeconds(0.4));

    /// <summary>The session log's dependency check: available when the log has somewhere to write.</summary>
    public Func<Task<bool>> CheckSessionLogDependencies { get; set; } = () => Task.Run(() => AnalyticsLog.CanStart);

    /// <summary>Puts text on the clipboard, false when it could not.</summary>
    public Func<string, bool> CopyToClipboard { get; set; } = UiHelpers.CopyToClipboard;

    /// <summary>Shows a folder in the file manager, false when it could not.</summary>
    public Func<string, bool> ShowFolder { get; set; } = ExternalOpener.OpenFolder;

    private static Task RealDelay(double seconds) => seconds <= 0 ? Task.CompletedTask : Task.Delay(TimeSpan.FromSeconds(seconds));
}
