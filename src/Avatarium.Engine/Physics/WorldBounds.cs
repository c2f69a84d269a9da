using System.Numerics;

namespace Avatarium.Engine;

/// <summary>The axis-aligned box a node's rectangle covers in world space (rotated or mirrored nodes included).</summary>
internal static class WorldBounds
{
    public static RectF Of(Node node)
    {
        RectF r = node.Rect;
        Matrix3x2 m = node.WorldMatrix;
        Vector2 a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        Vector2 c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Overlap with area; boxes that only touch along an edge do not overlap.</summary>
    public static bool Overlap(RectF p, RectF q) => p.X < q.XMax && q.X < p.XMax && p.Y < q.YMax && q.Y < p.YMax;
}
