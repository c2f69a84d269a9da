/*
 * Takes taps until the blood is gone, then turns the knock-out into a drop. OnPointerDown leads to
 * Tap, which lowers Blood, redraws the bar and takes one of two ways: a surviving monster flashes,
 * shows a damage number and pauses its walk, while a beaten one plays its defeat, leaves the
 * monster count and drops meat. IsKnockedOut is set before either way and makes Tap ignore later
 * taps, so this path counts and drops once per monster. The view parts are optional, and an unset
 * one just leaves out its effect.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>A small foe that wanders the scene; eight taps knock it out and it drops 1 to 3 meat pieces.</summary>
public sealed class GardenMonster(GardenRoom garden) : Behaviour, IPointerDownHandler
{
    public Node? PreviewBox { get; set; }
    public Node? Preview { get; set; }
    public Node? TouchView { get; set; }
    public Slider? BloodBar { get; set; }
    public Node? DamageTextStart { get; set; }
    public Node? DamageTextEnd { get; set; }
    public float FlashDuration { get; set; } = 0.1f;
    public bool IsKnockedOut { get; set; }
    public float Blood { get; set; } = GardenTuning.MonsterBlood;
    public GardenSpriteSwap? PictureSwap { get; set; }
    public GardenWanderMotion? Motion { get; set; }

    private static readonly Rgba _flashTint = Rgba.TryParseHex("ffb0b0") ?? Rgba.White;

    public Vector2 TouchSize() => TouchView?.Size ?? Node.Size;

    public void UpdateBloodBar()
    {
        if (BloodBar != null) BloodBar.Value = Math.Clamp(Blood / GardenTuning.MonsterBlood, 0f, 1f);
    }

    public void OnPointerDown(PointerEvent e) => Tap(e.Position);

    public void Tap(Vector2 worldPoint)
    {
        if (IsKnockedOut) return;
        float next = Blood - GardenTuning.MonsterTapDamage;
        // Snaps overshoot and rounding leftovers to exactly zero, which the equality test below
        // relies on. With 10 blood left the limit is 0.00001, so a remainder of 0.000001 or a
        // negative one counts as knocked out.
        Blood = next > Math.Abs(Blood) * 1e-6f ? next : 0f;
        UpdateBloodBar();
        if (Blood == 0f) IsKnockedOut = true;
        GardenScreenParts screen = garden.Screen;
        if (!IsKnockedOut)
        {
            screen.Director.PlayTapEffect(GardenTapEffectKind.Monster, worldPoint);
            screen.Background.Shake();
            GardenSound.Play(a => a.GardenDragonClick);
            GardenSound.Play(a => a.GardenMonsterHit);
            PlayFlash();
            Motion?.Pause();
            return;
        }
        garden.Trace("SGame_MonsterUI", "Kill_Num");
        Vector2 stoodAt = Node.AnchoredPosition;
        PlayDefeat();
        // The count falls at the knock-out, not when the node goes DefeatSeconds later, so a
        // fading monster is no longer counted.
        garden.Counters.MonstersAlive -= 1;
        screen.Director.DropItem(GardenDropKind.Meat, stoodAt);
    }

    public const float DefeatSeconds = 0.35f;

    /// <summary>
    /// The knocked-out monster puffs up, spins and fades before it goes; it takes no more taps meanwhile and no
    /// longer counts as a monster of the scene (its name changes).
    /// </summary>
    public void PlayDefeat()
    {
        Motion?.Stop();
        TouchView?.SetActive(false);
        BloodBar?.Node.SetActive(false);
        Node.Name = "Defeated_" + Node.Name;
        CanvasGroup fade = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        fade.BlocksRaycasts = false;
        Node.ScaleTo(1.3f, DefeatSeconds).SetEase(Ease.OutQuad);
        // The spin is put on the inner body while the root takes the scaling; without a preview
        // box the root does both.
        Node body = PreviewBox ?? Node;
        body.RotateTo(-25f, DefeatSeconds).SetEase(Ease.OutQuad);
        // Fade, growth and spin share one duration, so the end of the fade can serve as the end of
        // the whole defeat.
        fade.Fade(0f, DefeatSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            if (Motion != null) Motion.Destroy();
            else Node.Destroy();
        });
    }

    /// <summary>Every hit starts its own flash and damage text; they may overlap.</summary>
    public void PlayFlash()
    {
        PlayDamageNumber();
        Scheduler.Run(this, Flash());
    }

    /// <summary>
    /// DamageTextStart is a hidden template that is never moved itself. Each hit shows a copy of
    /// it, slides that to the end marker in 0.3 seconds and destroys it, which lets several numbers
    /// float at once.
    /// </summary>
    public void PlayDamageNumber()
    {
        if (DamageTextStart?.Parent == null || DamageTextEnd == null) return;
        Node copy = GardenTextTemplate.Copy(DamageTextStart);
        copy.SetActive(true);
        copy.MoveLocal(DamageTextEnd.LocalPosition, 0.3f).SetEase(Ease.OutQuad).OnComplete(copy.Destroy);
    }

    /// <summary>
    /// The tint lasts 0.05 seconds and the hurt picture stays for FlashDuration more, so about 0.15
    /// seconds in all by default.
    /// </summary>
    private System.Collections.IEnumerator Flash()
    {
        PictureSwap?.SwapEnabled(true);
        Image? image = Preview?.GetComponent<Image>();
        if (image != null) image.Color = _flashTint;
        yield return Wait.Seconds(0.05f);
        if (image != null) image.Color = Rgba.White;
        yield return Wait.Seconds(FlashDuration);
        PictureSwap?.SwapEnabled(false);
        yield return null;
    }
}
