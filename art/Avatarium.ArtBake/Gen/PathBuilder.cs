/*
 * Collects SVG path commands as text, to be passed to Svg's drawing methods. Each command method
 * goes through Add, which appends to one buffer and returns the same builder, so calls chain and
 * their order is the drawing order. Numbers are formatted by Svg.P and Svg.N, which round to two
 * decimals.
 */
using System.Text;

namespace Avatarium.ArtBake.Gen;

/// <summary>Builds SVG path data from points; keeps part generators readable.</summary>
public sealed class PathBuilder
{
    private readonly StringBuilder _sb = new();

    public PathBuilder M(double x, double y) => Add($"M{Svg.P(x, y)}");
    public PathBuilder L(double x, double y) => Add($"L{Svg.P(x, y)}");
    public PathBuilder Q(double cx, double cy, double x, double y) => Add($"Q{Svg.P(cx, cy)} {Svg.P(x, y)}");
    public PathBuilder C(double c1x, double c1y, double c2x, double c2y, double x, double y)
        => Add($"C{Svg.P(c1x, c1y)} {Svg.P(c2x, c2y)} {Svg.P(x, y)}");
    public PathBuilder A(double rx, double ry, double rot, bool large, bool sweep, double x, double y)
        => Add($"A{Svg.N(rx)},{Svg.N(ry)} {Svg.N(rot)} {(large ? 1 : 0)} {(sweep ? 1 : 0)} {Svg.P(x, y)}");
    public PathBuilder Z() => Add("Z");

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubic segments).</summary>
    public PathBuilder Smooth(IReadOnlyList<(double x, double y)> pts, bool closed = true, double tension = 1.0)
    {
        int n = pts.Count;
        if (n < 2) return this;
        M(pts[0].x, pts[0].y);
        // A closed curve needs one more segment, from the last point back to the first: four
        // points give four segments, or three when open.
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            // Neighbours wrap round on a closed curve and clamp to the ends on an open one. Adding
            // n keeps the index from going negative when i is 0.
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            double t = tension / 6.0;
            // Handles follow the line between a point's neighbours: with tension 1 and neighbours
            // 60 apart, each is 10 long. Tension 0 gives straight segments.
            C(p1.x + (p2.x - p0.x) * t, p1.y + (p2.y - p0.y) * t,
              p2.x - (p3.x - p1.x) * t, p2.y - (p3.y - p1.y) * t,
              p2.x, p2.y);
        }
        return closed ? Z() : this;
    }

    public override string ToString() => _sb.ToString().Trim();

    public static implicit operator string(PathBuilder b) => b.ToString();

    private PathBuilder Add(string s)
    {
        _sb.Append(s).Append(' ');
        return this;
    }
}
