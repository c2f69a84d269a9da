using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>Prepares the services for a run: the settings file, the ad simulator's mode, a store not yet initialised,
/// the desktop's clipboard and file manager for sharing, and the analytics services that start with the main scene.</summary>
public static class ServicesSetup
{
    public static void Prepare(string adsMode, string? dataDir)
    {
        ServicesSettings.Current = ServicesSettings.Load(dataDir);
        AdSimulator.Configure(AdSimulator.ParseMode(adsMode), ServicesSettings.Current.ads);
        LocalPurchaseStore.Reset();
        AnalyticsEvents.Reset();
        DesktopShare.CopyToClipboard = UiHelpers.CopyToClipboard;
        DesktopShare.ShowFolder = ExternalOpener.OpenFolder;
        AnalyticsServices.Register();
    }
}
