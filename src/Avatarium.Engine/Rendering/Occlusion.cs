using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Which children of a node can be seen at all: a child that lays an opaque fill over the whole screen (a full-screen
/// page or popup with a solid background) hides every sibling drawn before it, so the renderer skips those and the
/// resting window ignores their motion (a carousel sliding under the editor, say). A child still sliding or fading
/// in covers nothing yet.
/// </summary>
public static class Occlusion
{
    /// <summary>The index of the first child that can be seen: the last one that covers the screen, or 0.</summary>
    public static int FirstVisibleChild(IReadOnlyList<Node> children)
    {
        for (int i = children.Count - 1; i > 0; i--)
            if (CoversScreen(children[i], depth: 0)) return i;
        return 0;
    }

    private static bool CoversScreen(Node node, int depth)
    {
        if (node.IsDestroyed || !node.ActiveSelf) return false;
        if (node.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: < 1f }) return false;
        if (node.GetComponent<RectMask>() is { Enabled: true }) return false;
        if (node.GetComponent<Image>() is { Enabled: true } image && IsOpaqueFill(image) && CoversCanvas(node)) return true;
        // A popup's background is its first child or so; deeper than two levels is not a full-screen fill.
        if (depth >= 2) return false;
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
            if (CoversScreen(children[i], depth + 1)) return true;
        return false;
    }

    private static bool IsOpaqueFill(Image image) =>
        image.Color.A >= 1f && image.Material == Material.None && image.Picture is { } picture && (picture.IsOpaque || image.IsOpaqueBackdrop);

    /// <summary>Whether the node's rectangle, placed in the world without rotation, holds the whole canvas.</summary>
    private static bool CoversCanvas(Node node)
    {
        Matrix3x2 m = node.WorldMatrix;
        if (m.M12 != 0f || m.M21 != 0f) return false;
        RectF rect = node.Rect;
        Vector2 a = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), m);
        Vector2 half = Screen.CanvasSize / 2f;
        return MathF.Min(a.X, b.X) <= -half.X && MathF.Max(a.X, b.X) >= half.X
            && MathF.Min(a.Y, b.Y) <= -half.Y && MathF.Max(a.Y, b.Y) >= half.Y;
    }
}
