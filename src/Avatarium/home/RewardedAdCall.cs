namespace Avatarium.Home;

/// <summary>
/// How the home screens ask for a rewarded ad: through <see cref="RewardedAdRequest"/>, which answers a running
/// request with "tips_ad_no_ready", a failed one with the no-video tip, and runs the reward while <paramref name="owner"/> is open.
/// </summary>
public static class RewardedAdCall
{
    public const string NotReadyTip = RewardedAdRequest.NotReadyTip;

    public static void Show(Action onReward, Behaviour? owner) => RewardedAdRequest.Show(onReward, owner);

    public static void Show(Action onRunning, Action onReward, Behaviour? owner = null) => RewardedAdRequest.Show(onReward, owner, onRunning);
}
