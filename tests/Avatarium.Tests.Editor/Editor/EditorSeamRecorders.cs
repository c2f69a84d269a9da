using System.Numerics;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;

namespace Avatarium.Tests.Editor;

/// <summary>Rewarded ads that keep the last reward for the test to grant, as a watched ad would.</summary>
public sealed class HeldRewardedAds : IRewardedAds
{
    public Action? Reward { get; private set; }

    /// <summary>How many ads were asked for.</summary>
    public int Shown { get; private set; }

    public void Show(Action onReward, Behaviour? owner, Action? onRunning = null)
    {
        Reward = onReward;
        Shown++;
    }
}

/// <summary>The editor's services with somewhere to rate the app and a counted rating prompt; the rest as in the app.</summary>
public sealed class CountedRatingPrompt(IEditorServices app) : IEditorServices
{
    public int Offers { get; private set; }

    public bool CanOfferRating => true;

    public void OfferRating() => Offers++;

    public void OpenShop() => app.OpenShop();

    public Node BuildCoinLabel(Vector2 position) => app.BuildCoinLabel(position);
}
