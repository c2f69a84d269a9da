namespace Avatarium.Services;

/// <summary>The banner kind: an adaptive banner across the bottom of the screen, requested when the main scene starts.</summary>
public sealed class BannerAd : AdBase
{
    public SimBannerView? view;

    protected override string Name => "GoogleAds_HenF";

    public void Load() => LoadAd(isPreLoad: false);

    public void PreLoad() => LoadAd(isPreLoad: true);

    /// <summary>Hides the banner and, with <paramref name="isShow"/>, shows it again.</summary>
    public void Show(bool isShow)
    {
        if (view == null) return;
        view.Hide();
        if (isShow) view.Show();
    }

    public bool CheckAdIsAvailable() => view != null;

    private void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting()) return;
        if (view != null)
        {
            Log("ad is available, return (view.Show())");
            if (!isPreLoad) Show(true);
            return;
        }
        Log(isPreLoad ? "start request ad (PreLoad)" : "start request ad");
        isStartRequest = true;
        var banner = new SimBannerView(AdId(AdKind.Banner));
        view = banner;
        banner.OnBannerAdLoaded += () => Enqueue(() =>
        {
            if (view != banner) return;
            if (isPreLoad) banner.Hide();
            else Show(true);
        });
        banner.OnBannerAdLoadFailed += error => Enqueue(() => Log("failed load ad (" + error.GetMessage() + ")"));
        Enqueue(() => Log("load ad suc"));
        isStartRequest = false;
        if (isPreLoad) banner.Hide();
        banner.LoadAd();
    }

    /// <summary>Draws the banner's state; the controller runs this every frame.</summary>
    internal void Refresh() => view?.Refresh();

    public void Destroy()
    {
        if (view == null) return;
        isStartRequest = false;
        view.Destroy();
        view = null;
    }
}
