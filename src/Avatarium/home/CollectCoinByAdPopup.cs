namespace Avatarium.Home;

/// <summary>The ad offer: watch a video for coins. On success the reward popup replaces it.</summary>
public sealed class CollectCoinByAdPopup : Popup
{
    public Text? text1;
    public Text? text2;

    /// <summary>The rewarded ad, set by the layout builder.</summary>
    public IRewardedAds RewardedAds { get; set; } = null!;

    public override void OnSpawned()
    {
        base.OnSpawned();
        var args = new Dictionary<string, object> { ["0"] = MakerTuning.adGetCoinByClickCoin };
        text1?.SetTerm("collect_coin_popup_text1", args);
        text2?.SetTerm("collect_coin_popup_text2", args);
    }

    public void SubmitClick() => RewardedAds.Show(SucCb, this);

    private void SucCb()
    {
        int credited = Coins.instance.Coin_SetCumulativeValAndUpdateView(MakerTuning.adGetCoinByClickCoin);
        NoAnimatClose();
        if (credited <= 0) return; // refused or not stored: the tip says why, and no "+N" claims otherwise
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(credited, null);
    }

    public void CloseClick() => Close();
}
