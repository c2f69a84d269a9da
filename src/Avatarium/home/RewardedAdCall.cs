namespace Avatarium.Home;

/// <summary>
/// The one way reward screens ask for a rewarded ad: the tip "tips_ad_no_ready" (1.3 s) when a request is already
/// running, the screen's own reward on success (skipped when <paramref name="owner"/> is gone by then), then Load().
/// </summary>
public static class RewardedAdCall
{
    public const string NotReadyTip = "tips_ad_no_ready";

    public static void Show(Action onReward, Behaviour? owner) => Show(() => TipsUtil.ShowTips(NotReadyTip, 1.3f), onReward, owner);

    public static void Show(Action onRunning, Action onReward, Behaviour? owner = null)
    {
        GoogleAdsController.Ensure().jiLAd
            .SetRunningCb(onRunning)
            .SetSucCb((_, _) => onReward(), owner)
            .Load();
    }
}
