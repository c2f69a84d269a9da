using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Layout;

/// <summary>Rectangles of live nodes in canvas space, for checks of where things lie on screen.</summary>
public static class WorldRects
{
    /// <summary>The bounding box of the node's rectangle in world (canvas) space.</summary>
    public static RectF Of(Node node)
    {
        RectF r = node.Rect;
        Matrix3x2 m = node.WorldMatrix;
        Vector2[] corners = [new(r.X, r.Y), new(r.XMax, r.Y), new(r.X, r.YMax), new(r.XMax, r.YMax)];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 c in corners)
        {
            Vector2 w = Vector2.Transform(c, m);
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Whether two rectangles share more than <paramref name="slack"/> units in both directions.</summary>
    public static bool Overlap(RectF a, RectF b, float slack = 0.5f) =>
        Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > slack && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > slack;

    /// <summary>Whether <paramref name="inner"/> lies within <paramref name="outer"/>, allowing <paramref name="slack"/> units.</summary>
    public static bool Inside(RectF inner, RectF outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.XMax <= outer.XMax + slack && inner.YMax <= outer.YMax + slack;
}
