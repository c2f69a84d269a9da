/*
 * Builds the earring parts as small vector drawings hung from one anchor point near the ear lobe.
 * Each style passes a drawing callback to Make, which runs it on a fresh Svg and wraps the
 * resulting text with a prefixed name and a price. Later shapes cover earlier ones, so callbacks
 * that use Hook call it before they draw the charm.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Left earrings hanging from the ear lobe, in fixed metal and gem colours.</summary>
public static class EarringParts
{
    private const double X = Head.EarX - 12, Y = Head.EarY + 38;
    private const string Gold = "#f2c14e";
    private const string Silver = "#dfe5ec";

    public static IEnumerable<PartArt> All()
    {
        // The same ellipse is stroked twice, 11 wide in line ink and then 5 wide in gold, which
        // leaves 3 units of outline on both sides of the metal.
        yield return Make("hoop", s => s.Ellipse(X, Y + 20, 16, 20, "none", Ink.Line, 11, "").Ellipse(X, Y + 20, 16, 20, "none", Gold, 5));
        yield return Make("stud", s => s.Circle(X, Y + 4, 8, "#fffaf0", Ink.Line, 4));
        yield return Make("heart", s => { Hook(s); Heart(s, X, Y + 26, 11, "#ff6f91"); }, price: 40);
        yield return Make("star", s => { Hook(s); BgParts.StarShape(s, X, Y + 28, 14, Gold, Ink.Line); }, price: 40);
        yield return Make("cherry", s => { s.Line(new PathBuilder().M(X, Y).Q(X + 4, Y + 14, X - 8, Y + 26).M(X, Y).Q(X + 6, Y + 16, X + 10, Y + 28), 3.5); s.Circle(X - 8, Y + 32, 8, "#e83b52", Ink.Line, 3.5); s.Circle(X + 10, Y + 34, 8, "#e83b52", Ink.Line, 3.5); });
        yield return Make("drop", s => { Hook(s); s.Path(new PathBuilder().M(X, Y + 12).Q(X + 14, Y + 32, X, Y + 42).Q(X - 14, Y + 32, X, Y + 12).Z(), "#7fd3f0", Ink.Line, 4); });
        yield return Make("pearl", s => { Hook(s); s.Circle(X, Y + 22, 10, "#fbf7f0", Ink.Line, 4); s.Circle(X + 3, Y + 19, 3, "#ffffff", null); });
        yield return Make("moon", s => { Hook(s); s.Path(new PathBuilder().M(X + 4, Y + 12).A(15, 15, 0, true, false, X + 4, Y + 42).A(11, 11, 0, true, true, X + 4, Y + 12).Z(), Gold, Ink.Line, 4); }, price: 40);
        yield return Make("double", s => s.Ellipse(X, Y + 16, 11, 14, "none", Ink.Line, 10).Ellipse(X, Y + 16, 11, 14, "none", Silver, 4.5).Ellipse(X, Y + 24, 17, 22, "none", Ink.Line, 10).Ellipse(X, Y + 24, 17, 22, "none", Silver, 4.5));
        yield return Make("diamond", s => { Hook(s); s.Path(new PathBuilder().M(X, Y + 12).L(X + 10, Y + 24).L(X, Y + 38).L(X - 10, Y + 24).Z(), "#b9f0ff", Ink.Line, 4); }, price: 60);
        // Five petals sit 72 degrees apart on a circle of radius 7, the first one straight to the
        // right. Neighbouring centres are about 8.2 apart and the petals have radius 6, so they
        // overlap, and the gold centre comes last to cover the middle.
        yield return Make("flower", s => { for (int i = 0; i < 5; i++) { double a = i * Math.PI * 2 / 5; s.Circle(X + Math.Cos(a) * 7, Y + 6 + Math.Sin(a) * 7, 6, "#ffc1d6", Ink.Line, 3); } s.Circle(X, Y + 6, 4.5, Gold, null); });
    }

    /// <summary>
    /// The wire ends at Y + 12, exactly where the drop, pearl and diamond begin, so changing its
    /// length opens a gap or an overlap there.
    /// </summary>
    private static void Hook(Svg s) => s.Line(new PathBuilder().M(X, Y).L(X, Y + 12), 4);

    private static void Heart(Svg s, double x, double y, double r, string fill)
        => s.Path(new PathBuilder().M(x, y + r).C(x - r * 2, y - r * 0.2, x - r, y - r * 1.6, x, y - r * 0.6)
            .C(x + r, y - r * 1.6, x + r * 2, y - r * 0.2, x, y + r).Z(), fill, Ink.Line, 4);

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Earring_" + name, 0, price, svg.ToString());
    }
}
