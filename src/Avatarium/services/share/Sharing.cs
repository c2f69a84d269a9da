using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>Shares avatar pictures and the app's invitation with the store link, and reports how each share ended.</summary>
public static class Sharing
{
    public const string ShareFileName = "AvatarShare.png";
    public const string ShareTextTerm = "share_text";

    public static void SharePicture(DesktopShare share, RgbaImage image) => share.SharePicture(image, ShareFileName, StorePageUrl(), ReportShare);

    public static void ShareText(DesktopShare share)
    {
        string link = StorePageUrl();
        string text = Localization.Get(ShareTextTerm) + (link.Length == 0 ? "" : "\n\n" + link);
        share.ShareText(text, ReportShare);
    }

    /// <summary>The app's store page from the ids in the settings: the App Store on iOS, the Play Store details page
    /// everywhere else; empty when the settings give no id (a share then carries no link rather than a broken one).</summary>
    public static string StorePageUrl()
    {
        LinksSettings links = ServicesSettings.Current.links;
        if (PlatformUtil.IsiOS)
            return links.appStoreId.Length == 0 ? "" : "https://apps.apple.com/app/id" + Uri.EscapeDataString(links.appStoreId);
        return links.packageId.Length == 0 ? "" : "https://play.google.com/store/apps/details?id=" + Uri.EscapeDataString(links.packageId);
    }

    /// <summary>The chosen target's name when the platform gives one, else the result's name.</summary>
    public static void ReportShare(ShareResult result, string shareTarget)
    {
        string value = string.IsNullOrEmpty(shareTarget) ? result.ToString() : shareTarget;
        AnalyticsEvents.Event(AnalyticsPages.SharePage, AnalyticsPages.ButtonsKey, value);
    }
}
