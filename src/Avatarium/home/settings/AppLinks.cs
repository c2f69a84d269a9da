namespace Avatarium.Home;

/// <summary>The app's own identity and the addresses the settings, more and community screens open.</summary>
public static class AppLinks
{
    /// <summary>The running app's store package id.</summary>
    public const string AppId = SharePageController.AppPackageId;

    public const string PrivacyPolicyUrl = "https://avatarium.app/privacy";
    public const string GroupUrl = "https://www.facebook.com/groups/avatarium.makers";
    public const string VideoChannelUrl = "https://www.youtube.com/@avatarium";
    public const string FeedbackEmail = "hello@avatarium.app";

    /// <summary>The store's details page of an app by its package id.</summary>
    public static string StorePage(string packageId) =>
        "https://play.google.com/store/apps/details?id=" + Uri.EscapeDataString(packageId);

    /// <summary>This app's store page.</summary>
    public static string PlatformUrl => SharePageController.GetPlatformUrl();

    /// <summary>"major.minor.patch" of the running build.</summary>
    public static string Version
    {
        get
        {
            Version v = typeof(AppLinks).Assembly.GetName().Version ?? new Version(1, 0, 0);
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}.{2}", v.Major, v.Minor, Math.Max(0, v.Build));
        }
    }
}
