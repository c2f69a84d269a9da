using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// Starts the ads service (here the local simulator), picks each kind's ad-unit id from the settings file,
/// applies the test/publish switch to the log and analytics, and runs the four kinds' queues every frame.
/// </summary>
public sealed partial class Ads : Behaviour
{
    public const string NodeName = "GoogleAdsController";

    public AdIdMode IdMode { get; set; }
    public bool UploadDataInTestMode { get; set; }
    public AdUnitSet AndroidPublishAd { get; set; } = AdUnitSet.Empty;
    public AdUnitSet IosPublishAd { get; set; } = AdUnitSet.Empty;
    public AdUnitSet DesktopPublishAd { get; set; } = AdUnitSet.Empty;
    public AdUnitSet AndroidTestAd { get; set; } = AdUnitSet.Empty;
    public AdUnitSet IosTestAd { get; set; } = AdUnitSet.Empty;
    public AdUnitSet DesktopTestAd { get; set; } = AdUnitSet.Empty;

    public BannerAd Banner { get; }
    public AppOpenAd AppOpen { get; }
    public InterstitialAd Interstitial { get; }
    public RewardedAd Rewarded { get; }

    /// <summary>The run's services create the one controller (<see cref="ServicesRoom.EnsureAds"/>); each ad kind
    /// asks it for its ad-unit id.</summary>
    public Ads()
    {
        Banner = new(this);
        AppOpen = new(this);
        Interstitial = new(this);
        Rewarded = new(this);
    }

    private AdsSettings _settings = new();

    /// <summary>The platform whose ids are used; the desktop build plays the device through the simulator.</summary>
    public static AdPlatform Platform =>
        PlatformUtil.IsEditor ? AdPlatform.Editor
        : PlatformUtil.IsAndroid ? AdPlatform.Android
        : PlatformUtil.IsiOS ? AdPlatform.IOS
        : OperatingSystem.IsLinux() || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? AdPlatform.Desktop
        : AdPlatform.Other;

    protected override void Awake()
    {
        _settings = ServicesSettings.Current.ads;
        IdMode = _settings.useAdStatus;
        UploadDataInTestMode = _settings.testIsUploadData;
        AndroidPublishAd = AdUnitSet.From(_settings.androidPublishAd);
        IosPublishAd = AdUnitSet.From(_settings.iosPublishAd);
        DesktopPublishAd = AdUnitSet.From(_settings.desktopPublishAd);
        // The sample ids are in place before the first request, which the main scene makes in the same frame.
        AndroidTestAd = AdUnitSet.From(_settings.androidTestAd);
        IosTestAd = AdUnitSet.From(_settings.iosTestAd);
        DesktopTestAd = AdUnitSet.From(_settings.desktopTestAd);
        ApplyRunSwitches(IdMode, UploadDataInTestMode);
    }

    /// <summary>The run's switches that follow the ad id mode: with the published ids the debug log lines are off and
    /// analytics are sent; otherwise debug lines are on and analytics are sent only when the settings ask for it in
    /// tests. The analytics services apply them as they start, before their first event, and the ads again.</summary>
    public static void ApplyRunSwitches(AdsSettings settings) => ApplyRunSwitches(settings.useAdStatus, settings.testIsUploadData);

    private static void ApplyRunSwitches(AdIdMode mode, bool uploadInTestMode)
    {
        bool published = mode == AdIdMode.UsePublishAd;
        AppLogger.SetDebugOutput(!published);
        AnalyticsEvents.SetUploadEnabled(published || uploadInTestMode);
    }

    protected override void Start()
    {
        if (IdMode == AdIdMode.UsePublishAdAndTest && _settings.testDeviceId.Length > 0)
            AdSimulator.SetTestDeviceIds(new[] { _settings.testDeviceId });
        AdSimulator.Initialize(null);
        AppLogger.Debug("Ads: the ads are starting");
        AppLogger.Debug("Ads: the ad unit ids are the " + IdMode + " ones");
    }

    // Ad callbacks come through the kinds' queues, whose Enqueue wakes a sleeping window.
    protected override bool NeedsEveryFrame => false;

    protected override void Update()
    {
        AppOpen.RunPending();
        Rewarded.RunPending();
        Interstitial.RunPending();
        Banner.RunPending();
        Banner.Refresh();
        AdScreen.KeepOnTop();
    }

    public string GetAdIdByAdType(AdKind adType) => GetAdIdByAdType(adType, Platform);

    /// <summary>The ad-unit id of a kind for a platform, trimmed: the test ids in test mode, else the real ones.</summary>
    public string GetAdIdByAdType(AdKind adType, AdPlatform platform)
    {
        bool test = IdMode == AdIdMode.UseTestAd;
        string id = platform switch
        {
            AdPlatform.Editor => "editor_unused",
            AdPlatform.Android => Slot(test ? AndroidTestAd : AndroidPublishAd, adType) ?? "android_no_config",
            AdPlatform.IOS => Slot(test ? IosTestAd : IosPublishAd, adType) ?? "ios_no_config",
            AdPlatform.Desktop => Slot(test ? DesktopTestAd : DesktopPublishAd, adType) ?? "desktop_no_config",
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
