using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>One showing of a rewarded ad: the callbacks it was shown for, and whether its reward was granted.</summary>
internal sealed class RewardedShow(SimFullScreenAd ad, Action<string, double>? sucCb, Behaviour? sucOwner)
{
    public SimFullScreenAd Ad { get; } = ad;
    public Action<string, double>? RewardCallback { get; } = sucCb;
    public Behaviour? RewardOwner { get; } = sucOwner;
    public bool IsRewarded { get; set; }

    /// <summary>A success callback whose screen is gone (destroyed, or closed back into the pool) must not run.</summary>
    public bool OwnerIsGone => RewardOwner != null && (!RewardOwner.IsAlive || !RewardOwner.Node.ActiveInHierarchy);
}
