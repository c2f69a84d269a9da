using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>Opens one of the app's web pages; where no page opens, its address is shown to copy, so a tap never does nothing.</summary>
public static class LinkOpening
{
    public const string NotOpenedTerm = "link_not_opened";

    /// <summary>True when the browser was started with the page.</summary>
    public static bool Open(ILinksAndSharing links, string url)
    {
        if (links.OpenUrl(url)) return true;
        TextToCopyPopup.Open(NotOpenedTerm, null, url);
        return false;
    }
}
