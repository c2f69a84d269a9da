namespace Avatarium.Services;

/// <summary>Prepares the services for a run: the settings file, the ad simulator's mode, a store not yet initialised,
/// and the rewarded features wired to the rewarded ad.</summary>
public static class ServicesSetup
{
    public static void Prepare(string adsMode, string? dataDir)
    {
        ServicesSettings.Current = ServicesSettings.Load(dataDir);
        AdSimulator.Configure(AdSimulator.ParseMode(adsMode), ServicesSettings.Current.ads);
        LocalPurchaseStore.Reset();
        AnalyticsEvents.Reset();
        WireRewardedFeatures();
    }

    /// <summary>Every rewarded feature asks for its ad through the one rewarded call.</summary>
    private static void WireRewardedFeatures()
    {
        SavedAvatarsServices.ShowRewardedAd = (running, success) => RewardedAdCall.Show(running, success);
        EditorHooks.RequestRewardedAd = (running, success) => RewardedAdCall.Show(running, success);
    }
}
