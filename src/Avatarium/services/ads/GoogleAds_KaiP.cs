/*
 * Shows a full-screen ad and reports through two callbacks: sucCb after the ad is told to show,
 * closeCb when it closes or fails. LoadAd uses the held ad or requests one, and the answer and
 * later events come back through Enqueue. A closed ad is dropped, and nothing here fetches another
 * until Load or PreLoad is called.
 */
namespace Avatarium.Services;

/// <summary>The app-open ad kind: Load(sucCb, closeCb) shows one (the cached one at once), PreLoad() only fetches.</summary>
public sealed class GoogleAds_KaiP : GoogleAds_Base
{
    public SimFullScreenAd? view;
    public Action? closeCb;
    public Action? sucCb;

    protected override string Name => "GoogleAds_KaiP";

    public void Load(Action? sucCb, Action? closeCb)
    {
        // Stored before LoadAd looks for a running request, so even a refused Load replaces the
        // callbacks the pending ad will use.
        this.sucCb = sucCb;
        this.closeCb = closeCb;
        LoadAd(isPreLoad: false);
    }

    public void PreLoad() => LoadAd(isPreLoad: true);

    public bool CheckAdIsAvailable() => view != null && view.CanShowAd();

    private void LoadAd(bool isPreLoad)
    {
        if (isStartRequest)
        {
            Log("ad request running，return（dont request）");
            return;
        }
        if (CheckAdIsAvailable())
        {
            Log("ad is available，return（exe sucCb()）");
            if (isPreLoad) return;
            view!.Show();
            // Queued here, while OnLoaded calls sucCb directly because it already runs from the
            // queue.
            if (sucCb != null) Enqueue(sucCb);
            return;
        }
        Log(isPreLoad ? "start request ad（PreLoad）" : "start request ad");
        isStartRequest = true;
        AdSimulator.LoadFullScreen(GOOGLE_ADTYPE.KaiP, AdId(GOOGLE_ADTYPE.KaiP), (ad, error) => Enqueue(() => OnLoaded(ad, error, isPreLoad)));
    }

    private void OnLoaded(SimFullScreenAd? ad, AdError? error, bool isPreLoad)
    {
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
            if (closeCb != null)
            {
                Log("closed ad");
                closeCb();
            }
            // Outside the null check, so the ad is dropped without a closeCb too; a newer ad in
            // view is kept.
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

    public void Destroy()
    {
        // With no ad held, isStartRequest stays as it is, so a first request in flight still
        // counts as running.
        if (view == null) return;
        isStartRequest = false;
        view.Destroy();
        view = null;
    }
}
