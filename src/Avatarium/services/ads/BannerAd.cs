namespace Avatarium.Services;

/// <summary>The banner kind: an adaptive banner across the bottom of the screen, requested when the main scene starts.</summary>
public sealed class BannerAd(Ads owner) : AdBase(owner)
{
    public SimBannerView? View { get; set; }

    protected override string Name => "BannerAd";

    public void Load() => LoadAd(isPreLoad: false);

    public void PreLoad() => LoadAd(isPreLoad: true);

    /// <summary>Hides the banner and, with <paramref name="isShow"/>, shows it again.</summary>
    public void Show(bool isShow)
    {
        if (View == null) return;
        View.Hide();
        if (isShow) View.Show();
    }

    public bool IsAvailable() => View != null;

    private void LoadAd(bool isPreLoad)
    {
        if (RefuseWhileRequesting()) return;
        if (View != null)
        {
            Log("an ad is loaded already, so it is shown");
            if (!isPreLoad) Show(true);
            return;
        }
        Log(isPreLoad ? "an ad is requested ahead of time" : "an ad is requested");
        IsRequesting = true;
        var banner = new SimBannerView(AdId(AdKind.Banner));
        View = banner;
        banner.OnBannerAdLoaded += () => Enqueue(() =>
        {
            if (View != banner) return;
            if (isPreLoad) banner.Hide();
            else Show(true);
        });
        banner.OnBannerAdLoadFailed += error => Enqueue(() => Log("the ad could not be loaded (" + error.Message() + ")"));
        Enqueue(() => Log("the banner is asked to load"));
        IsRequesting = false;
        if (isPreLoad) banner.Hide();
        banner.LoadAd();
    }

    /// <summary>Draws the banner's state; the controller runs this every frame.</summary>
    internal void Refresh() => View?.Refresh();

    public void Destroy()
    {
        if (View == null) return;
        IsRequesting = false;
        View.Destroy();
        View = null;
    }
}
