using System.Numerics;

namespace Avatarium.Garden;

/// <summary>A small foe that wanders the scene; eight taps knock it out and it drops 1 to 3 meat pieces.</summary>
public sealed class GardenMonster : Behaviour, IPointerDownHandler
{
    public Node? previewBox;
    public Node? preview;
    public Node? touchView;
    public Slider? bloodSlider;
    public Node? subtractStartText;
    public Node? subtractEndText;
    public float flashDuration = 0.1f;
    public bool isNoBlood;
    public float mCurBloodVal = GardenTuning.monsterInitialBlood;
    public GardenSpriteSwap? mPreviewSwap;
    public GardenWanderMotion? move;

    private static readonly Rgba FlashTint = Rgba.TryParseHex("ffb0b0") ?? Rgba.White;

    public Vector2 GetRealWH() => touchView?.Size ?? Node.Size;

    public void UpdateSlider()
    {
        if (bloodSlider != null) bloodSlider.Value = Math.Clamp(mCurBloodVal / GardenTuning.monsterInitialBlood, 0f, 1f);
    }

    public void OnPointerDown(PointerEvent e) => TouchDown(e.Position);

    public void TouchDown(Vector2 worldPoint)
    {
        if (isNoBlood) return;
        float next = mCurBloodVal - GardenTuning.monsterAttackDamage;
        mCurBloodVal = next > Math.Abs(mCurBloodVal) * 1e-6f ? next : 0f;
        UpdateSlider();
        if (mCurBloodVal == 0f) isNoBlood = true;
        GardenDirector? director = GardenDirector.instance;
        if (!isNoBlood)
        {
            director?.RunMouseClickAnimation(GardenTapEffectKind.Monster, worldPoint);
            GardenBackground.instance?.PlayAnimation();
            GardenSound.Play(a => a.SGame_DinosaurClick);
            GardenSound.Play(a => a.SGame_MonsterHit);
            PlayFlash();
            move?.WaitAnim();
            return;
        }
        GardenAnalytics.Event("SGame_MonsterUI", "Kill_Num");
        Vector2 stoodAt = Node.AnchoredPosition;
        PlayDefeat();
        GardenRunCounters.instance.curMonsterNum -= 1;
        director?.DropItem(GardenDropKind.Food, stoodAt);
    }

    public const float DefeatSeconds = 0.35f;

    /// <summary>
    /// The knocked-out monster puffs up, spins and fades before it goes; it takes no more taps meanwhile and no
    /// longer counts as a monster of the scene (its name changes).
    /// </summary>
    public void PlayDefeat()
    {
        move?.StopAnim();
        touchView?.SetActive(false);
        bloodSlider?.Node.SetActive(false);
        Node.Name = "Defeated_" + Node.Name;
        CanvasGroup fade = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        fade.BlocksRaycasts = false;
        Node.ScaleTo(1.3f, DefeatSeconds).SetEase(Ease.OutQuad);
        Node body = previewBox ?? Node;
        body.RotateTo(-25f, DefeatSeconds).SetEase(Ease.OutQuad);
        fade.Fade(0f, DefeatSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            if (move != null) move.Destroy();
            else Node.Destroy();
        });
    }

    /// <summary>Every hit starts its own flash and damage text; they may overlap.</summary>
    public void PlayFlash()
    {
        PlaySubtractAnimation();
        Scheduler.Run(this, Flash());
    }

    public void PlaySubtractAnimation()
    {
        if (subtractStartText?.Parent == null || subtractEndText == null) return;
        Node copy = GardenTextTemplate.CopyText(subtractStartText);
        copy.SetActive(true);
        copy.MoveLocal(subtractEndText.LocalPosition, 0.3f).SetEase(Ease.OutQuad).OnComplete(copy.Destroy);
    }

    private System.Collections.IEnumerator Flash()
    {
        mPreviewSwap?.SwapEnabled(true);
        Image? image = preview?.GetComponent<Image>();
        if (image != null) image.Color = FlashTint;
        yield return Wait.Seconds(0.05f);
        if (image != null) image.Color = Rgba.White;
        yield return Wait.Seconds(flashDuration);
        mPreviewSwap?.SwapEnabled(false);
        yield return null;
    }
}
