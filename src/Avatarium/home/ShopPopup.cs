namespace Avatarium.Home;

/// <summary>The coin shop: one entry per coin pack of the store, and a rewarded ad for coins.</summary>
public sealed class ShopPopup : Popup
{
    public Text? AdCoinsText { get; set; }
    public Node? PackList { get; set; }

    public override void OnSpawned()
    {
        base.OnSpawned();
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", "open_num");
        AdCoinsText?.SetTerm("shop_popup_ad_coin", new Dictionary<string, object> { ["0"] = MakerTuning.CoinButtonAdReward });
        RebuildItems();
    }

    /// <summary>Every opening starts with fresh entries that wait for the store again.</summary>
    private void RebuildItems()
    {
        if (PackList == null) return;
        PackList.DestroyChildren();
        int index = 0;
        foreach (ShopProduct product in Enum.GetValues<ShopProduct>())
            PackList.Add(ShopPopupLayout.BuildItem(product, index++));
    }

    public void AdClick()
    {
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", "ad_ck");
        RewardedAdCall.Show(AdSucCb, this);
    }

    private void AdSucCb()
    {
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, "btns_ck", "ad_completed");
        int credited = Coins.instance.Add(MakerTuning.CoinButtonAdReward);
        if (credited <= 0) return; // refused or not stored: the tip says why, and no "+N" claims otherwise
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
