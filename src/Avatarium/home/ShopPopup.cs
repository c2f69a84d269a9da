namespace Avatarium.Home;

/// <summary>The coin shop: one entry per coin pack of the store, and a rewarded ad for coins.</summary>
public sealed class ShopPopup : Popup
{
    public Text? adCoinText;
    public Node? itemsBox;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        Dependencies.Events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", "open_num");
        adCoinText?.SetTerm("shop_popup_ad_coin", new Dictionary<string, object> { ["0"] = MakerTuning.adGetCoinByClickCoin });
        RebuildItems();
    }

    /// <summary>Every opening starts with fresh entries that wait for the store again.</summary>
    private void RebuildItems()
    {
        if (itemsBox == null) return;
        itemsBox.DestroyChildren();
        int index = 0;
        foreach (string pack in Dependencies.Shop.Packs)
            itemsBox.Add(ShopPopupLayout.BuildItem(pack, index++, Dependencies));
    }

    public void AdClick()
    {
        Dependencies.Events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", "ad_ck");
        Dependencies.RewardedAds.Show(AdSucCb, this);
    }

    private void AdSucCb()
    {
        Dependencies.Events.Trace(AnalyticsPages.IAP_shop_page, "btns_ck", "ad_completed");
        int credited = Coins.instance.Coin_SetCumulativeValAndUpdateView(MakerTuning.adGetCoinByClickCoin);
        if (credited <= 0) return; // refused or not stored: the tip says why, and no "+N" claims otherwise
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
