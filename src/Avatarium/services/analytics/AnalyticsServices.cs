using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>Brings up both analytics services when the main scene loads (they then live for the whole run).</summary>
public static class AnalyticsServices
{
    /// <summary>Starts the services with the main scene.</summary>
    public static void Register()
    {
        AnalyticsLog.Reset();
        SessionLog.Reset();
        SceneManager.SceneLoaded += name =>
        {
            if (name == Scenes.MainScene) Ensure();
        };
    }

    public static void Ensure()
    {
        if (EventLogSetup.Instance is not { IsAlive: true }) Root(EventLogSetup.NodeName).AddComponent<EventLogSetup>();
        if (SessionLog.Instance is not { IsAlive: true }) Root(SessionLog.NodeName).AddComponent<SessionLog>();
    }

    private static Node Root(string name)
    {
        var node = new Node(name);
        node.SetParent(null);
        return node;
    }
}
