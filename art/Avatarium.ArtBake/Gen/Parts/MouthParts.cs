namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Mouths in full colour (not tinted): they sit on any skin tone.</summary>
public static class MouthParts
{
    private const double X = Head.Cx, Y = Head.MouthY;
    private const string Inside = "#8c2f3c";
    private const string Tongue = "#ff8c94";
    private const string Lip = "#e8707e";

    public static IEnumerable<PartArt> All()
    {
        yield return Make("smile", s => s.Line(P().M(X - 40, Y - 8).Q(X, Y + 26, X + 40, Y - 8)));
        yield return Make("grin", s => Open(s, 52, 34, teeth: true, tongue: false));
        yield return Make("laugh", s => Open(s, 46, 46, teeth: false, tongue: true));
        yield return Make("o", s => { s.Ellipse(X, Y + 4, 16, 20, Inside, Ink.Line); s.Ellipse(X, Y + 14, 9, 6, Tongue, null); });
        yield return Make("cat", s => s.Line(P().M(X - 34, Y - 6).Q(X - 17, Y + 16, X, Y - 2).Q(X + 17, Y + 16, X + 34, Y - 6)));
        yield return Make("smirk", s => s.Line(P().M(X - 34, Y + 4).Q(X + 6, Y + 14, X + 36, Y - 12)));
        yield return Make("tongue", s => { s.Path(P().M(X - 4, Y + 2).Q(X + 2, Y + 40, X + 20, Y + 36).Q(X + 32, Y + 30, X + 26, Y + 2).Z(), Tongue); s.Line(P().M(X - 40, Y - 4).Q(X, Y + 14, X + 40, Y - 4)); s.Line(P().M(X + 12, Y + 8).L(X + 14, Y + 24), 4); });
        yield return Make("flat", s => s.Line(P().M(X - 30, Y + 2).Q(X, Y + 8, X + 30, Y + 2)));
        yield return Make("lips", s => Lips(s, Lip));
        yield return Make("kiss", s => { s.Path(Heartish(X, Y + 2, 15), "#ef6f86"); s.Line(P().M(X - 10, Y + 2).L(X + 10, Y + 2), 4); });
        yield return Make("teeth", s => { s.Path(P().M(X - 44, Y - 8).Q(X, Y - 2, X + 44, Y - 8).Q(X, Y + 42, X - 44, Y - 8).Z(), Ink.White); s.Line(P().M(X - 40, Y + 4).Q(X, Y + 12, X + 40, Y + 4), 4); });
        yield return Make("wow", s => { s.Ellipse(X, Y + 6, 26, 30, Inside, Ink.Line); s.Path(P().M(X - 18, Y + 22).Q(X, Y + 6, X + 18, Y + 22).Q(X, Y + 36, X - 18, Y + 22).Z(), Tongue, null); });
        yield return Make("buck", s => { s.Line(P().M(X - 40, Y - 6).Q(X, Y + 20, X + 40, Y - 6)); s.Path(P().M(X - 13, Y + 6).L(X - 13, Y + 24).Q(X - 13, Y + 28, X - 9, Y + 28).L(X + 9, Y + 28).Q(X + 13, Y + 28, X + 13, Y + 24).L(X + 13, Y + 6).Z(), Ink.White, Ink.Line, 4.5); s.Line(P().M(X, Y + 8).L(X, Y + 26), 3.5); });
        yield return Make("fang", s => { s.Line(P().M(X - 40, Y - 6).Q(X, Y + 22, X + 40, Y - 6)); s.Path(P().M(X + 12, Y + 6).L(X + 20, Y + 24).L(X + 26, Y + 2).Z(), Ink.White, Ink.Line, 4); });
        yield return Make("d", s => Open(s, 40, 40, teeth: true, tongue: true, flatTop: true));
        yield return Make("w", s => s.Line(P().M(X - 30, Y - 4).Q(X - 22, Y + 14, X - 10, Y + 2).Q(X, Y - 6, X + 10, Y + 2).Q(X + 22, Y + 14, X + 30, Y - 4)));
        yield return Make("dimples", s => { s.Line(P().M(X - 38, Y - 6).Q(X, Y + 24, X + 38, Y - 6)); s.Line(P().M(X - 46, Y - 14).Q(X - 42, Y - 6, X - 46, Y + 2), 4); s.Line(P().M(X + 46, Y - 14).Q(X + 42, Y - 6, X + 46, Y + 2), 4); });
        yield return Make("wavy", s => s.Line(P().M(X - 34, Y).Q(X - 17, Y - 12, X, Y).Q(X + 17, Y + 12, X + 34, Y)));
        yield return Make("redlips", s => Lips(s, "#d83a52"), price: 30);
        yield return Make("beam", s => Open(s, 60, 30, teeth: true, tongue: true));
        yield return Make("tiny", s => s.Line(P().M(X - 16, Y).Q(X, Y + 12, X + 16, Y)));
        yield return Make("whistle", s => { s.Ellipse(X + 14, Y + 2, 11, 12, Inside, Ink.Line); s.Line(P().M(X - 30, Y - 2).Q(X - 16, Y + 8, X + 2, Y + 2), 5); });
        yield return Make("smug", s => { s.Line(P().M(X - 30, Y + 2).Q(X + 4, Y + 12, X + 30, Y - 8)); s.Line(P().M(X + 30, Y - 8).L(X + 36, Y - 14), 5); });
        yield return Make("pout", s => { s.Ellipse(X, Y + 4, 18, 12, Lip, Ink.Line); s.Line(P().M(X - 8, Y + 4).L(X + 8, Y + 4), 3.5); });
    }

    private static PathBuilder P() => new();

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Mouth_" + name, 2, price, svg.ToString());
    }

    private static void Open(Svg s, double hw, double depth, bool teeth, bool tongue, bool flatTop = false)
    {
        double top = Y - 10;
        var shape = flatTop
            ? P().M(X - hw, top).L(X + hw, top).Q(X + hw, top + depth * 1.3, X, top + depth * 1.3).Q(X - hw, top + depth * 1.3, X - hw, top).Z()
            : P().M(X - hw, top).Q(X, top + 10, X + hw, top).Q(X + hw * 0.8, top + depth * 1.4, X, top + depth * 1.3).Q(X - hw * 0.8, top + depth * 1.4, X - hw, top).Z();
        s.Path(shape, Inside, null);
        s.Clipped(shape, c =>
        {
            if (teeth) c.Rect(X - hw, top - 10, hw * 2, 22, 0, Ink.White, null);
            if (tongue) c.Ellipse(X, top + depth * 1.25, hw * 0.62, depth * 0.5, Tongue, null);
        });
        s.Path(shape, "none");
    }

    private static void Lips(Svg s, string color)
    {
        var upper = P().M(X - 36, Y).Q(X - 18, Y - 16, X, Y - 8).Q(X + 18, Y - 16, X + 36, Y).Q(X, Y + 4, X - 36, Y).Z();
        var lower = P().M(X - 36, Y).Q(X, Y + 4, X + 36, Y).Q(X, Y + 30, X - 36, Y).Z();
        s.Path(lower, color);
        s.Path(upper, color);
        s.Ellipse(X + 10, Y + 12, 8, 3.5, "#ffffff", null, extra: "opacity=\"0.55\"");
    }

    private static string Heartish(double x, double y, double r) => P().M(x, y + r).C(x - r * 2, y - r * 0.2, x - r, y - r * 1.6, x, y - r * 0.6)
        .C(x + r, y - r * 1.6, x + r * 2, y - r * 0.2, x, y + r).Z();
}
