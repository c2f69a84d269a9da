/*
 * Plays once when the component starts: the node grows from 0.3 to 1.1 with a random turn, and is
 * destroyed after Duration.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
namespace Avatarium.Garden;

/// <summary>A tap effect: pops, spins a little and fades, then removes itself.</summary>
public sealed class GardenTapEffect : Behaviour
{
    public float Duration { get; set; } = 0.45f;

    protected override void Start()
    {
        Node.LocalScale = new Vector2(0.3f, 0.3f);
        Node.ScaleTo(1.1f, Duration).SetEase(Ease.OutBack);
        Node.RotateTo(RandomUtil.GetFloatRange(-25f, 25f), Duration);
        Image? image = Node.GetComponent<Image>();
        // The picture stays opaque for the first half; with 0.45 seconds the fade begins at 0.225.
        if (image != null) Tweens.Value(Node, 1f, 0f, Duration * 0.5f, a => image.Alpha = a).SetDelay(Duration * 0.5f);
        Scheduler.After(Node, Duration, Node.Destroy);
    }
}
