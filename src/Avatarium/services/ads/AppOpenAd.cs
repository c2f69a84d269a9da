namespace Avatarium.Services;

/// <summary>The app-open ad kind: Load(sucCb, closeCb) shows one (the cached one at once), PreLoad() only fetches.</summary>
public sealed class AppOpenAd(Ads owner) : FullScreenAdBase(owner)
{
    public Action? CloseCallback { get; set; }
    public Action? ShownCallback { get; set; }

    protected override string Name => "AppOpenAd";

    protected override AdKind AdType => AdKind.AppOpen;

    public void Load(Action? sucCb, Action? closeCb)
    {
        this.ShownCallback = sucCb;
        this.CloseCallback = closeCb;
        LoadAd(isPreLoad: false);
    }

    protected override void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting()) return;
        if (CheckAdIsAvailable())
        {
            Log("an ad is loaded already, so the app goes on");
            if (isPreLoad) return;
            View!.Show();
            if (ShownCallback != null) Enqueue(ShownCallback);
            return;
        }
        Request(isPreLoad);
    }

    protected override void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad)
    {
        View = ad;
        ad.OnAdFullScreenContentClosed += () => Enqueue(() =>
        {
            if (CloseCallback != null)
            {
                Log("the ad was closed");
                CloseCallback();
            }
            if (View == ad) Destroy();
        });
        ad.OnAdFullScreenContentFailed += error => Enqueue(() =>
        {
            if (CloseCallback != null)
            {
                Log("the ad could not be loaded (" + error.Message() + ")");
                CloseCallback();
            }
            if (View == ad) Destroy();
        });
        if (isPreLoad) return;
        ad.Show();
        if (ShownCallback != null)
        {
            Log("the app goes on after the ad");
            ShownCallback();
        }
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
