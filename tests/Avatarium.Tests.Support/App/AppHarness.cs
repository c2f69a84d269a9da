using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Store;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.App;

/// <summary>
/// The whole app on the headless host with a fresh store: tests tap nodes, advance the clock and read the store.
/// </summary>
public sealed class AppHarness : IDisposable
{
    /// <param name="launch">Start the main scene at once.</param>
    /// <param name="showSignIn">Leave today uncollected, so the daily sign-in opens after the cover; flows that are
    /// not about the sign-in start as someone who has already collected today.</param>
    /// <param name="replaceSeams">Puts recorders in place of seams of the composition root before the layouts get them.</param>
    /// <param name="adsMode">The ad simulator's mode, as the command line's --ads gives it.</param>
    public AppHarness(bool launch = true, bool showSignIn = false, Action<AppRoot>? replaceSeams = null, string adsMode = "normal")
    {
        World.Reset();
        AppEvents.ClearAll();
        Store = new TempStore();
        Host = new HeadlessHost();
        GalleryDir = Path.Combine(Store.DataDir, "gallery");
        Root = AppBootstrap.Prepare(new AppOptions { DataDir = Store.DataDir, GalleryDir = GalleryDir, AdsMode = adsMode }, replaceSeams: replaceSeams);
        if (!showSignIn) MarkTodayCollected();
        if (launch) AppBootstrap.Launch();
    }

    /// <summary>The composition root of this run.</summary>
    public AppRoot Root { get; }

    public TempStore Store { get; }
    public HeadlessHost Host { get; }
    public string GalleryDir { get; }

    public Node Canvas => World.Find("Canvas") ?? throw new InvalidOperationException("no canvas");

    /// <summary>The controller of a screen that was built: the one in view, else one waiting in the pool; throws when
    /// none was built.</summary>
    public static T Screen<T>() where T : Behaviour
    {
        List<T> built = [.. World.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).Where(b => b.IsAlive)];
        return built.Find(b => b.Node.ActiveInHierarchy) ?? built.FirstOrDefault()
            ?? throw new InvalidOperationException("no " + typeof(T).Name + " was built");
    }

    /// <summary>Closes and opens the store again and tells the root, as a backup restore does: the root's registries are
    /// built anew and the shared data read again.</summary>
    public void ReopenStore()
    {
        Store.Reopen();
        Root.StoreReopened();
    }

    /// <summary>Runs frames until the loading cover has finished.</summary>
    public void SkipLoadingCover() => Host.Advance(StartupCover.Duration + 0.1f);

    /// <summary>Leaves the main scene for the idle game and comes back, as the app does.</summary>
    public void RoundTripThroughGame()
    {
        Scenes.LoadScene(Scenes.GardenScene);
        Host.Frames(2);
        Scenes.LoadScene(Scenes.MainScene);
        Host.Frames(2);
    }

    /// <summary>Stores a sign-in record collected today, without creating the registries early (their order matters).</summary>
    private static void MarkTodayCollected() =>
        KeyValueStore.Save(StoreKeys.SignIn, new SignInRecord { IsClaimedToday = true, LastClaimDayStart = SignInDay.TodayMidnightUnix() });

    public void Dispose()
    {
        World.Reset();
        AppEvents.ClearAll();
        Store.Dispose();
    }
}
