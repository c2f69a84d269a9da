using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// One coin pack of the shop: waits for the store ("Loading.."), then shows the pack's coins and price and buys it,
/// or shows "Load Fail" and stays disabled. It looks at the store only until it has been filled once.
/// </summary>
public sealed class CoinPackEntry : Behaviour
{
    public Text? CoinText { get; set; }
    public Text? PriceText { get; set; }
    public AnimatedButton? PriceButton { get; set; }
    public string Product { get; set; } = "";
    public bool IsFilled { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    private IShop Shop => Dependencies.Shop;

    /// <summary>The waiting state of a new entry: no coins, "Loading..", the button off.</summary>
    public void Init(string pack, Text coin, Text price, AnimatedButton button)
    {
        Product = pack;
        CoinText = coin;
        PriceText = price;
        PriceButton = button;
        IsFilled = false;
        CoinText.Value = "0";
        PriceText.Value = "Loading..";
        PriceButton.Interactable = false;
    }

    protected override void Update()
    {
        if (IsFilled || PriceText == null) return;
        switch (Shop.State)
        {
            case ShopState.Failed:
                if (CoinText != null) CoinText.Value = "0";
                if (PriceText != null) PriceText.Value = "Load Fail";
                IsFilled = true;
                break;
            case ShopState.Ready:
                if (CoinText != null) CoinText.Value = CoinValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (PriceText != null) PriceText.Value = Shop.PriceOf(Product);
                IsFilled = true;
                if (PriceButton != null) PriceButton.Interactable = true;
                break;
        }
    }

    private int CoinValue => Shop.CoinsOf(Product);

    public void PriceClick()
    {
        if (Shop.State != ShopState.Ready || !IsFilled) return;
        IEventTrace events = Dependencies.Events;
        events.Trace(AnalyticsPages.PurchasePage, "btns_ck", "pay_ck");
        events.Trace(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_ck", Product, CoinValue));
        AppLogger.Debug("CoinPackEntry: buying " + Product);
        PopupPool.OpenPopup<LoadingPopup>(true).Show("Loading..");
        Shop.Buy(Product, OnBuyComplete);
    }

    private void OnBuyComplete(PurchaseOutcome outcome)
    {
        PopupPool.ClosePopup<LoadingPopup>(false);
        IEventTrace events = Dependencies.Events;
        // A failure may come without a product record: it is reported with this entry's own name and value.
        string name = outcome.Pack ?? Product;
        int value = outcome.Coins ?? CoinValue;
        if (outcome.Result != PurchaseResult.Bought)
        {
            events.Trace(AnalyticsPages.PurchasePage, "btns_ck", "pay_fail");
            events.Trace(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_fail", name, value));
            AppLogger.Debug(string.Format("CoinPackEntry: the purchase did not go through ({0}: {1})", outcome.Status, outcome.Message));
            TellFailure(outcome);
            return;
        }
        events.Trace(AnalyticsPages.PurchasePage, "btns_ck", "pay_suc");
        events.Trace(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_suc", name, value));
        AppLogger.Debug(string.Format("CoinPackEntry: the purchase went through ({0}: {1})", outcome.Status, outcome.Message));
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        // The controller has stored the coins already (before confirming to the store); this shows the reward.
        PopupPool.OpenPopup<RewardPopup>(true).Init(value, null);
    }

    /// <summary>Every failed purchase but the user's own cancel is explained, so nobody wonders whether they paid.</summary>
    private static void TellFailure(PurchaseOutcome outcome)
    {
        string? term = outcome.Result switch
        {
            PurchaseResult.Cancelled => null,
            PurchaseResult.NotRecorded => null, // the store's own tip names the problem
            PurchaseResult.Declined => "iap_tips_declined",
            PurchaseResult.BalanceFull => Coins.BalanceFullTerm,
            _ => "iap_tips_failed",
        };
        if (term != null) TipsUtil.ShowTips(term, StoreFailureTips.Seconds, new Dictionary<string, object> { ["reason"] = outcome.Message });
    }
}
