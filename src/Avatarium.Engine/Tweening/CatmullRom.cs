/*
 * Finds a point on a smooth path by picking the segment that holds t and blending the four points
 * around it.
 */
using System.Numerics;

namespace Avatarium.Engine;

/// <summary>A centripetal-free (uniform) Catmull-Rom curve through every point, ends clamped.</summary>
public static class CatmullRom
{
    public static Vector2 Evaluate(IReadOnlyList<Vector2> points, float t)
    {
        if (points.Count == 0) return Vector2.Zero;
        if (points.Count == 1) return points[0];
        int segments = points.Count - 1;
        float scaled = Math.Clamp(t, 0f, 1f) * segments;
        // At t = 1 scaled equals segments, so the cap keeps the last segment with u = 1 and
        // points[i + 1] in range.
        int i = Math.Min((int)scaled, segments - 1);
        float u = scaled - i;
        Vector2 p0 = points[Math.Max(i - 1, 0)];
        Vector2 p1 = points[i];
        Vector2 p2 = points[i + 1];
        Vector2 p3 = points[Math.Min(i + 2, points.Count - 1)];
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
