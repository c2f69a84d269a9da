/*
 * Builds tweens that animate a node's position, scale or rotation, or a target's alpha. The
 * methods for a single property hand a getter and a setter to Tweens.To, which reads the start
 * value when the tween first runs, after its delay. MoveLocalBy and MovePath build their own Tween
 * with the same Capture and Apply pair and register it through Tweens.Add.
 */
using System.Numerics;

namespace Avatarium.Engine;

/// <summary>Chainable tweens on nodes, written where the animation runs: <c>node.MoveLocalX(0, 0.3f).OnComplete(...)</c>.</summary>
public static class NodeTweenExtensions
{
    public static Tween MoveLocal(this Node node, Vector2 to, float duration) =>
        Tweens.To(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration);

    /// <summary>
    /// Rereads Y on each step, so a MoveLocalY tween can run on the same node at the same time.
    /// </summary>
    public static Tween MoveLocalX(this Node node, float x, float duration) =>
        Tweens.To(node, () => node.LocalPosition.X, v => node.LocalPosition = new Vector2(v, node.LocalPosition.Y), x, duration);

    public static Tween MoveLocalY(this Node node, float y, float duration) =>
        Tweens.To(node, () => node.LocalPosition.Y, v => node.LocalPosition = new Vector2(node.LocalPosition.X, v), y, duration);

    /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
    public static Tween MoveLocalBy(this Node node, Vector2 delta, float duration)
    {
        Vector2 from = default;
        // The start position is captured once, so a loop or replay begins at the same place and
        // does not add delta again.
        var t = new Tween(node, duration)
        {
            Capture = () => from = node.LocalPosition,
            Apply = e => node.LocalPosition = from + delta * e
        };
        return Tweens.Add(t);
    }

    public static Tween MoveAnchored(this Node node, Vector2 to, float duration) =>
        Tweens.To(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale, scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tweens.To(node, () => node.LocalScale, v => node.LocalScale = v, scale, duration);

    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tweens.To(node, () => node.LocalRotation, v => node.LocalRotation = v, degrees, duration);

    /// <summary>Moves through the points on a Catmull-Rom curve that starts at the node's position.</summary>
    public static Tween MovePath(this Node node, IReadOnlyList<Vector2> points, float duration)
    {
        Vector2[] path = Array.Empty<Vector2>();
        var t = new Tween(node, duration)
        {
            Capture = () =>
            {
                // Copied at the start, so later changes to points have no effect; 3 points make 3
                // segments, each taking a third of the eased progress.
                path = new Vector2[points.Count + 1];
                path[0] = node.LocalPosition;
                for (int i = 0; i < points.Count; i++) path[i + 1] = points[i];
            },
            Apply = e => node.LocalPosition = CatmullRom.Evaluate(path, e)
        };
        return Tweens.Add(t);
    }

    /// <summary>
    /// The owner is AlphaOwner, so KillTweens reaches this tween only when called on that object.
    /// </summary>
    public static Tween Fade(this IHasAlpha target, float alpha, float duration) =>
        Tweens.To(target.AlphaOwner, () => target.Alpha, v => target.Alpha = v, alpha, duration);

    /// <summary>Kills the node's tweens (those it owns directly).</summary>
    public static int KillTweens(this Node node, bool complete = false) => Tweens.KillOwner(node, complete);
}
