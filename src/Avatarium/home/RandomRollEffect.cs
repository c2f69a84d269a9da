using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>
/// The roll effect: a burst of stars that plays for a little over the roll's delay and then deactivates itself
/// (kept for the next roll instead of being destroyed).
/// </summary>
public sealed class RandomRollEffect : Behaviour
{
    public const float Seconds = 1.2f;

    /// <summary>Reactivates the given effect, or creates one from the layout at <paramref name="path"/>.</summary>
    public static Node Reuse(Node? ins, string path)
    {
        if (ins is { IsDestroyed: false })
        {
            ins.SetActive(false);
            ins.SetActive(true);
            return ins;
        }
        Node node = LayoutRegistry.Instantiate(path);
        node.SetActive(true);
        return node;
    }

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector2(0.4f, 0.4f);
        Node.LocalRotation = 0f;
        Node.ScaleTo(1.15f, 0.5f).SetEase(Ease.OutBack);
        Node.RotateTo(-90f, Seconds).SetEase(Ease.Linear);
        Scheduler.CancelOwner(this);
        Scheduler.After(this, Seconds, () => Node.SetActive(false));
    }
}
