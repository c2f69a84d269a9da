using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// The services of one run: the options of their stand-ins, the local purchase store, the desktop share, and the
/// controllers that live for the whole run on their own nodes (ads, purchases and the two analytics services). The
/// controllers are created the first time they are needed and kept across scene loads, so a rebuilt main scene asks
/// for them again and gets the same ones.
/// </summary>
public sealed class ServicesRoom
{
    public ServicesRoom(ServicesOptions options)
    {
        Options = options;
        PurchaseStore = new LocalPurchaseStore(() => Options.PurchaseStoreStartDelay());
        Share = new DesktopShare(Options);
    }

    /// <summary>The waits and desktop calls the stand-ins use; a test replaces them on its own run.</summary>
    public ServicesOptions Options { get; }

    /// <summary>The local purchase store of this run, not yet initialised when the run starts.</summary>
    public LocalPurchaseStore PurchaseStore { get; }

    /// <summary>The desktop share facility.</summary>
    public DesktopShare Share { get; }

    /// <summary>The ads controller while it lives; null before the main scene started it.</summary>
    public Ads? LiveAds { get => Alive(field); private set; }

    /// <summary>The purchase controller while it lives; null before the main scene started it.</summary>
    public Purchases? LivePurchases { get => Alive(field); private set; }

    /// <summary>The session log while it lives (it starts with the main scene).</summary>
    public SessionLog? LiveSessionLog { get => Alive(field); private set; }

    private EventLogSetup? LiveEventLog { get => Alive(field); set; }

    /// <summary>The ads controller, created on its node when none lives yet.</summary>
    public Ads EnsureAds() => LiveAds ?? (LiveAds = Persistent(Ads.NodeName, new Ads()));

    /// <summary>The purchase controller, created on its node when none lives yet.</summary>
    /// <param name="coins">The coin operations a purchase credits through.</param>
    public Purchases EnsurePurchases(Coins coins) =>
        LivePurchases ?? (LivePurchases = Persistent(Purchases.NodeName, new Purchases(coins, PurchaseStore)));

    /// <summary>Brings up both analytics services when none lives yet (they start with the main scene).</summary>
    public void EnsureAnalytics()
    {
        if (LiveEventLog == null || LiveSessionLog == null) Ads.ApplyRunSwitches(ServicesSettings.Current.ads);
        LiveEventLog ??= Persistent(EventLogSetup.NodeName, new EventLogSetup());
        LiveSessionLog ??= Persistent(SessionLog.NodeName, new SessionLog(() => Options.CheckSessionLogDependencies()));
    }

    // A controller whose node was destroyed (the world was reset) is gone: the next ask creates a new one.
    private static T? Alive<T>(T? controller) where T : Behaviour => controller is { IsAlive: true } ? controller : null;

    /// <summary>A root node that survives scene loads, holding <paramref name="controller"/>.</summary>
    private static T Persistent<T>(string name, T controller) where T : Behaviour
    {
        var node = new Node(name);
        node.SetParent(null);
        node.AddComponent(controller);
        World.DontDestroyOnLoad(node);
        return controller;
    }
}
