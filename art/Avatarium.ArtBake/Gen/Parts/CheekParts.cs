/*
 * Draws cheek marks as SVG text, around a single point on the left cheek. All yields them lazily,
 * and Make runs each drawing action on its own Svg. Shapes are written as offsets from X and Y, so
 * moving the cheek in Head moves them all.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>
/// Left cheek marks in full colour. Their twin repeats the same picture unmirrored, so freckle patterns and
/// blush strokes slant the same way on both cheeks.
/// </summary>
public static class CheekParts
{
    private const double X = Head.Cx - Head.CheekDx, Y = Head.CheekY;

    public static IEnumerable<PartArt> All()
    {
        yield return Make("blush", s => s.Ellipse(X, Y, 30, 17, Ink.Blush, null, extra: "opacity=\"0.55\""));
        yield return Make("lines", s => { s.Ellipse(X, Y, 30, 16, Ink.Blush, null, extra: "opacity=\"0.45\""); for (int i = -1; i <= 1; i++) s.Line(new PathBuilder().M(X + i * 14 - 5, Y + 8).L(X + i * 14 + 5, Y - 8), 4, "#e0607a"); });
        yield return Make("freckles", s => { foreach (var (dx, dy) in new[] { (-18.0, -6.0), (-4, 4), (10, -8), (16, 8), (-12, 12), (2, -14) }) s.Circle(X + dx, Y + dy, 3.6, "#b9795a", null); });
        yield return Make("hearts", s => Heart(s, X, Y, 13, "#ff7f9c"));
        yield return Make("stars", s => BgParts.StarShape(s, X, Y, 16, "#ffd54d", Ink.Line));
        // The circle's radius equals the gradient's, so the colour has faded to nothing by the rim
        // and no edge shows.
        yield return Make("rosy", s => { string g = s.RadialGradient(X, Y, 34, (0, "#ff7f94"), (1, "rgba(255,143,163,0)")); s.Circle(X, Y, 34, g, null, extra: "opacity=\"0.8\""); }, price: 20);
        // A spiral of 26 short lines: the angle grows by 0.5 radians a step to 13, just over two
        // turns, while the radius grows to 22.1.
        yield return Make("swirl", s => { var pb = new PathBuilder().M(X, Y); for (int i = 1; i <= 26; i++) { double a = i * 0.5, r = i * 0.85; pb.L(X + Math.Cos(a) * r, Y + Math.Sin(a) * r); } s.Line(pb, 4, "#e86a86"); });
        yield return Make("circle", s => s.Circle(X, Y, 16, "#ff9fb2", null, extra: "opacity=\"0.75\""));
        yield return Make("sparkle", s => { s.Path(new PathBuilder().M(X, Y - 18).Q(X + 3, Y - 3, X + 18, Y).Q(X + 3, Y + 3, X, Y + 18).Q(X - 3, Y + 3, X - 18, Y).Q(X - 3, Y - 3, X, Y - 18).Z(), "#fff3a0", Ink.Line, 3.5); }, price: 20);
        yield return Make("dots", s => { s.Circle(X - 12, Y, 6, "#ff8fa3", null); s.Circle(X + 4, Y - 6, 6, "#ff8fa3", null); s.Circle(X + 8, Y + 10, 6, "#ff8fa3", null); });
    }

    /// <summary>
    /// Same curve as the heart in BgParts, but with an outline. The point is r below y and the
    /// notch 0.6 * r above it.
    /// </summary>
    private static void Heart(Svg s, double x, double y, double r, string fill)
        => s.Path(new PathBuilder().M(x, y + r).C(x - r * 2, y - r * 0.2, x - r, y - r * 1.6, x, y - r * 0.6)
            .C(x + r, y - r * 1.6, x + r * 2, y - r * 0.2, x, y + r).Z(), fill, Ink.Line, 3.5);

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Cheek_" + name, 2, price, svg.ToString());
    }
}
