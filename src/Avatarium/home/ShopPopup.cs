namespace Avatarium.Home;

/// <summary>The coin shop: one entry per coin pack of the store, and a rewarded ad for coins.</summary>
public sealed class ShopPopup : Popup
{
    public Text? adCoinText;
    public Node? itemsBox;

    public override void OnSpawned()
    {
        base.OnSpawned();
        AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", "open_num");
        adCoinText?.SetTerm("shop_popup_ad_coin", new Dictionary<string, object> { ["0"] = MakerTuning.adGetCoinByClickCoin });
        RebuildItems();
    }

    /// <summary>Every opening starts with fresh entries that wait for the store again.</summary>
    private void RebuildItems()
    {
        if (itemsBox == null) return;
        itemsBox.DestroyChildren();
        int index = 0;
        foreach (ShopProduct product in Enum.GetValues<ShopProduct>())
            itemsBox.Add(ShopPopupLayout.BuildItem(product, index++));
    }

    public void AdClick()
    {
        AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", "ad_ck");
        RewardedAdCall.Show(AdSucCb, this);
    }

    private void AdSucCb()
    {
        AnalyticsEvents.Event(AnalyticsPages.IAP_shop_page, "btns_ck", "ad_completed");
        int credited = Coins.instance.Coin_SetCumulativeValAndUpdateView(MakerTuning.adGetCoinByClickCoin);
        if (credited <= 0) return; // refused or not stored: the tip says why, and no "+N" claims otherwise
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
