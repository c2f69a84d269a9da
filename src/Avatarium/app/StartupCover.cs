using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.App;

/// <summary>
/// The loading cover shown once per run: a bar and a percentage that run for 1.5 s over the home screen,
/// then the sign-in check. Everything has loaded before it starts; it only sets the pace.
/// </summary>
public sealed class StartupCover : Behaviour
{
    public const float Duration = 1.5f;

    /// <summary>The run's global state, set by the layout builder.</summary>
    public AppState State { get; set; } = null!;

    /// <summary>The main scene's controller, which opens the sign-in when the cover is done; set once it is built.</summary>
    public MainScene? MainScene { get; set; }

    /// <summary>The title and the egg, drawn at <see cref="ArtSize"/> and scaled whole to fit the window, so a wide window
    /// shows them centred and in proportion instead of stretched flat; the bar and percentage follow it.</summary>
    public Node? Art { get; set; }

    public static readonly System.Numerics.Vector2 ArtSize = new(ResourcePaths.DesignWidth, 1334);

    public Slider? LoadingSlider { get; set; }
    public Text? LoadingText { get; set; }

    protected override void Start()
    {
        if (State.IsLoaded)
        {
            Node.SetActive(false);
            return;
        }
        AppLogger.Debug("StartupCover: the start-up cover is shown");
        FitArt();
        if (LoadingSlider != null) LoadingSlider.Value = 0;
        if (LoadingText != null) LoadingText.Value = "0%";
        int shown = -1;
        Tweens.Value(this, 0, 100, Duration, v =>
        {
            FitArt(); // the window may be resized while the cover runs
            int percent = (int)v;
            if (percent == shown || LoadingText == null) return;
            shown = percent;
            LoadingText.Value = string.Format("{0}%", percent);
        }).SetEase(Ease.Linear);
        Tweens.Value(this, 0.13f, 1.0f, Duration, v => { if (LoadingSlider != null) LoadingSlider.Value = v; })
            .SetEase(Ease.Linear)
            .OnComplete(Finish);
    }

    private float _artScale = float.NaN;
    private readonly List<(Node Part, float DesignHeight)> _onArt = new();

    private void FitArt()
    {
        if (Art == null) return;
        if (_onArt.Count == 0)
        {
            // The bar and percentage keep their direct places under the cover (scripts name them there); the layout
            // gives their heights above the bottom of the tall design, so they are moved to the same spot on the art.
            foreach (Node? part in new[] { LoadingSlider?.Node, LoadingText?.Node })
                if (part != null) _onArt.Add((part, part.AnchoredPosition.Y));
        }
        float scale = MathF.Min(Screen.CanvasSize.X / ArtSize.X, Screen.CanvasSize.Y / ArtSize.Y);
        if (scale == _artScale) return;
        _artScale = scale;
        Art.LocalScale = new System.Numerics.Vector2(scale);
        float artBottom = (Screen.CanvasSize.Y - ArtSize.Y * scale) / 2f;
        foreach ((Node part, float designHeight) in _onArt)
        {
            part.AnchoredPosition = new System.Numerics.Vector2(part.AnchoredPosition.X, artBottom + designHeight * scale);
            part.LocalScale = new System.Numerics.Vector2(scale);
        }
    }

    private void Finish()
    {
        State.IsLoaded = true;
        Node.SetActive(false);
        AppLogger.Debug("StartupCover: the start-up cover is gone");
        MainScene?.CheckSign();
    }
}
