namespace Avatarium.Home;

/// <summary>
/// The platform calls of the settings, more, community and rating screens: opening a web page and sharing the app's
/// invitation. Tests and the sharing room may replace them.
/// </summary>
public static class HomeExtrasServices
{
    /// <summary>Opens an http(s) address in the browser (xdg-open, never a shell); false when it could not.</summary>
    public static Func<string, bool> OpenUrl { get; set; } = ExternalOpener.OpenUrl;

    /// <summary>Shares the app's invitation with the store link.</summary>
    public static Action ShareText { get; set; } = Sharing.ShareText;

    public static void Reset()
    {
        OpenUrl = ExternalOpener.OpenUrl;
        ShareText = Sharing.ShareText;
    }
}
