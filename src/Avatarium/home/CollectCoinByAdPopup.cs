using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The ad offer: watch a video for coins. On success the reward popup replaces it.</summary>
public sealed class CollectCoinByAdPopup : Popup
{
    public Text? FirstLine { get; set; }
    public Text? SecondLine { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        var args = new Dictionary<string, object> { ["0"] = MakerTuning.CoinButtonAdReward };
        FirstLine?.SetTerm("collect_coin_popup_text1", args);
        SecondLine?.SetTerm("collect_coin_popup_text2", args);
    }

    public void SubmitClick()
    {
        // Coins of an ad already watched that the store refused are paid by this tap, without another ad.
        if (Dependencies.Coins.IsAdRewardOwed) SucCb();
        else Dependencies.RewardedAds.Show(SucCb, this);
    }

    private void SucCb()
    {
        int credited = Dependencies.Coins.PayAdReward(MakerTuning.CoinButtonAdReward);
        // A refused payment keeps the popup open, so its button retries; the store's tip says why.
        if (Dependencies.Coins.IsAdRewardOwed) return;
        CloseWithoutAnimation();
        if (credited <= 0) return; // the balance cannot hold it: the tip says so, and no "+N" claims otherwise
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
