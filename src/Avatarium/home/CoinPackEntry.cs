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
    public ShopProduct productName;
    public bool isUpdated;

    /// <summary>The waiting state of a new entry: no coins, "Loading..", the button off.</summary>
    public void Init(ShopProduct product, Text coin, Text price, AnimatedButton button)
    {
        productName = product;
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
        Purchases.InitStatus state = Purchases.instance?.initState ?? Purchases.InitStatus.None;
        switch (state)
        {
            case Purchases.InitStatus.Failed:
                if (coinText != null) coinText.Value = "0";
                if (priceText != null) priceText.Value = "Load Fail";
                isUpdated = true;
                break;
            case Purchases.InitStatus.Succeeded:
                if (coinText != null) coinText.Value = CoinValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (priceText != null) priceText.Value = Purchases.instance!.GetPrice(productName);
                isUpdated = true;
                if (priceBtn != null) priceBtn.interactable = true;
                break;
        }
    }

    private int CoinValue => Purchases.instance?.GetValue(productName) ?? 0;

    public void PriceClick()
    {
        if (Purchases.instance is not { initState: Purchases.InitStatus.Succeeded } iap || !isUpdated) return;
        AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "pay_ck");
        AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_ck", productName, CoinValue));
        AppLogger.Log("ShopPopup_Item: start buy " + productName);
        PopupPool.OpenPopup<LoadingPopup>(true).Init("Loading..");
        iap.Buy(productName, OnBuyComplete);
    }

    private void OnBuyComplete(PurchaseStatus status, string message, ProductRecord? record)
    {
        PopupPool.ClosePopup<LoadingPopup>(false);
        // A failure may come without a product record: it is reported with this entry's own name and value.
        string name = record?.name ?? productName.ToString();
        int value = record?.value ?? CoinValue;
        if (status != PurchaseStatus.Success)
        {
            AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "pay_fail");
            AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_fail", name, value));
            AppLogger.Log(string.Format("ShopPopup_Item: buy err: status: {0}, msg: {1}", status, message));
            TellFailure(message);
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "pay_suc");
        AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", string.Format("{0}_{1}_pay_suc", name, value));
        AppLogger.Log(string.Format("ShopPopup_Item: buy suc: status: {0}, msg: {1}", status, message));
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        // The controller has stored the coins already (before confirming to the store); this shows the reward.
        PopupPool.OpenPopup<RewardPopup>(true).Init(value, null);
    }

    /// <summary>Every failed purchase but the user's own cancel is explained, so nobody wonders whether they paid.</summary>
    private static void TellFailure(string message)
    {
        string? term = message switch
        {
            LocalPurchaseStore.CancelledMessage => null,
            LocalPurchaseStore.NotRecordedMessage => null, // the store's own tip names the problem
            LocalPurchaseStore.DeclinedMessage => "iap_tips_declined",
            Purchases.BalanceFullMessage => Coins.BalanceFullTerm,
            _ => "iap_tips_failed",
        };
        if (term != null) TipsUtil.ShowTips(term, StoreFailureTips.Seconds, new Dictionary<string, object> { ["reason"] = message });
    }
}
