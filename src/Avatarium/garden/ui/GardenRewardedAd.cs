namespace Avatarium.Garden;

/// <summary>
/// The idle game's rewarded-ad call, through <see cref="RewardedAdRequest"/>: a request made while another is still
/// running shows "tips_ad_no_ready", a failed one the no-video tip, and the reward runs only when the ad was watched
/// to the end and the asking screen is still open.
/// </summary>
public static class GardenRewardedAd
{
    public const string NotReadyTip = RewardedAdRequest.NotReadyTip;
    public const float NotReadySeconds = RewardedAdRequest.TipSeconds;

    public static void Request(Behaviour owner, Action onRewarded) => RewardedAdRequest.Show(onRewarded, owner);
}
