namespace Avatarium.Services;

/// <summary>
/// Starts the ads service (here the local simulator), picks each kind's ad-unit id from the settings file,
/// applies the test/publish switch to the log and analytics, and runs the four kinds' queues every frame.
/// </summary>
public sealed partial class Ads : Behaviour
{
    public const string NodeName = "GoogleAdsController";

    public static Ads? instance;

    public AdIdMode useAdStatus;
    public bool testIsUploadData;
    public AdUnitSet androidPublishAd = AdUnitSet.Empty;
    public AdUnitSet iosPublishAd = AdUnitSet.Empty;
    public AdUnitSet desktopPublishAd = AdUnitSet.Empty;
    public AdUnitSet androidTestAd = AdUnitSet.Empty;
    public AdUnitSet iosTestAd = AdUnitSet.Empty;
    public AdUnitSet desktopTestAd = AdUnitSet.Empty;

    public readonly BannerAd henFAd = new();
    public readonly AppOpenAd kaiPAd = new();
    public readonly InterstitialAd chaYAd = new();
    public readonly RewardedAd jiLAd = new();

    private AdsSettings _settings = new();

    /// <summary>The platform whose ids are used; the desktop build plays the device through the simulator.</summary>
    public static AdPlatform Platform =>
        PlatformUtil.IsEditor ? AdPlatform.Editor
        : PlatformUtil.IsAndroid ? AdPlatform.Android
        : PlatformUtil.IsiOS ? AdPlatform.IOS
        : OperatingSystem.IsLinux() || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? AdPlatform.Desktop
        : AdPlatform.Other;

    /// <summary>Creates the controller's node when none lives yet, and returns the live controller.</summary>
    public static Ads Ensure()
    {
        if (instance is { IsAlive: true }) return instance;
        var node = new Node(NodeName);
        node.SetParent(null);
        return node.AddComponent<Ads>();
    }

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        _settings = ServicesSettings.Current.ads;
        useAdStatus = _settings.useAdStatus;
        testIsUploadData = _settings.testIsUploadData;
        androidPublishAd = AdUnitSet.From(_settings.androidPublishAd);
        iosPublishAd = AdUnitSet.From(_settings.iosPublishAd);
        desktopPublishAd = AdUnitSet.From(_settings.desktopPublishAd);
        // The sample ids are in place before the first request, which the main scene makes in the same frame.
        androidTestAd = AdUnitSet.From(_settings.androidTestAd);
        iosTestAd = AdUnitSet.From(_settings.iosTestAd);
        desktopTestAd = AdUnitSet.From(_settings.desktopTestAd);
        if (useAdStatus == AdIdMode.UsePublishAd)
        {
            AppLogger.SetIsOutLog(false);
            AnalyticsEvents.SetIsUploadData(true);
        }
        else
        {
            AppLogger.SetIsOutLog(true);
            AnalyticsEvents.SetIsUploadData(testIsUploadData);
        }
    }

    protected override void Start()
    {
        if (instance != this) return;
        if (useAdStatus == AdIdMode.UsePublishAdAndTest && _settings.testDeviceId.Length > 0)
            AdSimulator.SetTestDeviceIds(new[] { _settings.testDeviceId });
        AdSimulator.Initialize(null);
        AppLogger.Log("googleAds: init");
        AppLogger.Log("googleAds: useAdStatus: " + useAdStatus);
    }

    // Ad callbacks come through the kinds' queues, whose Enqueue wakes a sleeping window.
    protected override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        if (instance != this) return;
        kaiPAd.ExeUpdate();
        jiLAd.ExeUpdate();
        chaYAd.ExeUpdate();
        henFAd.ExeUpdate();
        henFAd.Refresh();
        AdScreen.KeepOnTop();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public string GetAdIdByAdType(AdKind adType) => GetAdIdByAdType(adType, Platform);

    /// <summary>The ad-unit id of a kind for a platform, trimmed: the test ids in test mode, else the real ones.</summary>
    public string GetAdIdByAdType(AdKind adType, AdPlatform platform)
    {
        bool test = useAdStatus == AdIdMode.UseTestAd;
        string id = platform switch
        {
            AdPlatform.Editor => "editor_unused",
            AdPlatform.Android => Slot(test ? androidTestAd : androidPublishAd, adType) ?? "android_no_config",
            AdPlatform.IOS => Slot(test ? iosTestAd : iosPublishAd, adType) ?? "ios_no_config",
            AdPlatform.Desktop => Slot(test ? desktopTestAd : desktopPublishAd, adType) ?? "desktop_no_config",
            _ => "unknown_platform",
        };
        return id.Trim();
    }

    private static string? Slot(AdUnitSet ids, AdKind adType) => adType switch
    {
        AdKind.AppOpen => ids.AppOpen,
        AdKind.Banner => ids.Banner,
        AdKind.Interstitial => ids.Interstitial,
        AdKind.Rewarded => ids.Rewarded,
        AdKind.RewardedInterstitial => ids.RewardedInterstitial,
        AdKind.Native => "",
        _ => null,
    };
}
