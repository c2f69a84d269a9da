/*
 * Plays rewarded ads from request to close on the local simulator, mostly through the shop's video
 * button, and checks the banner at the end. ShopSession supplies an app with the shop open, and
 * ServicesKit taps, holds or releases loads and watches ads. An ad is preloaded at start and again
 * after one is shown, so a test must know whether a load is pending, cached or absent. Request
 * counts and simulator switches are static. Tests that care about order hold the loads and release
 * them step by step.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Services;

/// <summary>The rewarded ad through the shop's video button, on the local simulator.</summary>
public class AdsFlowTests
{
    private const string AdBtn = "Canvas/ShopPopup(Clone)001/Panel/AdItem/AdBtn";

    private static int Coins(AppHarness app) => app.Root.GardenValues.CoinBalance.Get();
    private static RewardedAd JiL(AppHarness app) => app.Root.Services.LiveAds!.Rewarded;
    /// <summary>
    /// Tips are counted as nodes on the canvas, so only those still there are included.
    /// </summary>
    private static int Tips(AppHarness app) => app.Canvas.Children.Count(c => c.Name == "TipsItem");

    /// <summary>
    /// With holdLoads the start-up preload stays pending until the test releases it; without it the
    /// ad is ready when the test begins. The caller disposes the app.
    /// </summary>
    private static (AppHarness, ServicesKit) Start(bool holdLoads) => ShopSession.Open(holdLoads: holdLoads);

    [Fact]
    public void A_tap_during_the_start_up_preload_shows_the_tip_the_preload_is_not_shown_and_the_next_tap_shows_it_at_once()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: true);
        using (app)
        {
            Assert.True(JiL(app).IsRequesting);
            kit.Tap(AdBtn);
            Assert.Equal(1, Tips(app));
            // The single request is the start-up preload.
            Assert.Equal(1, ServicesKit.RewardedRequests); // nothing new was requested

            kit.ReleaseLoads();
            // The loaded ad is only kept: the refused tap did not queue a showing.
            Assert.Null(kit.Overlay);
            Assert.True(JiL(app).CheckAdIsAvailable());

            int before = Coins(app);
            kit.Tap(AdBtn);
            Assert.NotNull(kit.Overlay);
            kit.WatchToEndAndClose();
            Assert.Equal(before + 200, Coins(app)); // the refused tap left no reward behind
        }
    }

    [Fact]
    public void Watching_to_the_end_rewards_once_shows_plus_200_and_the_close_only_logs()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        using (var log = new LogCapture())
        {
            int before = Coins(app);
            kit.Tap(AdBtn);
            Assert.Equal(0, Tips(app));
            Assert.NotNull(kit.Overlay);
            // Halfway through, the reward must still be outstanding.
            kit.Advance(AdSimulator.ShowSeconds / 2);
            Assert.Equal(before, Coins(app)); // nothing before the end
            kit.WatchToEndAndClose();

            Assert.Equal(before + 200, Coins(app));
            Assert.Single(log.Containing("RewardedAd: the reward is given"));
            // Giving the reward clears the callback, so the close that follows finds nobody
            // waiting. The plain "closed" message belongs to an ad left early.
            Assert.Single(log.Containing("RewardedAd: the ad closed, and nobody waits for it"));
            Assert.Empty(log.Containing("RewardedAd: the ad was closed"));
            Text coinText = app.Canvas.Find("SucGetCoinPopup(Clone)001/Panel/CoinTypeBox/CoinText")!.GetComponent<Text>()!;
            Assert.Equal("+200", coinText.Value);
            Assert.Contains("iap_shop_page/ad_completed", kit.Events);
            Assert.True(PopupPool.IsSpawned("ShopPopup")); // the shop stays open
            Assert.True(JiL(app).CheckAdIsAvailable()); // the next one was preloaded
            Assert.Null(JiL(app).RewardCallback);
        }
    }

    [Fact]
    public void Coins_the_store_refuses_after_an_ad_stay_owed_and_the_next_tap_pays_them_without_another_ad()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            int before = Coins(app);
            kit.Tap(AdBtn);
            // The fault covers just this statement, so saving the coins fails when the reward
            // arrives and works again for the next tap.
            using (new Avatarium.Tests.Store.StoreFault(13, StoreKeys.CoinBalance)) kit.WatchToEndAndClose();
            app.Host.Frames(1);
            Assert.Equal(before, Coins(app));
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Contains("store_write_full", ShownTips.Terms(app));

            // Taken before the second tap to prove that the owed coins are paid without a new
            // request or overlay.
            int requests = ServicesKit.RewardedRequests;
            kit.Tap(AdBtn);
            Assert.Null(kit.Overlay);
            Assert.Equal(requests, ServicesKit.RewardedRequests);
            Assert.Equal(before + 200, Coins(app));
            Assert.True(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.False(app.Root.Coins.IsAdRewardOwed);
        }
    }

    [Fact]
    public void Closing_early_grants_nothing_logs_closed_and_preloads_the_next()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        using (var log = new LogCapture())
        {
            int before = Coins(app);
            kit.Tap(AdBtn);
            // One second is short of the full showing, so the reward is not yet earned.
            kit.Advance(1f);
            kit.Tap("AdsCanvas/AdOverlay/TopBar/CloseBtn");
            // Lets the full length pass after the close, so a reward that still ran on a timer
            // would show up.
            kit.Advance(AdSimulator.ShowSeconds);

            Assert.Equal(before, Coins(app));
            Assert.Null(kit.Overlay);
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Single(log.Containing("RewardedAd: the ad was closed"));
            // The log capture began after the start-up preload, so this one entry is the preload
            // that follows the close.
            Assert.Single(log.Containing("RewardedAd: an ad is requested ahead of time"));
            Assert.True(JiL(app).CheckAdIsAvailable());
        }
    }

    [Fact]
    public void A_second_screen_refused_while_loading_does_not_take_over_the_first_screens_reward()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: true);
        using (app)
        {
            kit.ReleaseLoads(); // the start-up preload is cached
            kit.Tap(AdBtn);
            kit.WatchToEndAndClose(); // shows it; the next preload is now held
            Assert.True(JiL(app).IsRequesting);
            kit.ReleaseLoads();

            // Nothing cached, a first caller starts a request; a second caller is refused while it loads.
            JiL(app).Destroy();
            // With the cached ad destroyed and loads held, the next Load has to start a request
            // and stay pending.
            kit.HoldLoads(true);
            var got = new List<string>();
            JiL(app).SetRunningCallback(() => got.Add("first busy")).SetRewardCallback((_, _) => got.Add("first")).Load();
            // Setting callbacks and calling Load while a request runs only triggers the second
            // caller's busy callback; the pending reward still belongs to the first.
            JiL(app).SetRunningCallback(() => got.Add("second busy")).SetRewardCallback((_, _) => got.Add("second")).Load();
            Assert.Equal(new[] { "second busy" }, got);
            kit.ReleaseLoads();
            kit.WatchToEndAndClose();
            // The order matters: the refusal came at once, the reward only after the ad was
            // watched.
            Assert.Equal(new[] { "second busy", "first" }, got);
        }
    }

    [Fact]
    public void A_reward_whose_screen_has_closed_does_nothing_and_a_late_reward_after_the_close_is_granted_once()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            ShopPopup shop = PopupPool.OpenPopup<ShopPopup>(false);
            int calls = 0;
            // The shop is passed as owner, which ties the reward to the shop still being open.
            JiL(app).SetRunningCallback(() => { }).SetRewardCallback((_, _) => calls++, shop).Load();
            // The owner closes after the ad was asked for and before its reward arrives.
            shop.CloseWithoutAnimation();
            kit.WatchToEndAndClose();
            Assert.Equal(0, calls);

            // This switch is static, so the finally block resets it for later tests.
            AdSimulator.DeliverRewardAfterClose = true;
            try
            {
                int late = 0;
                JiL(app).SetRunningCallback(() => { }).SetRewardCallback((_, _) => late++).Load();
                kit.WatchToEndAndClose();
                // The reward comes after the close here, so the kit must settle once more before
                // the count is read.
                kit.Settle();
                Assert.Equal(1, late);
            }
            finally
            {
                AdSimulator.DeliverRewardAfterClose = false;
            }
        }
    }

    [Fact]
    public void Callbacks_run_on_the_UI_thread()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            // The test's own thread drives the app's frames, so it is the UI thread here.
            int uiThread = Environment.CurrentManagedThreadId;
            int? seen = null;
            JiL(app).SetRunningCallback(() => { }).SetRewardCallback((_, _) => seen = Environment.CurrentManagedThreadId).Load();
            kit.WatchToEndAndClose();
            Assert.Equal(uiThread, seen);
        }
    }

    [Fact]
    public void In_fail_mode_a_tap_while_loading_shows_the_busy_tip_the_failed_load_shows_the_no_video_tip_and_the_button_asks_again()
    {
        using var app = new AppHarness(launch: false, adsMode: "fail");
        AppBootstrap.Launch();
        // Loads are held so that the failure arrives only when the test releases it.
        var kit = new ServicesKit(app, holdLoads: true);
        using var log = new LogCapture();
        ShopSession.Enter(app, kit);
        int before = Coins(app);

        kit.Tap(AdBtn);
        Assert.Equal(new[] { RewardedAdRequest.NotReadyTip }, ShownTips.Terms(app)); // the start-up preload is still loading
        kit.ReleaseLoads();
        Assert.Single(log.Containing("RewardedAd: the ad could not be loaded ("));
        Assert.False(JiL(app).IsRequesting);
        Assert.DoesNotContain(RewardedAdRequest.NoVideoTip, ShownTips.Terms(app)); // nobody asked for the preload

        // Without this wait, the tip checks below would still find the tip of the first tap.
        app.Host.Advance(1.5f); // the first tip is gone
        kit.Tap(AdBtn);
        kit.Tap(AdBtn); // a second tap while this request loads is not a second request
        // One request is the start-up preload and the other comes from the first of these two
        // taps.
        Assert.Equal(2, ServicesKit.RewardedRequests);
        kit.ReleaseLoads();
        // The second tap brought the busy tip, and the failed load then added the no-video tip.
        Assert.Equal(new[] { RewardedAdRequest.NotReadyTip, RewardedAdRequest.NoVideoTip }, ShownTips.Terms(app));
        Assert.Null(kit.Overlay);
        Assert.Equal(before, Coins(app));

        // Long enough for both tips to go, so the last check sees only the newest.
        app.Host.Advance(2.5f);
        kit.Tap(AdBtn); // the button works again
        Assert.Equal(3, ServicesKit.RewardedRequests);
        kit.ReleaseLoads();
        Assert.Equal(new[] { RewardedAdRequest.NoVideoTip }, ShownTips.Terms(app));
    }

    [Fact]
    public void The_banner_sits_at_the_bottom_in_its_110_units_once_loaded()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            Node banner = World.Find("AdsCanvas/AdBanner")!;
            Assert.True(banner.ActiveInHierarchy);
            Assert.Equal(ResourcePaths.BannerHeight, banner.Height, 1);
            Node canvas = World.Find("AdsCanvas")!;
            Assert.Equal(canvas.Width, banner.Width, 1);
            // Positions are measured from the middle of the canvas, so minus half its height is
            // the bottom edge.
            Assert.Equal(-canvas.Height / 2, banner.LocalPosition.Y, 1); // its bottom edge on the screen's
            // Later roots lie above earlier ones, so the ads canvas must be the last.
            Assert.Same(canvas, World.Roots[^1]); // above the app's canvas

            app.Root.Services.LiveAds!.Banner.Show(false);
            app.Host.Frames(1);
            Assert.False(banner.ActiveInHierarchy);
        }
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_banners_play_button_stays_round_at_the_right_end_of_the_strip_in_any_window(int width, int height)
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            // The window is resized after the banner was laid out, so the layout has to follow the
            // change.
            Screen.SetWindowSize(width, height);
            app.Host.Frames(2);
            Node banner = World.Find("AdsCanvas/AdBanner")!;
            Node play = banner.Find("Play")!;
            Picture picture = play.GetComponent<Image>()!.Picture!;
            RectF drawn = Avatarium.Tests.Layout.WorldRects.Of(play), strip = Avatarium.Tests.Layout.WorldRects.Of(banner);
            // Equal width to height ratios show that the picture is scaled without being
            // stretched.
            Assert.Equal((float)picture.Width / picture.Height, drawn.Width / drawn.Height, 2);
            // A gap of 0 to 40 keeps the button inside the strip and near its right end.
            Assert.InRange(strip.XMax - drawn.XMax, 0f, 40f);
            // It lies under the open button, which takes the clicks.
            Assert.True(Avatarium.Tests.Layout.WorldRects.Inside(drawn, Avatarium.Tests.Layout.WorldRects.Of(banner.Find("OpenBtn")!)));
        }
    }

    [Fact]
    public void A_dialog_dims_the_banner_too_and_the_banners_button_opens_the_sample_ads_page()
    {
        (AppHarness app, ServicesKit kit) = Start(holdLoads: false);
        using (app)
        {
            // The shop is open over the home page.
            Node dim = World.Find("AdsCanvas/AdBanner/Dim")!;
            // Gives the dimming time to reach its full strength before its alpha is compared.
            app.Host.Advance(0.3f);
            Assert.True(dim.ActiveSelf);
            // A new popup supplies the default background alpha, so banner and page must be dimmed
            // equally.
            Assert.Equal(new PopupBase().BackgroundColor.A, dim.GetComponent<Image>()!.Color.A, 2);
            // Under the dimming the banner takes no clicks: the cover is the topmost thing there.
            Assert.Same(dim, HitTester.TopmostAt(World.Find("AdsCanvas/AdBanner/OpenBtn")!.WorldPosition));

            // Escape closes the shop, and the dimming of the banner must go with it.
            app.Host.Key("Escape");
            app.Host.Advance(0.5f);
            Assert.False(dim.ActiveSelf);

            app.Host.Tap("AdsCanvas/AdBanner/OpenBtn");
            app.Host.Advance(0.2f);
            // The pattern fails on a missing page as well as on a hidden one.
            Assert.True(World.Find("AdsCanvas/AdPage") is { ActiveInHierarchy: true });
            app.Host.Key("Escape");
            app.Host.Advance(0.1f);
            // Closing removes the page from the scene and does not just hide it.
            Assert.Null(World.Find("AdsCanvas/AdPage"));
        }
    }
}
