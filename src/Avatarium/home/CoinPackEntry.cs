namespace Avatarium.Home;

/// <summary>
/// One coin pack of the shop: waits for the store ("Loading.."), then shows the pack's coins and price and buys it,
/// or shows "Load Fail" and stays disabled. It looks at the store only until it has been filled once.
/// </summary>
public sealed class CoinPackEntry : Behaviour
{
    public Text? coinText;
    public Text? priceText;
    public AnimatedButton? priceBtn;
    public string productName = "";
    public bool isUpdated;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    private IShop Shop => Dependencies.Shop;

    /// <summary>The waiting state of a new entry: no coins, "Loading..", the button off.</summary>
    public void Init(string pack, Text coin, Text price, AnimatedButton button)
    {
        productName = pack;
        coinText = coin;
        priceText = price;
        priceBtn = button;
        isUpdated = false;
        coinText.Value = "0";
        priceText.Value = "Loading..";
        priceBtn.interactable = false;
    }

    protected override void Update()
    {
        if (isUpdated || priceText == null) return;
        switch (Shop.State)
        {
            case ShopState.Failed:
                if (coinText != null) coinText.Value = "0";
                if (priceText != null) priceText.Value = "Load Fail";
                isUpdated = true;
                break;
            case ShopState.Ready:
                if (coinText != null) coinText.Value = CoinValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (priceText != null) priceText.Value = Shop.PriceOf(productName);
                isUpdated = true;
                if (priceBtn != null) priceBtn.interactable = true;
                break;
        }
    }

    private int CoinValue => Shop.CoinsOf(productName);

    public void PriceClick()
    {
        if (Shop.State != ShopState.Ready || !isUpdated) return;
        IEventTrace events = Dependencies.Events;
        events.Trace(AnalyticsPages.IAP_page, "btns_ck", "pay_ck");
        events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_ck", productName, CoinValue));
        AppLogger.Log("ShopPopup_Item: start buy " + productName);
        PopupPool.OpenPopup<LoadingPopup>(true).Init("Loading..");
        Shop.Buy(productName, OnBuyComplete);
    }

    private void OnBuyComplete(PurchaseOutcome outcome)
    {
        PopupPool.ClosePopup<LoadingPopup>(false);
        IEventTrace events = Dependencies.Events;
        // A failure may come without a product record: it is reported with this entry's own name and value.
        string name = outcome.Pack ?? productName;
        int value = outcome.Coins ?? CoinValue;
        if (outcome.Result != PurchaseResult.Bought)
        {
            events.Trace(AnalyticsPages.IAP_page, "btns_ck", "pay_fail");
            events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_fail", name, value));
            AppLogger.Log(string.Format("ShopPopup_Item: buy err: status: {0}, msg: {1}", outcome.Status, outcome.Message));
            TellFailure(outcome);
            return;
        }
        events.Trace(AnalyticsPages.IAP_page, "btns_ck", "pay_suc");
        events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_suc", name, value));
        AppLogger.Log(string.Format("ShopPopup_Item: buy suc: status: {0}, msg: {1}", outcome.Status, outcome.Message));
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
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
