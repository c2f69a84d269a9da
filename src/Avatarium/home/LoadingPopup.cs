using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The small busy indicator while a purchase runs: a text and a spinner turning half a turn every 2 s.</summary>
public sealed class LoadingPopup : Popup
{
    public const float SpinSeconds = 2f;

    public Node? Spinner { get; set; }
    public Text? Text { get; set; }
    public Tween? SpinTween { get; set; }

    public void Show(string textVal)
    {
        if (Text != null) Text.Value = textVal;
        StopSpin();
        if (Spinner == null) return;
        SpinTween = Spinner.RotateTo(-180f, SpinSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public override void OnDespawned()
    {
        StopSpin();
        base.OnDespawned();
    }

    protected override void OnDisable() => StopSpin();

    private void StopSpin()
    {
        SpinTween?.Kill();
        SpinTween = null;
        if (Spinner != null) Spinner.LocalRotation = 0f;
    }
}
