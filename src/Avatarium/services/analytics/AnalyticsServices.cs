using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>Brings up both analytics services when the main scene loads (they then live for the whole run).</summary>
public static class AnalyticsServices
{
    /// <summary>Starts the run's services with the main scene.</summary>
    public static void Register(ServicesRoom services)
    {
        AnalyticsLog.Reset();
        SessionLog.Reset();
        SceneManager.SceneLoaded += name =>
        {
            if (name == Scenes.MainScene) services.EnsureAnalytics();
        };
    }
}
