namespace Avatarium.Services;

/// <summary>The interstitial ad kind: shown by Load(), fetched by PreLoad(); the next one is preloaded after a close.</summary>
public sealed class InterstitialAd : FullScreenAdBase
{
    public Action? closeCb;
    public Action? runningCb;

    protected override string Name => "GoogleAds_ChaY";

    protected override AdKind AdType => AdKind.Interstitial;

    public InterstitialAd SetCloseCb(Action cb)
    {
        closeCb = cb;
        return this;
    }

    public InterstitialAd SetRunningCb(Action cb)
    {
        runningCb = cb;
        return this;
    }

    public void Load()
    {
        closeCb ??= () => { };
        LoadAd(isPreLoad: false);
    }

    protected override void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting(runningCb)) return;
        if (CheckAdIsAvailable())
        {
            Log("ad is available, return (view.Show())");
            if (!isPreLoad) view!.Show();
            return;
        }
        Request(isPreLoad);
    }

    protected override void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad)
    {
        view = ad;
        ad.OnAdFullScreenContentClosed += () => Enqueue(() =>
        {
            if (closeCb == null) return;
            Log("closed ad");
            closeCb();
            if (view == ad) Destroy();
            PreLoad();
        });
        ad.OnAdFullScreenContentFailed += error => Enqueue(() =>
        {
            if (closeCb == null) return;
            Log("failed load ad (" + error.GetMessage() + ")");
            closeCb();
            if (view == ad) Destroy();
        });
        if (!isPreLoad) ad.Show();
    }

    /// <summary>A shown request that gets no ad goes on as if the ad had closed, so whoever waits for it is not left waiting.</summary>
    protected override void OnLoadError(bool isPreLoad)
    {
        if (isPreLoad) return;
        Action? close = closeCb;
        closeCb = null;
        close?.Invoke();
    }
}
