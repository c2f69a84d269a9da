namespace Avatarium.Services;

/// <summary>Prepares the services for a run: the settings file, the ad simulator's mode, a store not yet initialised,
/// the desktop's clipboard and file manager for sharing, and the analytics services that start with the main scene.</summary>
public static class ServicesSetup
{
    /// <summary>The run's services, with the real waits and desktop calls.</summary>
    public static ServicesRoom Prepare(string adsMode, string? dataDir)
    {
        ServicesSettings.Current = ServicesSettings.Load(dataDir);
        var services = new ServicesRoom(new ServicesOptions());
        AdSimulator.Configure(AdSimulator.ParseMode(adsMode), ServicesSettings.Current.ads, services.Options);
        AnalyticsEvents.Reset();
        AnalyticsServices.Register(services);
        return services;
    }
}
