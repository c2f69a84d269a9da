using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>Shares avatar pictures and the app's invitation with the store link, and reports how each share ended.</summary>
public static class Sharing
{
    public const string ShareFileName = "AvatarShare.png";
    public const string ShareTextTerm = "share_text";

    /// <summary>The app's package identifier on the Play Store and its id on the App Store.</summary>
    public const string AppPackageId = "com.avatarium.maker";
    public const string AppStoreId = "6480000001";

    public static void SharePicture(DesktopShare share, RgbaImage image) => share.SharePicture(image, ShareFileName, StorePageUrl(), ReportShare);

    public static void ShareText(DesktopShare share)
    {
        string text = Localization.Get(ShareTextTerm) + "\n\n" + StorePageUrl();
        share.ShareText(text, ReportShare);
    }

    /// <summary>The app's store page: the App Store on iOS, the Play Store details page everywhere else.</summary>
    public static string StorePageUrl() => PlatformUtil.IsiOS
        ? "https://apps.apple.com/app/id" + AppStoreId
        : "https://play.google.com/store/apps/details?id=" + AppPackageId;

    /// <summary>The chosen target's name when the platform gives one, else the result's name.</summary>
    public static void ReportShare(ShareResult result, string shareTarget)
    {
        string value = string.IsNullOrEmpty(shareTarget) ? result.ToString() : shareTarget;
        AnalyticsEvents.Event(AnalyticsPages.SharePage, AnalyticsPages.ButtonsKey, value);
    }
}
