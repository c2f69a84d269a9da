using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// The one place a screen's rewarded-ad request is made, so every asking screen ends it the same visible way:
/// a request already in flight answers with its "not ready" tip and is not doubled; a load error or no fill shows
/// "No video is available right now. Try again later." and leaves the screen's button free to ask again; the reward
/// runs only when the ad was watched to the end and the asking screen is still open.
/// </summary>
public static class RewardedAdRequest
{
    public const string NotReadyTip = "tips_ad_no_ready";
    public const string NoVideoTip = "ads_no_video";
    public const float TipSeconds = 1.3f;
    public const float NoVideoSeconds = 2f;

    /// <param name="ads">The run's ads controller.</param>
    public static void Show(Ads ads, Action onReward, Behaviour? owner, Action? onRunning = null)
    {
        ads.Rewarded
            .SetRunningCallback(onRunning ?? (() => TipsUtil.ShowTips(NotReadyTip, TipSeconds)))
            .SetLoadFailedCallback(() => TipsUtil.ShowTips(NoVideoTip, NoVideoSeconds))
            .SetRewardCallback((_, _) => onReward(), owner)
            .Load();
    }
}
