namespace Avatarium.Garden;

/// <summary>Shows what the user got (meat or coins, with an amount) over a turning glow.</summary>
[NodeName("SGame_GetRewardPopup")]
public sealed class GardenRewardPopup : PopupBase
{
    public const float GlowTurnSeconds = 3f;

    public Image? image;
    public Text? numText;
    public Node? rotateObj;
    public List<Picture?> typeImages = [];
    public Tween? mTween;

    public void Init(GardenRewardKind type, string? textVal)
    {
        numText?.Node.SetActive(false);
        StartGlow();
        int index = (int)type - 1;
        if (image != null && index >= 0 && index < typeImages.Count)
        {
            image.Picture = typeImages[index];
            image.SetNativeSize();
        }
        if (!string.IsNullOrEmpty(textVal) && numText != null)
        {
            numText.Value = textVal;
            numText.Node.SetActive(true);
        }
    }

    public void CloseClick() => Close();

    private void StartGlow()
    {
        StopGlow();
        if (rotateObj == null) return;
        mTween = rotateObj.RotateTo(-180f, GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private void StopGlow()
    {
        mTween?.Kill();
        mTween = null;
        if (rotateObj != null) rotateObj.LocalRotation = 0f;
    }

    public override void OnDespawned()
    {
        StopGlow();
        base.OnDespawned();
    }
}
