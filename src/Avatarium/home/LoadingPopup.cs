namespace Avatarium.Home;

/// <summary>The small busy indicator while a purchase runs: a text and a spinner turning half a turn every 2 s.</summary>
public sealed class LoadingPopup : Popup
{
    public const float SpinSeconds = 2f;

    public Node? rotateObj;
    public Text? text;
    public Tween? mTween;

    public void Init(string textVal)
    {
        if (text != null) text.Value = textVal;
        StopSpin();
        if (rotateObj == null) return;
        mTween = rotateObj.RotateTo(-180f, SpinSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public override void OnDespawned()
    {
        StopSpin();
        base.OnDespawned();
    }

    protected override void OnDisable() => StopSpin();

    private void StopSpin()
    {
        mTween?.Kill();
        mTween = null;
        if (rotateObj != null) rotateObj.LocalRotation = 0f;
    }
}
