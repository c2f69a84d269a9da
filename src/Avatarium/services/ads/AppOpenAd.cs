namespace Avatarium.Services;

/// <summary>The app-open ad kind: Load(sucCb, closeCb) shows one (the cached one at once), PreLoad() only fetches.</summary>
public sealed class AppOpenAd : FullScreenAdBase
{
    public Action? closeCb;
    public Action? sucCb;

    protected override string Name => "GoogleAds_KaiP";

    protected override AdKind AdType => AdKind.AppOpen;

    public void Load(Action? sucCb, Action? closeCb)
    {
        this.sucCb = sucCb;
        this.closeCb = closeCb;
        LoadAd(isPreLoad: false);
    }

    protected override void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting()) return;
        if (CheckAdIsAvailable())
        {
            Log("ad is available, return (exe sucCb())");
            if (isPreLoad) return;
            view!.Show();
            if (sucCb != null) Enqueue(sucCb);
            return;
        }
        Request(isPreLoad);
    }

    protected override void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad)
    {
        view = ad;
        ad.OnAdFullScreenContentClosed += () => Enqueue(() =>
        {
            if (closeCb != null)
            {
                Log("closed ad");
                closeCb();
            }
            if (view == ad) Destroy();
        });
        ad.OnAdFullScreenContentFailed += error => Enqueue(() =>
        {
            if (closeCb != null)
            {
                Log("failed load ad (" + error.GetMessage() + ")");
                closeCb();
            }
            if (view == ad) Destroy();
        });
        if (isPreLoad) return;
        ad.Show();
        if (sucCb != null)
        {
            Log("exe sucCb()");
            sucCb();
        }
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
