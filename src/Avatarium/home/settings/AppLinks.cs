namespace Avatarium.Home;

/// <summary>The app's own identity and the addresses the settings, more and community screens open, from the services
/// settings' "links"; an empty address hides the row that would open it.</summary>
public static class AppLinks
{
    /// <summary>The running app's store package id.</summary>
    public const string AppId = Sharing.AppPackageId;

    private static LinksSettings Links => ServicesSettings.Current.links;

    public static string PrivacyPolicyUrl => Links.privacy ?? "";
    public static string GroupUrl => Links.community ?? "";
    public static string VideoChannelUrl => Links.video ?? "";
    public static string FeedbackEmail => Links.email ?? "";

    /// <summary>Where "Rate us" goes: the rating page when one is set, else the store page (empty: no rating row).</summary>
    public static string RateUrl => !string.IsNullOrEmpty(Links.rate) ? Links.rate : Links.store ?? "";

    /// <summary>Whether the community popup has anything to offer.</summary>
    public static bool HasCommunity => GroupUrl.Length > 0 || VideoChannelUrl.Length > 0 || FeedbackEmail.Length > 0;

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
