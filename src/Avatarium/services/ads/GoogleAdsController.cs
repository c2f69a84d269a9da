namespace Avatarium.Services;

/// <summary>
/// Starts the ads service (here the local simulator), picks each kind's ad-unit id from the settings file,
/// applies the test/publish switch to the log and analytics, and runs the four kinds' queues every frame.
/// </summary>
public sealed partial class GoogleAdsController : Behaviour
{
    public const string NodeName = "GoogleAdsController";

    public static GoogleAdsController? instance;

    public GOOGLE_ADSTATUS useAdStatus;
    public bool testIsUploadData;
    public GoogleAdType androidPublishAd = GoogleAdType.Empty;
    public GoogleAdType iosPublishAd = GoogleAdType.Empty;
    public GoogleAdType desktopPublishAd = GoogleAdType.Empty;
    public GoogleAdType androidTestAd = GoogleAdType.Empty;
    public GoogleAdType iosTestAd = GoogleAdType.Empty;
    public GoogleAdType desktopTestAd = GoogleAdType.Empty;

    public readonly GoogleAds_HenF henFAd = new();
    public readonly GoogleAds_KaiP kaiPAd = new();
    public readonly GoogleAds_ChaY chaYAd = new();
    public readonly GoogleAds_JiL jiLAd = new();

    private AdsSettings _settings = new();

    /// <summary>The platform whose ids are used; the desktop build plays the device through the simulator.</summary>
    public static AdPlatform Platform =>
        PlatformUtil.IsEditor ? AdPlatform.Editor
        : PlatformUtil.IsAndroid ? AdPlatform.Android
        : PlatformUtil.IsiOS ? AdPlatform.IOS
        : OperatingSystem.IsLinux() || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? AdPlatform.Desktop
        : AdPlatform.Other;

    /// <summary>Creates the controller's node when none lives yet, and returns the live controller.</summary>
    public static GoogleAdsController Ensure()
    {
        if (instance is { IsAlive: true }) return instance;
        var node = new Node(NodeName);
        node.SetParent(null);
        return node.AddComponent<GoogleAdsController>();
    }

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        _settings = ServicesSettings.Current.ads;
        useAdStatus = _settings.useAdStatus;
        testIsUploadData = _settings.testIsUploadData;
        androidPublishAd = GoogleAdType.From(_settings.androidPublishAd);
        iosPublishAd = GoogleAdType.From(_settings.iosPublishAd);
        desktopPublishAd = GoogleAdType.From(_settings.desktopPublishAd);
        // The sample ids are in place before the first request, which the main scene makes in the same frame.
        androidTestAd = GoogleAdType.From(_settings.androidTestAd);
        iosTestAd = GoogleAdType.From(_settings.iosTestAd);
        desktopTestAd = GoogleAdType.From(_settings.desktopTestAd);
        if (useAdStatus == GOOGLE_ADSTATUS.UsePublishAd)
        {
            DebugUtil.SetIsOutLog(false);
            DataEventTraceUtil.SetIsUploadData(true);
        }
        else
        {
            DebugUtil.SetIsOutLog(true);
            DataEventTraceUtil.SetIsUploadData(testIsUploadData);
        }
    }

    protected override void Start()
    {
        if (instance != this) return;
        if (useAdStatus == GOOGLE_ADSTATUS.UsePublishAdAndTest && _settings.testDeviceId.Length > 0)
            AdSimulator.SetTestDeviceIds(new[] { _settings.testDeviceId });
        AdSimulator.Initialize(null);
        DebugUtil.Log("googleAds: init");
        DebugUtil.Log("googleAds: useAdStatus: " + useAdStatus);
    }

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

    public string GetAdIdByAdType(GOOGLE_ADTYPE adType) => GetAdIdByAdType(adType, Platform);

    /// <summary>The ad-unit id of a kind for a platform, trimmed: the test ids in test mode, else the real ones.</summary>
    public string GetAdIdByAdType(GOOGLE_ADTYPE adType, AdPlatform platform)
    {
        bool test = useAdStatus == GOOGLE_ADSTATUS.UseTestAd;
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

    private static string? Slot(GoogleAdType ids, GOOGLE_ADTYPE adType) => adType switch
    {
        GOOGLE_ADTYPE.KaiP => ids.KaiP,
        GOOGLE_ADTYPE.HenF => ids.HenF,
        GOOGLE_ADTYPE.ChaY => ids.ChaY,
        GOOGLE_ADTYPE.JiL => ids.JiL,
        GOOGLE_ADTYPE.ChaYjiL => ids.ChaYJiL,
        GOOGLE_ADTYPE.YuanS => "",
        _ => null,
    };
}
