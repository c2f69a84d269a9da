using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>
/// The simulator's banner view: an adaptive banner across the full width, anchored to the bottom of the screen,
/// Configure.BANNER_HEIGHT units tall. Its load result arrives on a worker thread.
/// </summary>
public sealed class SimBannerView
{
    private volatile bool _loaded;
    private bool _visible = true;
    private bool _destroyed;

    public SimBannerView(string adUnitId)
    {
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }
    public bool IsLoaded => _loaded;
    public bool IsVisible => _visible && !_destroyed;

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;

    public void LoadAd() => AdSimulator.LoadBanner(AdUnitId, error =>
    {
        if (error != null)
        {
            OnBannerAdLoadFailed?.Invoke(error);
            return;
        }
        _loaded = true;
        OnBannerAdLoaded?.Invoke();
    });

    /// <summary>Draws the banner when it is loaded and visible; the UI thread calls this every frame.</summary>
    public void Refresh()
    {
        bool show = _loaded && IsVisible;
        if (!show)
        {
            Node?.SetActive(false);
            return;
        }
        if (Node is not { IsDestroyed: false })
        {
            Node = AdBannerLayout.Build();
            Node.SetParent(AdScreen.Layer);
            Node.SetSiblingIndex(0);
        }
        Node.SetActive(true);
        DimUnderDialogs(Node);
    }

    /// <summary>A dialog dims everything under it, the banner too: the banner takes the strongest dimming in view on the
    /// canvas (and the cover catches the banner's clicks meanwhile, as the canvas's does). A full page that slides in
    /// (the editor) hides the dimming under it, so the banner is not dimmed for it.</summary>
    private static void DimUnderDialogs(Node banner)
    {
        if (banner.Find("Dim") is not { } dim) return;
        float alpha = 0f;
        if (World.Find("Canvas") is { } canvas)
        {
            foreach (Node child in canvas.Children)
            {
                if (!child.ActiveSelf) continue;
                if (child.GetComponent<PopupBase>() is { OpenStyle: PopupOpenStyle.SlideIn }) alpha = 0f;
                else if (child.Name == "PopupBackground" && child.GetComponent<Image>() is { } image) alpha = MathF.Max(alpha, image.Color.A);
            }
        }
        if (alpha <= 0f)
        {
            if (dim.ActiveSelf) dim.SetActive(false);
            return;
        }
        dim.SetActive(true);
        dim.GetComponent<Image>()!.Color = Rgba.Black.WithAlpha(alpha);
    }

    public void Show() => _visible = true;

    public void Hide() => _visible = false;

    public void Destroy()
    {
        _destroyed = true;
        if (Node is { IsDestroyed: false }) Node.Destroy();
        Node = null;
    }

    public Node? Node { get; private set; }

    internal static Vector2 Size => new(ResourcePaths.DesignWidth, ResourcePaths.BannerHeight);
}
