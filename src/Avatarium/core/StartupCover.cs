namespace Avatarium.Core;

/// <summary>
/// The loading cover shown once per run: a bar and a percentage that run for 1.5 s over the home screen,
/// then the sign-in check. Everything has loaded before it starts; it only sets the pace.
/// </summary>
public sealed class StartupCover : Behaviour
{
    public const float Duration = 1.5f;

    public Slider? loadingSlider;
    public Text? loadingText;

    protected override void Start()
    {
        if (AppState.instance is { isLoadinged: true })
        {
            Node.SetActive(false);
            return;
        }
        AppLogger.Log("StartLoadingPopup: Start");
        if (loadingSlider != null) loadingSlider.Value = 0;
        if (loadingText != null) loadingText.Value = "0%";
        int shown = -1;
        Tweens.Value(this, 0, 100, Duration, v =>
        {
            int percent = (int)v;
            if (percent == shown || loadingText == null) return;
            shown = percent;
            loadingText.Value = string.Format("{0}%", percent);
        }).SetEase(Ease.Linear);
        Tweens.Value(this, 0.13f, 1.0f, Duration, v => { if (loadingSlider != null) loadingSlider.Value = v; })
            .SetEase(Ease.Linear)
            .OnComplete(Finish);
    }

    private void Finish()
    {
        if (AppState.instance != null) AppState.instance.isLoadinged = true;
        Node.SetActive(false);
        AppLogger.Log("StartLoadingPopup: end");
        MainScene.instance?.CheckSign();
    }
}
