namespace Avatarium.Services;

/// <summary>Prepares the services for a run: the settings file, the ad simulator's mode, a store not yet initialised
/// and a fresh event log.</summary>
public static class ServicesSetup
{
    public static void Prepare(string adsMode, string? dataDir)
    {
        ServicesSettings.Current = ServicesSettings.Load(dataDir);
        AdSimulator.Configure(AdSimulator.ParseMode(adsMode), ServicesSettings.Current.ads);
        LocalPurchaseStore.Reset();
        AnalyticsEvents.Reset();
    }
}
