using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>A one-shot effect on an existing node: it pops up, grows and fades out, then hides again.</summary>
public static class GardenSparkle
{
    public static void Play(Node? effect, float duration, Action? onHalfway)
    {
        if (effect == null) return;
        effect.KillTweens();
        effect.SetActive(true);
        effect.LocalScale = new Vector2(0.4f, 0.4f);
        Image? image = effect.GetComponent<Image>();
        if (image != null) image.Alpha = 1f;
        effect.ScaleTo(1.25f, duration).SetEase(Ease.OutQuad).OnComplete(() => effect.SetActive(false));
        if (image != null) Tweens.Value(effect, 1f, 0f, duration * 0.5f, a => image.Alpha = a).SetDelay(duration * 0.5f);
        if (onHalfway != null) Scheduler.After(effect, duration * 0.5f, onHalfway);
    }
}
