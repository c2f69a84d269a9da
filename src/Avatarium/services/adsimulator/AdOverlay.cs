/*
 * Runs one full-screen ad from opening to closing. Open builds the node tree, hands this component
 * its ad and reward callback, and posts the opened event; Update then counts down in unscaled time
 * and marks the ad earned at zero. CloseClick posts the closed event and destroys the node.
 * AdSimulator.DeliverRewardAfterClose decides whether the reward is posted at zero or on closing.
 */
using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>
/// The full-screen ad: a countdown, then (for a rewarded ad) the reward; the close button ends it at any time.
/// Closing before the countdown ends grants nothing.
/// </summary>
public sealed class AdOverlay : Behaviour
{
    private SimFullScreenAd? _ad;
    private Action<AdReward>? _onReward;
    private bool _closed;

    public Text? CountdownText { get; set; }
    public float Remaining { get; set; }
    public bool IsEarned { get; set; }

    /// <summary>Builds the overlay on the ad layer and starts it; false when there is no screen.</summary>
    internal static bool Open(SimFullScreenAd ad, Action<AdReward>? onReward)
    {
        if (World.Host == null) return false;
        Node node = AdOverlayLayout.Build();
        node.SetParent(AdScreen.Layer);
        AdOverlay overlay = node.GetComponent<AdOverlay>()!;
        overlay._ad = ad;
        overlay._onReward = onReward;
        overlay.Remaining = AdSimulator.ShowSeconds;
        overlay.ShowCountdown();
        ad.RaiseOpened();
        return true;
    }

    protected override void Update()
    {
        if (_closed || IsEarned || _ad == null) return;
        Remaining -= Time.UnscaledDeltaTime;
        if (Remaining > 0f)
        {
            ShowCountdown();
            return;
        }
        Remaining = 0f;
        // Set before ShowCountdown, which picks the finished text by it; it also ends the counting
        // in later Update calls.
        IsEarned = true;
        if (_ad.IsRewarded && !AdSimulator.DeliverRewardAfterClose) PostReward();
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        if (CountdownText == null || _ad == null) return;
        // Rounds up, so 4.2 seconds left reads 5 and 0.3 still reads 1.
        int seconds = (int)MathF.Ceiling(Remaining);
        if (IsEarned)
        {
            CountdownText.SetTerm(_ad.IsRewarded ? "ads_overlay_reward_earned" : "ads_overlay_can_close");
        }
        else
        {
            CountdownText.SetTerm(_ad.IsRewarded ? "ads_overlay_reward_in" : "ads_overlay_closes_in",
            new Dictionary<string, object> { ["seconds"] = seconds });
        }
    }

    public void CloseClick()
    {
        if (_closed) return;
        _closed = true;
        _ad?.RaiseClosed();
        // The worker runs its queue in order, so the closed handlers run before this reward.
        if (IsEarned && _ad is { IsRewarded: true } && AdSimulator.DeliverRewardAfterClose) PostReward();
        Node.Destroy();
    }

    private void PostReward()
    {
        // The queued action captures this local, not the overlay, whose node may be destroyed by
        // then.
        Action<AdReward>? onReward = _onReward;
        AdSimulator.Worker.Post(() => onReward?.Invoke(new AdReward("coins", 1)));
    }

    public void AdClick() => _ad?.RaiseClicked();
}
