/*
 * Draws beards and moustaches as SVG text, one PartArt per entry. All is a lazy iterator, so a
 * part is drawn only when the caller reaches it, and drawn again on a new enumeration. Each entry
 * passes a drawing action to Make, which runs it on a fresh Svg, so no drawing state carries over
 * between parts. Stache and JawBand return reusable path strings, while Full, Braided and Stubble
 * draw straight onto the Svg they receive.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Beards and moustaches, light with the outline so the hair tint colours them; the mouth shows through.</summary>
public static class BeardParts
{
    /// <summary>
    /// Offsets in x mirror about X, so a point at X - n needs a partner at X + n to keep a shape
    /// even. The lower edge in Full and the centre in Stubble use fixed heights and do not follow
    /// Head.MouthY.
    /// </summary>
    private const double X = Head.Cx, M = Head.MouthY;

    public static IEnumerable<PartArt> All()
    {
        yield return Make("moustache", s => s.Shaded(Stache(46, 18, 0), 0, -5));
        yield return Make("handlebar", s => s.Shaded(new PathBuilder().M(X, M - 26).C(X - 26, M - 38, X - 50, M - 20, X - 60, M - 30).C(X - 70, M - 40, X - 76, M - 22, X - 62, M - 14)
            .C(X - 40, M - 4, X - 16, M - 16, X, M - 14).C(X + 16, M - 16, X + 40, M - 4, X + 62, M - 14).C(X + 76, M - 22, X + 70, M - 40, X + 60, M - 30).C(X + 50, M - 20, X + 26, M - 38, X, M - 26).Z(), 0, -5), price: 50);
        yield return Make("goatee", s => s.Shaded(new PathBuilder().M(X - 26, M + 24).Q(X, M + 16, X + 26, M + 24).Q(X + 24, M + 70, X, M + 78).Q(X - 24, M + 70, X - 26, M + 24).Z(), 0, -6));
        yield return Make("full", s => Full(s, 175, 92, true));
        yield return Make("short", s => Full(s, 168, 64, false));
        yield return Make("chinstrap", s => s.Shaded(new PathBuilder().M(X - 166, M - 110).L(X - 150, M - 110).Q(X - 130, M + 60, X, M + 70).Q(X + 130, M + 60, X + 150, M - 110).L(X + 166, M - 110)
            .Q(X + 160, M + 96, X, M + 100).Q(X - 160, M + 96, X - 166, M - 110).Z(), 0, -5));
        yield return Make("stubble", s => Stubble(s));
        yield return Make("wizard", s => { Full(s, 176, 190, true); }, price: 80);
        yield return Make("pencil", s => s.Shaded(Stache(40, 9, 4), 0, -3));
        yield return Make("walrus", s => s.Shaded(new PathBuilder().M(X, M - 30).C(X - 30, M - 40, X - 60, M - 24, X - 58, M + 4).Q(X - 44, M + 10, X - 30, M).Q(X - 16, M + 12, X, M).Q(X + 16, M + 12, X + 30, M).Q(X + 44, M + 10, X + 58, M + 4).C(X + 60, M - 24, X + 30, M - 40, X, M - 30).Z(), 0, -5));
        yield return Make("patch", s => s.Shaded(new PathBuilder().M(X - 12, M + 26).Q(X, M + 22, X + 12, M + 26).Q(X + 10, M + 44, X, M + 46).Q(X - 10, M + 44, X - 12, M + 26).Z(), 0, -3));
        yield return Make("curly", s => { Full(s, 172, 80, true, curly: true); }, price: 60);

        // Lighter weights: the jaw line and the mouth stay in view through or around them.
        yield return Make("shadow", s => s.Path(JawBand(148, 34), Ink.Mid, null, extra: "opacity=\"0.32\""));
        // Two passes over one path: an opacity attribute fades the outline along with the fill, so
        // the line is drawn separately at full strength.
        yield return Make("soft", s => { s.Path(JawBand(156, 56), Ink.Light, null, extra: "opacity=\"0.7\""); s.Path(JawBand(156, 56), "none", Ink.Line, Ink.Detail); });
        yield return Make("jawline", s => s.Shaded(JawBand(164, 26), 0, -4));
        yield return Make("chevron", s => s.Shaded(new PathBuilder().M(X, M - 30).C(X - 24, M - 36, X - 50, M - 26, X - 52, M - 8).L(X - 40, M - 6)
            .Q(X - 20, M - 18, X, M - 14).Q(X + 20, M - 18, X + 40, M - 6).L(X + 52, M - 8).C(X + 50, M - 26, X + 24, M - 36, X, M - 30).Z(), 0, -5));
        yield return Make("vandyke", s => { s.Shaded(Stache(40, 12, 6), 0, -4); s.Shaded(new PathBuilder().M(X - 20, M + 30).Q(X, M + 24, X + 20, M + 30).L(X, M + 84).Z(), 0, -5); });
        yield return Make("braided", s => Braided(s), price: 50);
    }

    /// <summary>
    /// Traces from the middle out to the left tip, back underneath, then the mirror image. The tips
    /// land at X ± (hw + 6) and M - 12 + droop, so Stache(40, 9, 4) reaches 46 to each side at M -
    /// 8; droop lowers the ends while the middle stays put.
    /// </summary>
    private static string Stache(double hw, double h, double droop) => new PathBuilder()
        .M(X, M - 22).C(X - 20, M - 32, X - hw, M - 24 - h * 0.3, X - hw - 6, M - 12 + droop)
        .C(X - hw + 6, M - 12 + h * 0.4 + droop, X - 16, M - 16 + h * 0.6, X, M - 14 + h * 0.3)
        .C(X + 16, M - 16 + h * 0.6, X + hw - 6, M - 12 + h * 0.4 + droop, X + hw + 6, M - 12 + droop)
        .C(X + hw, M - 24 - h * 0.3, X + 20, M - 32, X, M - 22).Z();

    /// <summary>A beard from sideburn to sideburn with a hole around the mouth (even-odd fill).</summary>
    private static void Full(Svg s, double hw, double below, bool stache, bool curly = false)
    {
        // The plain beard's tip works out at 520 + below: 64 gives 584 for "short" and 190 gives
        // 710 for "wizard".
        double top = M - 120, chin = 560 + below - 40;
        var outer = new PathBuilder().M(X - hw, top).L(X - hw + 14, top)
            .Q(X - hw + 26, M + 10, X - 60, M + 36).Q(X, M + 50, X + 60, M + 36).Q(X + hw - 26, M + 10, X + hw - 14, top).L(X + hw, top);
        if (curly)
        {
            outer.Q(X + hw + 10, chin - 60, X + hw * 0.5, chin - 10);
            for (int i = 0; i < 5; i++)
            {
                // Five scallops run right to left, each hw * 0.2 wide, so the last ends at X - hw
                // * 0.5, where the left side takes over. With hw = 172 they go from X + 86 to X -
                // 86; changing the count or the width must keep that total.
                double x0 = X + hw * 0.5 - i * hw * 0.2;
                outer.Q(x0 - hw * 0.1, chin + 22, x0 - hw * 0.2, chin - 2);
            }
            outer.Q(X - hw - 10, chin - 60, X - hw, top).Z();
        }
        else
        {
            outer.Q(X + hw + 6, chin - 50, X, chin).Q(X - hw - 6, chin - 50, X - hw, top).Z();
        }
        string mouthHole = new PathBuilder().M(X - 44, M - 6).Q(X, M - 24, X + 44, M - 6).Q(X + 40, M + 30, X, M + 32).Q(X - 40, M + 30, X - 44, M - 6).Z();
        s.Shaded(outer + " " + mouthHole, 0, -8, fillRule: "evenodd");
        if (stache)
            s.Shaded(Stache(44, 16, 2), 0, -4);
    }

    /// <summary>A band along the jaw from sideburn to sideburn, dipping `depth` below the chin line, with the
    /// mouth and the cheeks above it left clear.</summary>
    private static string JawBand(double hw, double depth)
    {
        double top = M - 110, chin = Head.Chin;
        // At the centre the band runs from chin - depth * 0.3 to chin + depth * 0.45, so a depth
        // of 56 gives a thickness of 42, not 56.
        return new PathBuilder().M(X - hw - 6, top).L(X - hw + 10, top)
            .Q(X - hw + 8, chin - 30, X, chin - depth * 0.3).Q(X + hw - 8, chin - 30, X + hw - 10, top).L(X + hw + 6, top)
            .Q(X + hw + 8, chin + depth * 0.2, X, chin + depth * 0.45).Q(X - hw - 8, chin + depth * 0.2, X - hw - 6, top).Z();
    }

    /// <summary>A goatee gathered into a braid with a band, under a light moustache.</summary>
    private static void Braided(Svg s)
    {
        s.Shaded(new PathBuilder().M(X - 30, M + 26).Q(X, M + 18, X + 30, M + 26).Q(X + 26, M + 58, X, M + 66).Q(X - 26, M + 58, X - 30, M + 26).Z(), 0, -6);
        for (int i = 0; i < 3; i++)
        {
            double y = M + 74 + i * 24;
            s.Shaded(new PathBuilder().M(X, y - 14).Q(X + 16, y - 6, X + 12, y + 8).Q(X, y + 14, X - 12, y + 8).Q(X - 16, y - 6, X, y - 14).Z(), 0, -4);
        }
        // Drawn after the beads so that it covers the join between the goatee's tip at M + 66 and
        // the first bead's top at M + 60.
        s.Rect(X - 12, M + 60, 24, 12, 4, Ink.Mid, Ink.Line, 4.5);
        s.Shaded(Stache(38, 10, 4), 0, -3);
    }

    private static void Stubble(Svg s)
    {
        var rnd = new Random(21);
        var pb = new PathBuilder();
        for (int i = 0; i < 170; i++)
        {
            // Angles of about 14 to 166 degrees keep the sine positive, so with y pointing down
            // the dots fall below y = 400, between 108 and 147 from the centre. The fixed seed
            // repeats them on each run.
            double a = Math.PI * (0.08 + rnd.NextDouble() * 0.84), r = 0.72 + rnd.NextDouble() * 0.26;
            double x = X + Math.Cos(a) * 150 * r, y = 400 + Math.Sin(a) * 150 * r;
            // Keeps dots off the mouth. Both random numbers are taken before this skip, so
            // resizing the clear box does not move the dots that remain.
            if (Math.Abs(x - X) < 52 && Math.Abs(y - M - 4) < 26) continue;
            pb.M(x, y).L(x + 0.5, y + 0.5);
        }
        s.Line(pb, 4.5, Ink.Mid);
    }

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Beard_" + name, 1, price, svg.ToString());
    }
}
