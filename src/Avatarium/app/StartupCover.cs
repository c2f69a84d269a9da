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

    /// <summary>The run's global state and the main scene's controller, set by the layout builder.</summary>
    public AppState State { get; set; } = null!;
    public MainScene MainScene { get; set; } = null!;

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
        if (LoadingSlider != null) LoadingSlider.Value = 0;
        if (LoadingText != null) LoadingText.Value = "0%";
        int shown = -1;
        Tweens.Value(this, 0, 100, Duration, v =>
        {
            int percent = (int)v;
            if (percent == shown || LoadingText == null) return;
            shown = percent;
            LoadingText.Value = string.Format("{0}%", percent);
        }).SetEase(Ease.Linear);
        Tweens.Value(this, 0.13f, 1.0f, Duration, v => { if (LoadingSlider != null) LoadingSlider.Value = v; })
            .SetEase(Ease.Linear)
            .OnComplete(Finish);
    }

    private void Finish()
    {
        State.IsLoaded = true;
        Node.SetActive(false);
        AppLogger.Debug("StartupCover: the start-up cover is gone");
        MainScene.CheckSign();
    }
}
