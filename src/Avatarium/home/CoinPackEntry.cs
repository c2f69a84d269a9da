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
    public ShopProduct Product { get; set; }
    public bool IsFilled { get; set; }

    /// <summary>The waiting state of a new entry: no coins, "Loading..", the button off.</summary>
    public void Init(ShopProduct product, Text coin, Text price, AnimatedButton button)
    {
        Product = product;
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
        Purchases.InitStatus state = Purchases.instance?.InitState ?? Purchases.InitStatus.None;
        switch (state)
        {
            case Purchases.InitStatus.Failed:
                if (CoinText != null) CoinText.Value = "0";
                if (PriceText != null) PriceText.Value = "Load Fail";
                IsFilled = true;
                break;
            case Purchases.InitStatus.Succeeded:
                if (CoinText != null) CoinText.Value = CoinValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (PriceText != null) PriceText.Value = Purchases.instance!.GetPrice(Product);
                IsFilled = true;
                if (PriceButton != null) PriceButton.Interactable = true;
                break;
        }
    }

    private int CoinValue => Purchases.instance?.GetValue(Product) ?? 0;

    public void PriceClick()
    {
        if (Purchases.instance is not { InitState: Purchases.InitStatus.Succeeded } iap || !IsFilled) return;
        AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "pay_ck");
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_ck", Product, CoinValue));
        AppLogger.Debug("ShopPopup_Item: start buy " + Product);
        PopupPool.OpenPopup<LoadingPopup>(true).Show("Loading..");
        iap.Buy(Product, OnBuyComplete);
    }

    private void OnBuyComplete(PurchaseStatus status, string message, ProductRecord? record)
    {
        PopupPool.ClosePopup<LoadingPopup>(false);
        // A failure may come without a product record: it is reported with this entry's own name and value.
        string name = record?.Name ?? Product.ToString();
        int value = record?.Value ?? CoinValue;
        if (status != PurchaseStatus.Success)
        {
            AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "pay_fail");
            AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_fail", name, value));
            AppLogger.Debug(string.Format("ShopPopup_Item: buy err: status: {0}, msg: {1}", status, message));
            TellFailure(message);
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "pay_suc");
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", string.Format("{0}_{1}_pay_suc", name, value));
        AppLogger.Debug(string.Format("ShopPopup_Item: buy suc: status: {0}, msg: {1}", status, message));
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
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
