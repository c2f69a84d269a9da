namespace Avatarium.Services;

/// <summary>
/// What the full-screen ad kinds share: the held ad, the request to the ads service, the load result's checks and
/// dropping the ad. Each kind says what a refused request, a cached ad and a freshly loaded ad do.
/// </summary>
public abstract class FullScreenAdBase(Ads owner) : AdBase(owner)
{
    public SimFullScreenAd? View { get; set; }

    protected abstract AdKind AdType { get; }

    /// <summary>Requests an ad without showing it, unless one is cached or a request is in flight.</summary>
    public void PreLoad() => LoadAd(isPreLoad: true);

    public bool CheckAdIsAvailable() => View != null && View.CanShowAd();

    protected abstract void LoadAd(bool isPreLoad);

    /// <summary>Asks the ads service for an ad; its answer comes back through the queue.</summary>
    protected void Request(bool isPreLoad)
    {
        Log(isPreLoad ? "an ad is requested ahead of time" : "an ad is requested");
        IsRequesting = true;
        AdSimulator.LoadFullScreen(AdType, AdId(AdType), (ad, error) => Enqueue(() => OnLoaded(ad, error, isPreLoad)));
    }

    private void OnLoaded(SimFullScreenAd? ad, AdError? error, bool isPreLoad)
    {
        IsRequesting = false;
        if (error != null)
        {
            OnLoadError(isPreLoad);
            Log("the ad could not be loaded (" + error.Message() + ")");
            return;
        }
        if (ad == null)
        {
            // No fill ends the request as visibly as an error does.
            OnLoadError(isPreLoad);
            Log("the ad could not be loaded: no ad came back");
            return;
        }
        OnAdLoaded(ad, isPreLoad);
    }

    /// <summary>Runs before a failed or empty load is logged.</summary>
    protected virtual void OnLoadError(bool isPreLoad) { }

    /// <summary>Takes a loaded ad: holds it, wires its events and shows it unless this was a preload.</summary>
    protected abstract void OnAdLoaded(SimFullScreenAd ad, bool isPreLoad);

    /// <summary>Drops the held ad; does nothing when no ad is held.</summary>
    public virtual void Destroy()
    {
        if (View == null) return;
        IsRequesting = false;
        View.Destroy();
        View = null;
    }
}
