/*
 * Checks the launch: the loading cover, what is built under it, what survives a trip to the game
 * and back, and the coins, sign-in and analytics of a start. The tests create an AppHarness, which
 * launches at once or, with launch: false, leaves time to set hooks before AppBootstrap.Launch,
 * and then step its host through frames or seconds. The last ones turn to AppEvents: the order of
 * its handlers and the end of those whose screens are destroyed.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.App;

public class StartupTests
{
    [Fact]
    public void Cover_runs_once_then_hides_and_returning_from_the_game_keeps_singletons_and_shows_no_cover()
    {
        using var app = new AppHarness();
        app.Host.Frames(1);
        Node cover = World.Find("Canvas/StartLoadingPopup")!;
        Assert.True(cover.ActiveInHierarchy);
        // After 0.75 s the percentage must be near the middle, which shows that the bar moves with
        // time and does not jump to its end.
        app.Host.Advance(0.75f);
        string midText = cover.Find("loadingText")!.GetComponent<Text>()!.Value;
        Assert.InRange(int.Parse(midText.TrimEnd('%')), 40, 60);
        app.SkipLoadingCover();
        Assert.False(cover.ActiveInHierarchy);
        // Never shown again, it keeps no images, so its pictures' textures can leave the GPU.
        Assert.Empty(cover.GetComponentsInChildren<Image>(includeInactive: true));
        Assert.Equal("100%", cover.Find("loadingText")!.GetComponent<Text>()!.Value);

        // These are taken before the round trip, so that the comparisons after it can tell a kept
        // object from a rebuilt one.
        AppState data = app.Root.State;
        var catalog = CatalogData.Current;
        int coins = app.Root.GardenValues.CoinBalance.Get();
        MainScene main = app.Root.MainScene!;
        BackgroundMusic music = app.Root.Music!;
        Ads ads = app.Root.Services.LiveAds!;
        Purchases purchases = app.Root.Services.LivePurchases!;
        app.RoundTripThroughGame();

        // The controllers that live for the run are the first build's, each on its one node.
        Assert.Same(main, app.Root.MainScene);
        Assert.Same(music, app.Root.Music);
        Assert.Same(ads, app.Root.Services.LiveAds);
        Assert.Same(purchases, app.Root.Services.LivePurchases);
        // A second root built beside the kept one would pass the Same checks above, but Single
        // fails on a duplicate.
        foreach (string kept in new[] { "MainScene", SettingsPopup.BackgroundMusicNode, Ads.NodeName, Purchases.NodeName, EventLogSetup.NodeName, SessionLog.NodeName })
            Assert.Single(World.Roots, r => r.Name == kept);
        Assert.Same(data, app.Root.State);
        Assert.Same(catalog, CatalogData.Current);
        Assert.True(data.IsAlive);
        Assert.Single(World.Roots, r => r.Name == "GameData");
        Assert.Equal(coins, app.Root.GardenValues.CoinBalance.Get());
        Assert.False(World.Find("Canvas/StartLoadingPopup")!.ActiveInHierarchy);
        Assert.NotNull(World.Find("HideCut/Canvas_HideCut"));
        // The kept state must point to the canvas that is in the world now, not to one from before
        // the trip.
        Assert.Same(World.Find("HideCut/Canvas_HideCut"), data.OffscreenCanvas);
    }

    [Fact]
    public void In_the_window_the_first_frame_shows_the_cover_alone_and_the_rest_is_built_under_it_once_that_frame_is_up()
    {
        List<string> atOnce, rootsAtOnce;
        // The reference app builds everything at once and records what the staged build must
        // match. It is disposed before the second app starts, as both use the static World.
        using (var reference = new AppHarness(showSignIn: true))
        {
            reference.Host.Frames(1);
            atOnce = Paths(World.Find("Canvas")!);
            rootsAtOnce = World.Roots.Select(r => r.Name).ToList();
        }

        using var app = new AppHarness(launch: false, showSignIn: true);
        bool shown = false;
        // This hook holds back the rest of the build. The lambda reads the variable on each call,
        // so setting it to true later lets the build go on.
        app.Root.HasShownFirstFrame = () => shown;
        AppBootstrap.Launch();
        app.Host.Frames(3);
        // After three frames there is still only the cover, so the build waits for the hook and
        // not for a number of frames.
        Assert.Equal(["StartLoadingPopup"], World.Find("Canvas")!.Children.Select(c => c.Name));
        Assert.True(World.Find("Canvas/StartLoadingPopup")!.ActiveInHierarchy);
        Assert.Null(app.Root.MainScene);
        Assert.DoesNotContain(World.Roots, r => r.Name is "AudioManager" or "MainScene");

        shown = true;
        app.Host.Frames(3);
        // The same screen and the same roots in the same order as a build at once, the cover still on top, the
        // controller started.
        Assert.Equal(atOnce, Paths(World.Find("Canvas")!));
        Assert.Equal(rootsAtOnce, World.Roots.Select(r => r.Name));
        Assert.True(World.Find("Canvas/StartLoadingPopup")!.ActiveInHierarchy);
        Assert.Equal(1200, app.Root.GardenValues.CoinBalance.Get());
        app.SkipLoadingCover();
        Assert.True(PopupPool.IsSpawned("SignPopup"));
    }

    [Fact]
    public void Analytics_the_settings_switch_off_send_nothing_while_the_cover_stands_alone()
    {
        using var app = new AppHarness(launch: false);
        // Stays false for the whole test, so the app never gets past the cover.
        app.Root.HasShownFirstFrame = () => false;
        AppBootstrap.Launch();
        app.Host.Frames(2);
        // The analytics services start with the scene; the ads, which also apply the switches, do not exist yet.
        Assert.True(app.Root.Services.LiveSessionLog?.InitTask?.Wait(5000) ?? false, "the session log did not start");
        app.Host.Frames(1);
        Assert.Null(app.Root.Services.LiveAds);
        Assert.False(AnalyticsEvents.IsUploadEnabled);
        Assert.False(File.Exists(Path.Combine(app.Store.DataDir, AnalyticsLog.FileName)));
    }

    // Every node path under a node, in drawing order, so two builds of a screen can be compared.
    private static List<string> Paths(Node node, string prefix = "")
    {
        // A parent comes before its children: A with a child B, followed by C, gives A, A/B, C.
        var paths = new List<string>();
        foreach (Node child in node.Children)
        {
            string path = prefix + child.Name;
            paths.Add(path);
            paths.AddRange(Paths(child, path + "/"));
        }
        return paths;
    }

    [Fact]
    public void First_launch_gives_1200_coins_once_with_one_coin_event()
    {
        using var app = new AppHarness(launch: false);
        int events = 0;
        // Attached before Launch, because the coins are given during start-up and a later handler
        // would miss the event.
        AppEvents.CoinChanged += () => events++;
        AppBootstrap.Launch();
        app.Host.Frames(2);
        Assert.Equal(1200, app.Root.GardenValues.CoinBalance.Get());
        Assert.Equal(1, events);

        // Coming back builds the scene again, but the gift must not be repeated: the balance stays
        // at 1200 and the event count at 1.
        app.RoundTripThroughGame();
        Assert.Equal(1200, app.Root.GardenValues.CoinBalance.Get());
        Assert.Equal(1, events);
    }

    [Fact]
    public void Loading_cover_ends_with_the_sign_in_only_when_today_is_open_and_only_on_the_first_entry()
    {
        // Without showSignIn the cover ends and no sign-in popup follows.
        using (var signed = new AppHarness())
        {
            signed.SkipLoadingCover();
            Assert.False(PopupPool.IsSpawned("SignPopup"));
        }
        using var app = new AppHarness(showSignIn: true);
        app.Host.Advance(1f);
        Assert.False(PopupPool.IsSpawned("SignPopup")); // not before the cover ends
        app.SkipLoadingCover();
        Assert.True(PopupPool.IsSpawned("SignPopup"));
        // Closed before the trip, so a sign-in popup found afterwards could only be a newly opened
        // one.
        PopupPool.ClosePopup<SignInPopup>(false);
        app.Host.Frames(2);
        app.RoundTripThroughGame();
        app.SkipLoadingCover();
        Assert.False(PopupPool.IsSpawned("SignPopup"));
    }

    [Fact]
    public void Events_without_subscribers_do_nothing_and_run_in_subscription_order()
    {
        // The events are static, so handlers left from elsewhere would run here too. They are
        // cleared first, and again at the end so that these two do not stay behind.
        AppEvents.ClearAll();
        AppEvents.Raise(AppEvents.Kind.AvatarSaved);
        var order = new List<int>();
        AppEvents.SavedAvatarsChanged += () => order.Add(1);
        AppEvents.SavedAvatarsChanged += () => order.Add(2);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        Assert.Equal(new[] { 1, 2 }, order);
        AppEvents.ClearAll();
    }
}

public class EventOwnerTests
{
    private sealed class CoinScreen : Behaviour
    {
        public int Calls;
        public void OnCoin() => Calls++;
    }

    [Fact]
    public void Handlers_of_destroyed_screens_never_run()
    {
        using var app = new AppHarness();
        var plain = new Node("Plain").AddComponent<CoinScreen>();
        var owned = new Node("Owned").AddComponent<CoinScreen>();
        // One handler is added straight to the event and the other through Subscribe with an
        // owner; both must stop once their node is destroyed.
        AppEvents.CoinChanged += plain.OnCoin;
        AppEvents.Subscribe(owned, AppEvents.Kind.CoinChanged, owned.OnCoin);
        AppEvents.Raise(AppEvents.Kind.CoinChanged);
        plain.Node.Destroy();
        owned.Node.Destroy();
        AppEvents.Raise(AppEvents.Kind.CoinChanged);
        // The one call each comes from the raise before the nodes were destroyed; the second raise
        // reached neither.
        Assert.Equal((1, 1), (plain.Calls, owned.Calls));
    }
}
