using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// Starts the event analytics service with the running platform's app key and channel, read from the services
/// settings file: the "ios" entry on iOS, the "android" entry everywhere else (the desktop stands in for the phone).
/// </summary>
public sealed partial class EventLogSetup : Behaviour
{
    public const string NodeName = "UMController";

    public List<PlatformKeys> PlatformKeyList { get; set; } = [];

    protected override void Awake()
    {
        AnalyticsSettings settings = ServicesSettings.Current.analytics;
        PlatformKeyList =
        [
            new PlatformKeys { Platform = "android", AppKey = settings.android.appKey, ChannelId = settings.android.channelId },
            new PlatformKeys { Platform = "ios", AppKey = settings.ios.appKey, ChannelId = settings.ios.channelId },
        ];
    }

    protected override void Start()
    {
        PlatformKeys config = PickKeys(PlatformKeyList, PlatformUtil.IsiOS);
        AnalyticsEvents.Start(config.AppKey, config.ChannelId);
    }

    /// <summary>The first entry for the platform ("ios" on iOS, else "android"); an all-empty entry when there is none.</summary>
    public static PlatformKeys PickKeys(IEnumerable<PlatformKeys> list, bool isIos)
    {
        string wanted = isIos ? "ios" : "android";
        return list.FirstOrDefault(c => c.Platform == wanted) ?? new PlatformKeys();
    }
}
