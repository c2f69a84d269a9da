/*
 * Checks that the app claims no coins it did not add, using a real shop session or the garden's
 * credit call. Each test puts the balance at or near int.MaxValue, cancels or declines the
 * purchase, or makes the store refuse a write. It then checks the parts that must agree: the
 * balance, the pending transactions, the popups on screen and the tips shown to the user.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.CoinFlows;

/// <summary>Coins near the largest balance, and purchases that fail: nothing is confirmed or shown that did not happen.</summary>
public class HonestCreditTests
{
    private const string Item = "Canvas/ShopPopup(Clone)001/Panel/Items/Item_Coin1";
    private const string Confirm = "Canvas/PurchaseConfirmPopup(Clone)001/Panel/";
    private const string AdBtn = "Canvas/ShopPopup(Clone)001/Panel/AdItem/AdBtn";
    private static StoredInt CoinLV(AppHarness app) => app.Root.GardenValues.CoinBalance;

    [Fact]
    public void A_pack_the_balance_cannot_hold_is_refused_before_the_confirmation_and_the_user_is_told()
    {
        (AppHarness app, ServicesKit kit) = ShopSession.Open();
        using (app)
        {
            // Leaves room for one coin, so a pack worth more would overflow the int. The refusal
            // has to come at the price button, before any transaction exists.
            CoinLV(app).Set(int.MaxValue - 1);
            kit.Tap(Item + "/PriceBtn");
            Assert.False(PopupPool.IsSpawned("PurchaseConfirmPopup"));
            Assert.Equal(int.MaxValue - 1, CoinLV(app).Get());
            Assert.Empty(LocalPurchaseStore.PendingTransactions());
            Assert.Equal(new[] { Coins.BalanceFullTerm }, ShownTips.Terms(app));
        }
    }

    [Fact]
    public void An_ad_reward_the_balance_cannot_hold_shows_no_plus_popup()
    {
        (AppHarness app, ServicesKit kit) = ShopSession.Open();
        using (app)
        {
            CoinLV(app).Set(int.MaxValue);
            kit.Tap(AdBtn);
            // The ad is watched in full, so only the full balance can keep the reward popup away.
            kit.WatchToEndAndClose();
            Assert.Equal(int.MaxValue, CoinLV(app).Get());
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Contains(Coins.BalanceFullTerm, ShownTips.Terms(app));
        }
    }

    [Theory]
    [InlineData("DeclineBtn", "iap_tips_declined")]
    [InlineData("CancelBtn", null)]
    public void A_declined_card_says_so_and_the_users_own_cancel_needs_no_tip(string choice, string? tip)
    {
        (AppHarness app, ServicesKit kit) = ShopSession.Open();
        using (app)
        {
            kit.Tap(Item + "/PriceBtn");
            kit.Tap(Confirm + choice);
            // A null tip stands for an expected empty list: cancelling must show nothing at all.
            Assert.Equal(tip == null ? [] : new[] { tip }, ShownTips.Terms(app));
        }
    }

    [Fact]
    public void A_purchase_the_ledger_cannot_record_is_not_claimed_as_bought()
    {
        (AppHarness app, ServicesKit kit) = ShopSession.Open();
        using (app)
        {
            int before = CoinLV(app).Get();
            kit.Tap(Item + "/PriceBtn");
            // No key is named here, unlike a fault aimed at one value. Code 13 is SQLite's
            // full-database result, which the user sees as store_write_full.
            using (new StoreFault(13)) kit.Tap(Confirm + "BuyBtn");
            app.Host.Frames(1);
            Assert.Equal(before, CoinLV(app).Get());
            Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));
            Assert.Empty(LocalPurchaseStore.PendingTransactions());
            Assert.Equal(new[] { "store_write_full" }, ShownTips.Terms(app));
        }
    }

    [Fact]
    public void Garden_coin_drops_at_the_largest_balance_are_refused_with_one_tip_not_one_per_drop()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        CoinLV(app).Set(int.MaxValue - 1);
        GardenArrivalCredit.Credit(app.Root.Garden, GardenDropKind.Coin);
        // The second drop is what tests the tip: both are refused, yet the list below must hold a
        // single entry.
        GardenArrivalCredit.Credit(app.Root.Garden, GardenDropKind.Coin);
        Assert.Equal(int.MaxValue - 1, CoinLV(app).Get());
        Assert.Equal(new[] { Coins.BalanceFullTerm }, ShownTips.Terms(app));
    }
}
