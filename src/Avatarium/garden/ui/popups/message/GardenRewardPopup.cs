/*
 * Shows a reward's picture and amount over a glow that turns until the popup is despawned. Init
 * can run again on the same popup, so it hides the old amount and restarts the glow before
 * applying the new values.
 */
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Shows what the user got (meat or coins, with an amount) over a turning glow.</summary>
[NodeName("SGame_GetRewardPopup")]
public sealed class GardenRewardPopup : PopupBase
{
    public const float GlowTurnSeconds = 3f;

    public Image? RewardImage { get; set; }
    public Text? AmountText { get; set; }
    public Node? Glow { get; set; }
    public List<Picture?> KindPictures { get; set; } = [];
    public Tween? GlowTween { get; set; }

    public void Init(GardenRewardKind type, string? textVal)
    {
        AmountText?.Node.SetActive(false);
        StartGlow();
        // Kinds count from 1 and the list from 0: Meat (1) takes picture 0, Coin (2) picture 1. A
        // kind outside the list leaves the picture as it was.
        int index = (int)type - 1;
        if (RewardImage != null && index >= 0 && index < KindPictures.Count)
        {
            RewardImage.Picture = KindPictures[index];
            RewardImage.SetNativeSize();
        }
        if (!string.IsNullOrEmpty(textVal) && AmountText != null)
        {
            AmountText.Value = textVal;
            AmountText.Node.SetActive(true);
        }
    }

    public void CloseClick() => Close();

    private void StartGlow()
    {
        // Ends a tween left from an earlier Init, so that two never turn the same node, and starts
        // again from angle 0.
        StopGlow();
        if (Glow == null) return;
        GlowTween = Glow.RotateTo(-180f, GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private void StopGlow()
    {
        GlowTween?.Kill();
        GlowTween = null;
        if (Glow != null) Glow.LocalRotation = 0f;
    }

    public override void OnDespawned()
    {
        StopGlow();
        base.OnDespawned();
    }
}
