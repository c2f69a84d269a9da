/*
 * Draws the avatar noses as SVG text, one PartArt per shape. All is a lazy iterator: each step
 * hands Make a drawing callback, and Make runs it on a new Svg and wraps the text. Nothing is
 * shared between noses, so one can change without moving the others.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Noses: ink lines and a see-through warm shadow, so they sit on every skin tone without a tint.</summary>
public static class NoseParts
{
    /// <summary>
    /// The shapes are offsets from this anchor; SVG y grows downward, so Y + 14 lies below it and Y
    /// - 44 above.
    /// </summary>
    private const double X = Head.Cx, Y = Head.NoseY;

    public static IEnumerable<PartArt> All()
    {
        // Later calls paint over earlier ones, so the shadow goes first. The curve only reaches
        // halfway to its control point: ends at Y + 4 and control at Y + 14 put its lowest point
        // at Y + 9.
        yield return Make("button", s => { s.Ellipse(X, Y, 18, 13, Ink.SkinShadow, null); s.Line(P().M(X - 12, Y + 4).Q(X, Y + 14, X + 12, Y + 4), 5); });
        yield return Make("line", s => s.Line(P().M(X + 4, Y - 44).Q(X - 8, Y - 10, X - 14, Y + 4).Q(X - 4, Y + 14, X + 10, Y + 8), 5));
        yield return Make("curve", s => s.Line(P().M(X - 12, Y - 4).Q(X - 18, Y + 12, X, Y + 12).Q(X + 18, Y + 12, X + 12, Y - 4), 5));
        yield return Make("dots", s => { s.Ellipse(X - 9, Y + 6, 4, 3.2, Ink.Line, null); s.Ellipse(X + 9, Y + 6, 4, 3.2, Ink.Line, null); });
        yield return Make("ball", s => { s.Circle(X, Y, 20, Ink.SkinShadow, Ink.Line, 5); s.Circle(X + 6, Y - 7, 5, "#ffffff", null, extra: "opacity=\"0.6\""); });
        // The shadow is a closed triangle, but the ink is an open path ending at X + 8, leaving
        // the right side without an outline.
        yield return Make("triangle", s => { s.Path(P().M(X, Y - 26).L(X - 16, Y + 10).L(X + 14, Y + 10).Z(), Ink.SkinShadow, null); s.Line(P().M(X, Y - 26).L(X - 16, Y + 10).L(X + 8, Y + 10), 5); });
        yield return Make("pointy", s => s.Line(P().M(X - 2, Y - 40).L(X - 18, Y + 8).Q(X - 6, Y + 12, X + 6, Y + 6), 5));
        yield return Make("wide", s => { s.Ellipse(X, Y + 2, 28, 14, Ink.SkinShadow, null); s.Line(P().M(X - 24, Y - 2).Q(X - 30, Y + 12, X - 16, Y + 12), 5); s.Line(P().M(X + 24, Y - 2).Q(X + 30, Y + 12, X + 16, Y + 12), 5); s.Line(P().M(X - 8, Y + 14).Q(X, Y + 18, X + 8, Y + 14), 4.5); });
        yield return Make("tiny", s => s.Line(P().M(X - 6, Y + 2).Q(X, Y + 8, X + 6, Y + 2), 5));
        yield return Make("snub", s => { s.Path(P().M(X - 16, Y + 6).Q(X, Y - 16, X + 16, Y + 6).Q(X, Y + 16, X - 16, Y + 6).Z(), Ink.SkinShadow, null); s.Ellipse(X - 7, Y + 6, 3.5, 3, Ink.Line, null); s.Ellipse(X + 7, Y + 6, 3.5, 3, Ink.Line, null); });
        // The second M lifts the pen, so the nostril is a separate stroke within the same path.
        yield return Make("roman", s => s.Line(P().M(X + 2, Y - 46).Q(X - 4, Y - 20, X - 18, Y + 4).Q(X - 14, Y + 12, X - 2, Y + 10).M(X + 8, Y + 8).Q(X + 14, Y + 10, X + 16, Y + 2), 5));
        yield return Make("heart", s => s.Path(P().M(X, Y + 12).C(X - 22, Y, X - 12, Y - 16, X, Y - 6).C(X + 12, Y - 16, X + 22, Y, X, Y + 12).Z(), "#ff9aa8", Ink.Line, 4.5), price: 20);
    }

    private static PathBuilder P() => new();

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Nose_" + name, 2, price, svg.ToString());
    }
}
