/*
 * Shows one full-screen ad per Load and fetches the next after a close. Load and PreLoad meet in
 * LoadAd, which uses the held ad or requests one; the answer reaches OnLoaded through the queue.
 * The ad's close and failure events are queued too, and both run closeCb and drop the ad.
 */
namespace Avatarium.Services;

/// <summary>The interstitial ad kind: shown by Load(), fetched by PreLoad(); the next one is preloaded after a close.</summary>
public sealed class GoogleAds_ChaY : GoogleAds_Base
{
    public SimFullScreenAd? view;
    public Action? closeCb;
    public Action? runningCb;

    protected override string Name => "GoogleAds_ChaY";

    public GoogleAds_ChaY SetCloseCb(Action cb)
    {
        closeCb = cb;
        return this;
    }

    public GoogleAds_ChaY SetRunningCb(Action cb)
    {
        runningCb = cb;
        return this;
    }

    public void Load()
    {
        // The close handler stops at a null closeCb, so this empty one lets the ad be dropped and
        // the next preloaded.
        closeCb ??= () => { };
        LoadAd(isPreLoad: false);
    }

    public void PreLoad() => LoadAd(isPreLoad: true);

    public bool CheckAdIsAvailable() => view != null && view.CanShowAd();

    private void LoadAd(bool isPreLoad)
    {
        // One request runs at a time; a refused PreLoad runs runningCb just as a refused Load
        // does.
        if (isStartRequest)
        {
            Log("ad request running，return（dont request）");
            runningCb?.Invoke();
            return;
        }
        if (CheckAdIsAvailable())
        {
            Log("ad is available，return（view.Show()）");
            if (!isPreLoad) view!.Show();
            return;
        }
        Log(isPreLoad ? "start request ad（PreLoad）" : "start request ad");
        isStartRequest = true;
        AdSimulator.LoadFullScreen(GOOGLE_ADTYPE.ChaY, AdId(GOOGLE_ADTYPE.ChaY), (ad, error) => Enqueue(() => OnLoaded(ad, error, isPreLoad)));
    }

    private void OnLoaded(SimFullScreenAd? ad, AdError? error, bool isPreLoad)
    {
        // Cleared before the checks, so a failed or empty load does not block the next request.
        isStartRequest = false;
        if (error != null)
        {
            Log("load ad failed，msg（" + error.GetMessage() + "）");
            return;
        }
        if (ad == null)
        {
            Log("load ad failed，return ad is null");
            return;
        }
        view = ad;
        ad.OnAdFullScreenContentClosed += () => Enqueue(() =>
        {
            if (closeCb == null) return;
            Log("closed ad");
            closeCb();
            // Must precede PreLoad: Destroy clears isStartRequest and would erase the new
            // request's mark.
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

    public void Destroy()
    {
        if (view == null) return;
        isStartRequest = false;
        view.Destroy();
        view = null;
    }
}
