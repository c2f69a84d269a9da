namespace Avatarium.Services;

/// <summary>The interstitial ad kind: shown by Load(), fetched by PreLoad(); the next one is preloaded after a close.</summary>
public sealed class InterstitialAd(Ads owner) : FullScreenAdBase(owner)
{
    public Action? CloseCallback { get; set; }
    public Action? RunningCallback { get; set; }

    protected override string Name => "InterstitialAd";

    protected override AdKind AdType => AdKind.Interstitial;

    public InterstitialAd SetCloseCallback(Action cb)
    {
        CloseCallback = cb;
        return this;
    }

    public InterstitialAd SetRunningCallback(Action cb)
    {
        RunningCallback = cb;
        return this;
    }

    public void Load()
    {
        CloseCallback ??= () => { };
        LoadAd(isPreLoad: false);
    }

    protected override void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting(RunningCallback)) return;
        if (CheckAdIsAvailable())
        {
            Log("an ad is loaded already, so it is shown");
            if (!isPreLoad) View!.Show();
            return;
        }
        Request(isPreLoad);
    }

    protected override void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad)
    {
        View = ad;
        ad.OnAdFullScreenContentClosed += () => Enqueue(() =>
        {
            if (CloseCallback == null) return;
            Log("the ad was closed");
            CloseCallback();
            if (View == ad) Destroy();
            PreLoad();
        });
        ad.OnAdFullScreenContentFailed += error => Enqueue(() =>
        {
            if (CloseCallback == null) return;
            Log("the ad could not be loaded (" + error.Message() + ")");
            CloseCallback();
            if (View == ad) Destroy();
        });
        if (!isPreLoad) ad.Show();
    }

    /// <summary>A shown request that gets no ad goes on as if the ad had closed, so whoever waits for it is not left waiting.</summary>
    protected override void OnLoadError(bool isPreLoad)
    {
        if (isPreLoad) return;
        Action? close = CloseCallback;
        CloseCallback = null;
        close?.Invoke();
    }
}
