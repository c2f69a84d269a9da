/*
 * Follows a coin pack from the shop entry through the confirmation popup to the balance, over the
 * local purchase store. Most tests open a shop session, tap the price and a choice, then compare
 * the balance, the pending transactions and the traced events. The recovery tests go further: they
 * leave a transaction pending, start a second purchases object as a next run would, and check that
 * the coins arrive exactly once. Two tests prepare the store or the settings before launch,
 * because initialisation reads them.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.UI;

namespace Avatarium.Tests.CoinFlows;

/// <summary>The shop's coin pack entry over the local purchase store.</summary>
public class ShopTests
{
    private const string Item = "Canvas/ShopPopup(Clone)001/Panel/Items/Item_Coin1";
    private const string Confirm = "Canvas/PurchaseConfirmPopup(Clone)001/Panel/";
    private static int Coins(AppHarness app) => app.Root.GardenValues.CoinBalance.Get();
    private static int PackValue => ServicesSettingsPack.value;
    /// <summary>
    /// The tests pair the first configured product with the Item_Coin1 entry, so that product has
    /// to stay first in the settings.
    /// </summary>
    private static ProductSettings ServicesSettingsPack => ServicesSettings.Current.iap.products[0];

    private static string Text(string path) => World.Find(path)!.GetComponent<Text>()!.Value;

    private static (AppHarness, ServicesKit) OpenShop(bool holdInit = false) => ShopSession.Open(holdInit: holdInit);

    [Fact]
    public void Before_initialisation_the_entry_waits_ignores_taps_and_fills_within_a_frame_of_success()
    {
        (AppHarness app, ServicesKit kit) = OpenShop(holdInit: true);
        using (app)
        {
            Assert.Equal(Purchases.InitStatus.None, app.Root.Services.LivePurchases!.InitState);
            Assert.Equal("Loading..", Text(Item + "/PriceBtn/PriceText"));
            Assert.Equal("0", Text(Item + "/CoinText"));
            // Drops the events traced while the shop opened, so that the empty check below speaks
            // of this tap alone.
            kit.Events.Clear();
            kit.Tap(Item + "/PriceBtn");
            Assert.Empty(kit.Events);
            Assert.False(PopupPool.IsSpawned("PurchaseConfirmPopup"));

            kit.ReleaseInit();
            // The entry now takes its price and coin count from the settings product, replacing
            // the "Loading.." and "0" read earlier.
            Assert.Equal(ServicesSettingsPack.price, Text(Item + "/PriceBtn/PriceText"));
            Assert.Equal(PackValue.ToString(), Text(Item + "/CoinText"));
            Assert.True(World.Find(Item)!.GetComponent<CoinPackEntry>()!.PriceButton!.Interactable);
        }
    }

    [Fact]
    public void Buying_adds_the_pack_once_shows_the_reward_and_leaves_nothing_pending()
    {
        (AppHarness app, ServicesKit kit) = OpenShop();
        using (app)
        {
            int before = Coins(app);
            kit.Tap(Item + "/PriceBtn");
            Assert.Equal(before, Coins(app)); // nothing before the confirmation
            kit.Tap(Confirm + "BuyBtn");
            Assert.False(PopupPool.IsSpawned("PurchaseConfirmPopup"));

            // An exact sum, so a pack credited twice would fail as surely as one not credited.
            Assert.Equal(before + PackValue, Coins(app));
            Assert.Equal("+" + PackValue, Text("Canvas/SucGetCoinPopup(Clone)001/Panel/CoinTypeBox/CoinText"));
            Assert.Empty(LocalPurchaseStore.PendingTransactions());
            Assert.Contains("iap_shop_page/Coin1_" + PackValue + "_pay_suc", kit.Events);
            Assert.Contains("iap_page/pay_ck", kit.Events);
        }
    }

    [Theory]
    [InlineData("CancelBtn")]
    [InlineData("DeclineBtn")]
    public void Cancel_and_a_declined_card_add_nothing_and_are_counted_with_the_entrys_name_and_value(string choice)
    {
        (AppHarness app, ServicesKit kit) = OpenShop();
        using (app)
        {
            int before = Coins(app);
            kit.Tap(Item + "/PriceBtn");
            kit.Tap(Confirm + choice);
            Assert.Equal(before, Coins(app));
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Contains("iap_page/pay_fail", kit.Events);
            // The event joins the entry's name, the pack's value and the outcome, so a failed
            // purchase can be told apart by pack.
            Assert.Contains("iap_shop_page/Coin1_" + PackValue + "_pay_fail", kit.Events);
        }
    }

    [Fact]
    public void A_delivery_of_another_product_is_refused()
    {
        (AppHarness app, ServicesKit kit) = OpenShop();
        using (app)
        {
            // The delivered record is copied with another name, while the user has ordered Coin1;
            // the mismatch must count as a failed payment and add nothing.
            app.Root.Services.PurchaseStore.DeliveryOverride = r => r with { Name = "Coin9" };
            int before = Coins(app);
            kit.Tap(Item + "/PriceBtn");
            kit.Tap(Confirm + "BuyBtn");
            Assert.Equal(before, Coins(app));
            Assert.Contains("iap_page/pay_fail", kit.Events);
        }
    }

    // Only the coins' write or only the credited mark's is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(StoreKeys.CoinBalance)]
    [InlineData(Purchases.CreditedKey)]
    public void A_pack_whose_coins_the_store_refuses_stays_pending_says_why_and_the_next_initialisation_credits_it_once(string refusedKey)
    {
        (AppHarness app, ServicesKit kit) = OpenShop();
        using (app)
        {
            int before = Coins(app);
            kit.Tap(Item + "/PriceBtn");
            // The fault covers the tap alone. It has to be gone before the second initialisation,
            // which must write the coins and the mark.
            using (new Avatarium.Tests.Store.StoreFault(13, refusedKey)) kit.Tap(Confirm + "BuyBtn");
            app.Host.Frames(1);
            Assert.Equal(before, Coins(app));
            // The list may be absent because nothing was ever credited; that counts as empty too.
            Assert.Empty(KeyValueStore.GetJsonList<string>(Purchases.CreditedKey).Records ?? []);
            Assert.Single(LocalPurchaseStore.PendingTransactions());
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Equal(["store_write_full"], ShownTips.Terms(app));

            // Ends the first run's purchases object, so the credit that follows can only come from
            // the next one.
            app.Root.Services.LivePurchases!.Node.Destroy();
            // A start delay that is already complete lets the new store initialise during Settle
            // without real waiting.
            var nextRun = new ServicesRoom(new ServicesOptions { PurchaseStoreStartDelay = () => Task.CompletedTask });
            Purchases next = nextRun.EnsurePurchases(app.Root.Coins);
            kit.Settle();
            Assert.Equal(Purchases.InitStatus.Succeeded, next.InitState);
            Assert.Equal(before + PackValue, Coins(app));
            Assert.Empty(LocalPurchaseStore.PendingTransactions());
        }
    }

    [Fact]
    public void A_purchase_delivered_but_not_confirmed_is_credited_at_the_next_initialisation_once()
    {
        using var app = new AppHarness(launch: false);
        // Two interrupted purchases: the first was never credited, while the second has its mark
        // in CreditedKey and lacks only the confirmation. Both are saved before Launch so that the
        // first initialisation finds them.
        KeyValueStore.Save(LocalPurchaseStore.LedgerKey, new List<StoreTransaction>
        {
            new() { Id = "lost-before-credit", Product = "Coin1" },
            new() { Id = "credited-before-confirm", Product = "Coin1" },
        });
        KeyValueStore.Save(Purchases.CreditedKey, new List<string> { "credited-before-confirm" });
        AppBootstrap.Launch();
        var kit = new ServicesKit(app);
        kit.Settle();
        app.SkipLoadingCover();
        // One pack on top of the first-launch coins: the marked transaction is confirmed without
        // being paid again. Two packs here would mean the mark was ignored.
        int expected = MakerTuning.FirstLaunchCoins + PackValue;
        Assert.Equal(expected, Coins(app));
        Assert.Empty(LocalPurchaseStore.PendingTransactions());
        // Once a transaction is confirmed its mark is no longer needed, so the list ends up empty.
        Assert.Empty(KeyValueStore.GetJsonRecord<List<string>>(Purchases.CreditedKey)!);

        // The next run's initialisation (its own services, a store not yet initialised) finds nothing more to credit.
        app.Root.Services.LivePurchases!.Node.Destroy();
        var nextRun = new ServicesRoom(new ServicesOptions { PurchaseStoreStartDelay = () => Task.CompletedTask });
        Purchases next = nextRun.EnsurePurchases(app.Root.Coins);
        kit.Settle();
        Assert.Equal(Purchases.InitStatus.Succeeded, next.InitState);
        Assert.Equal(expected, Coins(app));
    }

    [Fact]
    public void A_failed_initialisation_shows_Load_Fail_for_the_whole_run_without_a_retry()
    {
        using var app = new AppHarness(launch: false);
        string packaged = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "settings", "services.json"));
        // Puts an edited copy of the packaged settings in the data directory. The replacement
        // relies on the exact spelling and spacing of that entry; without a match the text stays
        // as it was and initialisation would not fail.
        File.WriteAllText(Path.Combine(app.Store.DataDir, ServicesSettings.FileName),
            packaged.Replace("\"simulateInitFailure\": false", "\"simulateInitFailure\": true"));
        // Prepared again once the edited settings are in place, in the same directories; the kit
        // below works with the root returned here.
        AppRoot root = Avatarium.App.AppBootstrap.Prepare(new Avatarium.App.AppOptions { DataDir = app.Store.DataDir, GalleryDir = app.GalleryDir });
        AppBootstrap.Launch();
        var kit = new ServicesKit(app, root: root);
        app.SkipLoadingCover();
        kit.Settle();
        PopupPool.OpenPopup<ShopPopup>(true);
        kit.Advance(2f);
        Assert.Equal(Purchases.InitStatus.Failed, root.Services.LivePurchases!.InitState);
        Assert.Equal("Load Fail", Text(Item + "/PriceBtn/PriceText"));
        Assert.False(World.Find(Item)!.GetComponent<CoinPackEntry>()!.PriceButton!.Interactable);
        // Exactly one failure and one start over the whole run, the shop's opening included: a
        // retry would add a second start.
        Assert.Single(kit.Events, e => e == "iap_page/iap_init_fail");
        Assert.Single(kit.Events, e => e == "iap_page/iap_init_start"); // no second attempt
    }
}
