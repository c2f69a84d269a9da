/*
 * Builds the eyewear pictures as SVG text. All yields one PartArt per style, and Make runs that
 * style's drawing callback on a fresh Svg. Nine of the styles go through Pair, which takes a
 * function for the lens outline and adds the frame, bridge, arms and glints around it; the
 * half-rim, visor and monocle do their own drawing. Later shapes paint over earlier ones, so the
 * order of calls matters: a wide dark stroke followed by a narrower white one leaves a light band
 * between two outlines.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Glasses across both eyes: frames light so the tint colours them, lenses a faint see-through glaze.</summary>
public static class GlassesParts
{
    /// <summary>
    /// The lens centres are X - D and X + D at height Y, so moving the eyes in Head moves the
    /// glasses with them.
    /// </summary>
    private const double X = Head.Cx, Y = Head.EyeY, D = Head.EyeDx;
    private const string Glaze = "rgba(255,255,255,0.22)";
    private const string Shades = "rgba(60,60,70,0.88)";

    public static IEnumerable<PartArt> All()
    {
        yield return Make("round", s => Pair(s, (cx, _) => Circle(cx, 46), Glaze));
        yield return Make("square", s => Pair(s, (cx, _) => RoundRect(cx, Y, 50, 38, 12), Glaze));
        // side is -1 for the left lens and 1 for the right. Multiplying the x offsets by it
        // mirrors the outline, so the left lens starts at cx + 52, its edge nearer the nose.
        yield return Make("cateye", s => Pair(s, (cx, side) => new PathBuilder().M(cx - side * 52, Y - 34).Q(cx, Y - 36, cx + side * 44, Y - 24).Q(cx + side * 48, Y + 30, cx, Y + 34).Q(cx - side * 46, Y + 30, cx - side * 52, Y - 34).Z(), Glaze), price: 60);
        yield return Make("aviator", s => Pair(s, (cx, side) => new PathBuilder().M(cx - 48, Y - 30).L(cx + 48, Y - 30).Q(cx + 50, Y + 20, cx + side * 10, Y + 40).Q(cx - side * 40, Y + 40, cx - 48, Y - 30).Z(), "rgba(120,90,60,0.55)", topBar: true), price: 80);
        yield return Make("halfrim", s => HalfRim(s));
        yield return Make("heart", s => Pair(s, (cx, _) => new PathBuilder().M(cx, Y + 40).C(cx - 74, Y, cx - 40, Y - 56, cx, Y - 24).C(cx + 40, Y - 56, cx + 74, Y, cx, Y + 40).Z(), "rgba(255,90,140,0.75)"), price: 60);
        yield return Make("star", s => Pair(s, (cx, _) => StarPath(cx, Y, 54), "rgba(255,200,60,0.6)"), price: 60);
        yield return Make("sunglasses", s => Pair(s, (cx, _) => RoundRect(cx, Y, 54, 40, 20), Shades), price: 50);
        yield return Make("big", s => Pair(s, (cx, _) => Circle(cx, 58), Glaze));
        yield return Make("wire", s => Pair(s, (cx, _) => Circle(cx, 40), Glaze, thin: true));
        yield return Make("visor", s => Visor(s), price: 70);
        // Only the lens at X + D is drawn, so Pair is not used. The 6-wide white stroke over the
        // 14-wide dark one leaves 4 units of dark on each side.
        yield return Make("monocle", s => { s.Path(Circle(X + D, 44), "none", Ink.Line, 14); s.Path(Circle(X + D, 44), Glaze, Ink.White, 6); s.Line(new PathBuilder().M(X + D + 30, Y + 34).Q(X + D + 60, Y + 110, X + D + 30, Y + 180), 4); });
    }

    /// <summary>
    /// Two half arcs are needed because SVG draws nothing for an arc that ends where it starts. The
    /// centre height is fixed at Y.
    /// </summary>
    private static string Circle(double cx, double r) => new PathBuilder().M(cx - r, Y).A(r, r, 0, true, true, cx + r, Y).A(r, r, 0, true, true, cx - r, Y).Z();

    /// <summary>
    /// hw and hh are half sizes, so the square lens (50, 38, r 12) is 100 by 76 with a straight top
    /// from cx - 38 to cx + 38. Keep r no larger than hw or hh, or the straight edges run
    /// backwards.
    /// </summary>
    private static string RoundRect(double cx, double cy, double hw, double hh, double r) => new PathBuilder()
        .M(cx - hw + r, cy - hh).L(cx + hw - r, cy - hh).Q(cx + hw, cy - hh, cx + hw, cy - hh + r).L(cx + hw, cy + hh - r).Q(cx + hw, cy + hh, cx + hw - r, cy + hh)
        .L(cx - hw + r, cy + hh).Q(cx - hw, cy + hh, cx - hw, cy + hh - r).L(cx - hw, cy - hh + r).Q(cx - hw, cy - hh, cx - hw + r, cy - hh).Z();

    private static string StarPath(double x, double y, double r)
    {
        var pb = new PathBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting straight up because y grows downwards. Even
            // corners lie at r and odd ones at half of it: 54 and 27 for the star lens.
            double a = -Math.PI / 2 + i * Math.PI / 5, rr = i % 2 == 0 ? r : r * 0.5;
            if (i == 0) pb.M(x + Math.Cos(a) * rr, y + Math.Sin(a) * rr); else pb.L(x + Math.Cos(a) * rr, y + Math.Sin(a) * rr);
        }
        return pb.Z();
    }

    /// <summary>Two lenses with a bridge and temple arms; the frame is a light band between two outlines.</summary>
    private static void Pair(Svg s, Func<double, int, string> lens, string glaze, bool thin = false, bool topBar = false)
    {
        // The dark strokes are band + 6 wide and the white ones band - 6, which leaves 6 units of
        // outline on each side: 22 over 10 normally, 14 over 2 when thin.
        double band = thin ? 8 : 16;
        var left = lens(X - D, -1);
        var right = lens(X + D, 1);
        // Arms and bridge come before the lenses so that the frames, painted later, overlap their
        // inner ends.
        s.Line(new PathBuilder().M(X - D - 40, Y - 16).L(X - 172, Y - 20).M(X + D + 40, Y - 16).L(X + 172, Y - 20), band + 6);
        s.Line(new PathBuilder().M(X - D - 40, Y - 16).L(X - 172, Y - 20).M(X + D + 40, Y - 16).L(X + 172, Y - 20), band - 6, Ink.White);
        s.Line(new PathBuilder().M(X - 28, Y - 8).Q(X, Y - 22, X + 28, Y - 8), band + 6);
        s.Line(new PathBuilder().M(X - 28, Y - 8).Q(X, Y - 22, X + 28, Y - 8), band - 6, Ink.White);
        if (topBar)
        {
            s.Line(new PathBuilder().M(X - 40, Y - 30).L(X + 40, Y - 30), band);
            // Here the white is 8 over 16, leaving 4 on each side. A thin band of 8 would leave no
            // white at all, so topBar relies on the normal band.
            s.Line(new PathBuilder().M(X - 40, Y - 30).L(X + 40, Y - 30), band - 8, Ink.White);
        }
        foreach (var l in new[] { left, right })
        {
            s.Path(l, glaze, Ink.Line, band + 6);
            // No fill on this second pass: the glaze is see-through, and laying it twice would
            // make the lens more opaque.
            s.Path(l, "none", Ink.White, band - 6);
        }
        // The glint has the same offset in both lenses instead of being mirrored, as if lit from
        // one direction.
        foreach (var cx in new[] { X - D, X + D })
            s.Line(new PathBuilder().M(cx + 8, Y - 22).L(cx + 20, Y - 10), 5, "rgba(255,255,255,0.8)");
    }

    private static void HalfRim(Svg s)
    {
        foreach (var cx in new[] { X - D, X + D })
        {
            // The lens has no outline of its own. Its top edge is at Y + 4 - 32 = Y - 28, the
            // height of the rim's straight part.
            s.Path(RoundRect(cx, Y + 4, 50, 32, 16), Glaze, null);
            s.Line(new PathBuilder().M(cx - 50, Y).Q(cx - 50, Y - 28, cx - 30, Y - 28).L(cx + 30, Y - 28).Q(cx + 50, Y - 28, cx + 50, Y), 18);
            s.Line(new PathBuilder().M(cx - 50, Y).Q(cx - 50, Y - 28, cx - 30, Y - 28).L(cx + 30, Y - 28).Q(cx + 50, Y - 28, cx + 50, Y), 8, Ink.White);
        }
        s.Line(new PathBuilder().M(X - 26, Y - 20).L(X + 26, Y - 20), 12);
        s.Line(new PathBuilder().M(X - 125, Y - 14).L(X - 172, Y - 18).M(X + 125, Y - 14).L(X + 172, Y - 18), 12);
    }

    private static void Visor(Svg s)
    {
        // One closed shape covers both eyes. Its lower edge rises from Y + 44 at the sides to Y +
        // 32 in the middle.
        var shape = new PathBuilder().M(X - 176, Y - 30).Q(X, Y - 56, X + 176, Y - 30).Q(X + 170, Y + 40, X + 120, Y + 44).Q(X, Y + 20, X - 120, Y + 44).Q(X - 170, Y + 40, X - 176, Y - 30).Z();
        s.Path(shape, "rgba(200,200,200,0.8)", Ink.Line, 6);
        s.Line(new PathBuilder().M(X - 140, Y - 20).Q(X - 60, Y - 36, X + 10, Y - 32), 8, "rgba(255,255,255,0.85)");
    }

    /// <summary>
    /// Runs draw at once, but All is lazy, so enumerating it again redraws every picture.
    /// </summary>
    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Glasses_" + name, 2, price, svg.ToString());
    }
}
