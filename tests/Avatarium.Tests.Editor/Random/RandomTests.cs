/*
 * Tests the random avatar screen: how stars are drawn, how free rolls are counted and refilled,
 * and how a rolled avatar is downloaded for coins. OpenRandom starts the app with its services kit
 * and opens the screen; Roll presses the button and waits for the roll to end. The download tests
 * go on through the save button to the detail popup, whose button checks the balance, writes the
 * picture and takes the price. The star test needs no app, only a seeded generator.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.UI;

namespace Avatarium.Tests.RandomScreen;

public class RandomTests
{
    private const string Screen = "Canvas/RandomPopup(Clone)001/";
    private const string Detail = "Canvas/RandomDetailPopup(Clone)001/Panel/";
    private static StoredInt Coin(AppHarness app) => app.Root.GardenValues.CoinBalance;

    /// <summary>
    /// The services are settled before the popup opens, and its opening animation gets 0.4 seconds
    /// before anything is tapped. The caller has to dispose the app.
    /// </summary>
    private static (AppHarness, ServicesKit) OpenRandom()
    {
        var app = new AppHarness();
        var kit = new ServicesKit(app);
        app.SkipLoadingCover();
        kit.Settle();
        PopupPool.OpenPopup<RandomAvatarPopup>(true);
        kit.Advance(0.4f);
        return (app, kit);
    }

    /// <summary>
    /// Waits until the roll has ended, as a tap during a roll is ignored.
    /// </summary>
    private static void Roll(ServicesKit kit)
    {
        kit.Tap(Screen + "RandomBtn");
        kit.Advance(1.2f);
    }

    [Fact]
    public void Star_draws_follow_15_25_35_20_5_percent_over_10000_rolls()
    {
        // A fixed seed gives the same draws on each run, so the result does not vary by chance.
        RandomUtil.SetSeed(20240305);
        var stars = new RollStars();
        var counts = new int[5];
        for (int i = 0; i < 10_000; i++) counts[stars.Draw()]++;
        int[] expected = { 1500, 2500, 3500, 2000, 500 };
        for (int i = 0; i < 5; i++)
        {
            // Standard deviation of a count, sqrt(n * p * (1 - p)), with p = expected / 10,000.
            // For 1500 it is sqrt(1275), about 35.7, so counts from 1358 to 1642 pass.
            double sd = Math.Sqrt(10_000 * expected[i] / 10_000.0 * (1 - expected[i] / 10_000.0));
            Assert.InRange(counts[i], expected[i] - 4 * sd, expected[i] + 4 * sd);
        }
    }

    [Fact]
    public void Five_free_rolls_then_the_video_roll_refills_them_and_a_tap_during_a_roll_does_nothing()
    {
        (AppHarness app, ServicesKit kit) = OpenRandom();
        using (app)
        {
            Assert.False(World.Find(Screen + "SaveBtn")!.ActiveSelf);
            kit.Tap(Screen + "RandomBtn");
            kit.Tap(Screen + "RandomBtn"); // still rolling
            kit.Advance(1.2f);
            RollButton btn = World.Find(Screen + "RandomBtn")!.GetComponent<RollButton>()!;
            // Two taps used one of the five rolls, so the second was ignored.
            Assert.Equal(4, btn.RollsLeft);
            Assert.NotNull(btn.RolledAvatar);
            Assert.True(World.Find(Screen + "SaveBtn")!.ActiveSelf);
            Assert.False(World.Find(Screen + "Stage/DefPreviewPic")!.ActiveSelf);

            for (int i = 0; i < 4; i++) Roll(kit);
            Assert.Equal(0, btn.RollsLeft);
            Assert.Equal("0", btn.FreeRollsText!.Value);
            Assert.True(btn.AdCostBox!.ActiveSelf);
            Assert.Equal("0", KeyValueStore.GetText(FreeRollStore.Key));

            // With no roll left this tap starts the video. Afterwards the avatar is rolled and all
            // five are still there, so the video's own roll is not taken from the refill.
            kit.Tap(Screen + "RandomBtn");
            kit.WatchToEndAndClose();
            kit.Advance(1.2f);
            Assert.Equal(5, btn.RollsLeft);
            Assert.False(btn.AdCostBox.ActiveSelf);
            Assert.Equal("5", KeyValueStore.GetText(FreeRollStore.Key));
        }
    }

    [Theory]
    [InlineData(150, false)]
    [InlineData(151, true)]
    public void Download_needs_more_than_150_coins_and_leaves_1(int balance, bool downloads)
    {
        (AppHarness app, ServicesKit kit) = OpenRandom();
        using (app)
        {
            Roll(kit);
            kit.Tap(Screen + "SaveBtn");
            // Set once the detail popup is open, just before the press, so nothing earlier can
            // change the balance under test.
            Coin(app).Set(balance);
            kit.Tap(Detail + "DownBtn");

            // The price is 150, yet a balance of exactly 150 is refused: 151 leaves 1, and 150
            // stays whole and opens the shop.
            Assert.Equal(downloads ? 1 : 150, Coin(app).Get());
            Assert.Equal(!downloads, PopupPool.IsSpawned("ShopPopup"));
            Assert.Equal(downloads, PopupPool.IsSpawned("SaveSucPopup"));
            // The folder may not exist when no picture was written, and listing it would then
            // throw.
            int files = Directory.Exists(app.GalleryDir) ? Directory.GetFiles(app.GalleryDir, "*.png").Length : 0;
            Assert.Equal(downloads ? 1 : 0, files);
            Assert.Contains(downloads ? "random_page/detail_down_ck" : "random_page/detail_down_ck_nomoney", kit.Events);
        }
    }

    [Fact]
    public void A_failed_gallery_write_takes_no_coins_shows_no_success_and_shows_a_tip()
    {
        (AppHarness app, ServicesKit kit) = OpenRandom();
        using (app)
        {
            Roll(kit);
            kit.Tap(Screen + "SaveBtn");
            string blocker = Path.Combine(app.Store.DataDir, "not-a-folder");
            File.WriteAllText(blocker, "a file where the gallery folder should be");
            // The gallery path runs through a plain file, so the folder cannot be created.
            Avatarium.UI.GalleryFolder.Path = Path.Combine(blocker, "Avatarium");
            int before = Coin(app).Get();
            kit.Tap(Detail + "DownBtn");

            Assert.Equal(before, Coin(app).Get());
            Assert.False(PopupPool.IsSpawned("SaveSucPopup"));
            // The tip also shows that the press got as far as the write, so the unchanged balance
            // is not just a refused purchase.
            Assert.Contains("a file is in the way", Avatarium.Tests.App.ShownTips.TextOf(app, Avatarium.UI.GalleryFailureTips.Term));
        }
    }
}
