using Avatarium.Engine;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The coin shop: one entry per coin pack of the store, and a rewarded ad for coins.</summary>
public sealed class ShopPopup : Popup
{
    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public Text? AdCoinsText { get; set; }
    public Node? PackList { get; set; }

    public override void OnSpawned()
    {
        base.OnSpawned();
        Dependencies.Events.Trace(AnalyticsPages.ShopPage, "btns_ck", "open_num");
        AdCoinsText?.SetTerm("shop_popup_ad_coin", new Dictionary<string, object> { ["0"] = MakerTuning.CoinButtonAdReward });
        RebuildItems();
    }

    /// <summary>Every opening starts with fresh entries that wait for the store again.</summary>
    private void RebuildItems()
    {
        if (PackList == null) return;
        PackList.DestroyChildren();
        int index = 0;
        foreach (string pack in Dependencies.Shop.Packs)
            PackList.Add(ShopPopupLayout.BuildItem(pack, index++, Dependencies));
    }

    public void AdClick()
    {
        // Coins of an ad already watched that the store refused are paid by this tap, without another ad.
        if (Dependencies.Coins.IsAdRewardOwed)
        {
            PayReward();
            return;
        }
        Dependencies.Events.Trace(AnalyticsPages.ShopPage, "btns_ck", "ad_ck");
        Dependencies.RewardedAds.Show(AdSucCb, this);
    }

    private void AdSucCb()
    {
        Dependencies.Events.Trace(AnalyticsPages.ShopPage, "btns_ck", "ad_completed");
        PayReward();
    }

    private void PayReward()
    {
        int credited = Dependencies.Coins.PayAdReward(MakerTuning.CoinButtonAdReward);
        if (credited <= 0) return; // refused or not stored: the tip says why, and no "+N" claims otherwise
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
