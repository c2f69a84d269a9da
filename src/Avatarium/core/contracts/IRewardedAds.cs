using Avatarium.Engine;
namespace Avatarium.Core;

/// <summary>Rewarded ads as every screen asks for them; the services room provides them, wired by the app.</summary>
public interface IRewardedAds
{
    /// <summary>Asks for a rewarded ad. <paramref name="onReward"/> runs once the ad was watched to the end while
    /// <paramref name="owner"/> (when given) is still open; while a request is already running, <paramref name="onRunning"/>
    /// runs instead of a second request (without it the user gets the busy tip).</summary>
    void Show(Action onReward, Behaviour? owner, Action? onRunning = null);
}
