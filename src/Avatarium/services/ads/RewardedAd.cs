using Avatarium.Engine;

namespace Avatarium.Services;

/// <summary>
/// The rewarded ad kind, the one every reward screen calls: SetRunningCb, SetSucCb, then Load().
/// The callbacks set before a Load belong to that Load only: a Load refused because a request is running runs its
/// own running callback and leaves the request in flight with the callbacks it started with.
/// </summary>
public sealed class RewardedAd(Ads owner) : FullScreenAdBase(owner)
{
    public Action? CloseCallback { get; set; }
    public Action<string, double>? RewardCallback { get; set; }
    public Action? RunningCallback { get; set; }
    public Action? LoadFailedCallback { get; set; }
    public bool AwaitsClose { get; set; }

    private Behaviour? _sucOwner;
    private Action? _nextCloseCb;
    private Action<string, double>? _nextSucCb;
    private Behaviour? _nextSucOwner;
    private Action? _nextRunningCb;
    private Action? _nextLoadErrCb;
    private RewardedShow? _showing;

    protected override string Name => "RewardedAd";

    protected override AdKind AdType => AdKind.Rewarded;

    public RewardedAd SetRunningCallback(Action cb)
    {
        _nextRunningCb = cb;
        return this;
    }

    /// <summary>The reward handler; with an <paramref name="owner"/>, it is skipped when that screen is gone by the time the reward arrives.</summary>
    public RewardedAd SetRewardCallback(Action<string, double> cb, Behaviour? owner = null)
    {
        _nextSucCb = cb;
        _nextSucOwner = owner;
        return this;
    }

    public RewardedAd SetCloseCallback(Action cb)
    {
        _nextCloseCb = cb;
        return this;
    }

    public RewardedAd SetLoadFailedCallback(Action cb)
    {
        _nextLoadErrCb = cb;
        return this;
    }

    /// <summary>Shows a rewarded ad now: the cached one, or one requested now and shown when it arrives.</summary>
    public void Load() => LoadAd(isPreLoad: false);

    protected override void LoadAd(bool isPreLoad)
    {
        (Action? close, Action<string, double>? suc, Behaviour? owner, Action? running, Action? loadErr) = isPreLoad
            ? default
            : (_nextCloseCb, _nextSucCb, _nextSucOwner, _nextRunningCb, _nextLoadErrCb);
        if (!isPreLoad) ClearStaged();
        AwaitsClose = true;
        if (RefuseWhileRequesting(running)) return;
        if (CheckAdIsAvailable())
        {
            if (isPreLoad)
            {
                Log("an ad is loaded already, so none is preloaded");
                return;
            }
            Log("an ad is loaded already, so it is shown");
            Adopt(close, suc, owner, running, loadErr);
            ShowView(1);
            return;
        }
        if (!isPreLoad) Adopt(close, suc, owner, running, loadErr);
        Request(isPreLoad);
    }

    /// <summary>A failed or empty load ends the request it was made for: its callbacks are dropped and its failure callback runs once.</summary>
    protected override void OnLoadError(bool isPreLoad)
    {
        Action? failed = LoadFailedCallback;
        Adopt(null, null, null, null, null);
        if (!isPreLoad) failed?.Invoke(); // a preload was asked for by nobody: nobody waits to hear of it
    }

    protected override void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad)
    {
        Log("the ad is loaded");
        View = ad;
        AttachEvents(ad);
        if (ad.CanShowAd() && !isPreLoad)
        {
            Log("the ad is shown");
            ShowView(2);
        }
    }

    private void ShowView(int handler)
    {
        SimFullScreenAd ad = View!;
        var show = new RewardedShow(ad, RewardCallback, _sucOwner);
        _showing = show;
        ad.Show(reward => Enqueue(() => OnReward(show, reward, handler)));
    }

    private void AttachEvents(SimFullScreenAd ad)
    {
        ad.OnAdFullScreenContentOpened += () => Enqueue(() => Log("the ad is open"));
        ad.OnAdFullScreenContentClosed += () => Enqueue(() => OnClosed(ad));
        ad.OnAdFullScreenContentFailed += error => Enqueue(() =>
        {
            Log("the ad could not be loaded (" + error.Message() + ")");
            if (View == ad) Destroy();
        });
    }

    private void OnClosed(SimFullScreenAd ad)
    {
        // After a reward the ad is no longer held: its close is only logged.
        if (!AwaitsClose || View != ad)
        {
            Log("the ad closed, and nobody waits for it");
            return;
        }
        Log("the ad was closed");
        CloseCallback?.Invoke();
        Destroy();
        PreLoad();
    }

    private void OnReward(RewardedShow show, AdReward reward, int handler)
    {
        if (show == _showing) AwaitsClose = false;
        if (show.IsRewarded) return;
        show.IsRewarded = true;
        if (show.OwnerIsGone)
        {
            Log("the reward is not given, because the screen that asked for it is gone (request " + handler + ")");
        }
        else
        {
            Log("the reward is given (request " + handler + ")");
            show.RewardCallback?.Invoke(reward.Type, reward.Amount);
        }
        // A reward that comes after the close finds the ad already dropped and the next one loading.
        if (View == show.Ad)
        {
            Destroy();
            PreLoad();
        }
    }

    /// <summary>Drops the held ad and every callback; does nothing when no ad is held.</summary>
    public override void Destroy()
    {
        if (View == null) return;
        base.Destroy();
        CloseCallback = null;
        RewardCallback = null;
        _sucOwner = null;
        RunningCallback = null;
        LoadFailedCallback = null;
    }

    private void Adopt(Action? close, Action<string, double>? suc, Behaviour? owner, Action? running, Action? loadErr)
    {
        CloseCallback = close;
        RewardCallback = suc;
        _sucOwner = owner;
        RunningCallback = running;
        LoadFailedCallback = loadErr;
    }

    private void ClearStaged()
    {
        _nextCloseCb = null;
        _nextSucCb = null;
        _nextSucOwner = null;
        _nextRunningCb = null;
        _nextLoadErrCb = null;
    }
}
