namespace Avatarium.SGame;

/// <summary>
/// The idle game's rewarded-ad call: a request made while another is still running shows "tips_ad_no_ready",
/// and the reward runs only when the ad was watched to the end and the asking screen is still open.
/// </summary>
public static class SGameRewardedAd
{
    public const string NotReadyTips = "tips_ad_no_ready";
    public const float NotReadySeconds = 1.3f;

    public static void Request(Behaviour owner, Action onRewarded)
    {
        GoogleAdsController? ads = GoogleAdsController.instance;
        if (ads == null)
        {
            DebugUtil.Error("SGameRewardedAd: no ads controller, request dropped");
            return;
        }
        ads.jiLAd
            .SetRunningCb(() => TipsUtil.ShowTips(NotReadyTips, NotReadySeconds))
            .SetSucCb((_, _) => onRewarded(), owner)
            .Load();
    }
}
