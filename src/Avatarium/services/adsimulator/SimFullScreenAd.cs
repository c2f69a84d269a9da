namespace Avatarium.Services;

/// <summary>
/// One loaded full-screen ad of the simulator (app-open, interstitial or rewarded). It can be shown once, as the
/// overlay; its events are raised on the simulator's worker thread.
/// </summary>
public sealed class SimFullScreenAd
{
    private volatile bool _shown;
    private volatile bool _destroyed;

    internal SimFullScreenAd(AdKind kind, string adUnitId)
    {
        Kind = kind;
        AdUnitId = adUnitId;
    }

    public AdKind Kind { get; }
    public string AdUnitId { get; }
    public bool IsRewarded => Kind is AdKind.Rewarded or AdKind.RewardedInterstitial;
    public bool IsDestroyed => _destroyed;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<long>? OnAdPaid;

    public bool CanShowAd() => !_shown && !_destroyed;

    /// <summary>Opens the overlay on the UI thread; <paramref name="onReward"/> runs (on the worker) once the ad has been watched.</summary>
    public void Show(Action<AdReward>? onReward = null)
    {
        if (!CanShowAd())
        {
            RaiseFailed("The ad has already been shown or destroyed");
            return;
        }
        _shown = true;
        if (!AdOverlay.Open(this, onReward)) RaiseFailed("No screen to show the ad on");
    }

    public void Destroy() => _destroyed = true;

    internal void RaiseOpened() => AdSimulator.Worker.Post(() =>
    {
        OnAdFullScreenContentOpened?.Invoke();
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(0);
    });

    internal void RaiseClosed() => AdSimulator.Worker.Post(() => OnAdFullScreenContentClosed?.Invoke());

    internal void RaiseClicked() => AdSimulator.Worker.Post(() => OnAdClicked?.Invoke());

    internal void RaiseFailed(string message) => AdSimulator.Worker.Post(() => OnAdFullScreenContentFailed?.Invoke(new AdError(message)));
}
