/*
 * Builds the mouth pictures as SVG text with fixed colours. All yields one PartArt per mouth:
 * simple ones are a stroke or two written in place, while open mouths, rows of teeth, lips and
 * mirrored smirks go through shared routines. Make runs each drawing on a fresh Svg. Open, Teeth,
 * Gap, Yell and Cry share one order of work: fill the shape without an outline, draw teeth or
 * tongue clipped to it, then stroke the outline on top.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Mouths in full colour (not tinted): they sit on any skin tone.</summary>
public static class MouthParts
{
    /// <summary>
    /// All mouths are placed relative to this point, and y grows downwards, so Y + 10 is below it.
    /// </summary>
    private const double X = Head.Cx, Y = Head.MouthY;
    private const string Inside = "#8c2f3c";
    private const string Tongue = "#ff8c94";
    private const string Lip = "#e8707e";

    public static IEnumerable<PartArt> All()
    {
        // A quadratic curve goes only halfway to its control point: with ends at Y - 8 and control
        // at Y + 26, the lowest point is Y + 9. The same sum holds for the other symmetrical
        // one-curve mouths.
        yield return Make("smile", s => s.Line(P().M(X - 40, Y - 8).Q(X, Y + 26, X + 40, Y - 8)));
        yield return Make("grin", s => Open(s, 52, 34, teeth: true, tongue: false));
        yield return Make("laugh", s => Open(s, 46, 46, teeth: false, tongue: true));
        // The tongue lies wholly within the larger ellipse, so no clipping is needed; enlarging it
        // could make it spill over the outline.
        yield return Make("o", s => { s.Ellipse(X, Y + 4, 16, 20, Inside, Ink.Line); s.Ellipse(X, Y + 14, 9, 6, Tongue, null); });
        yield return Make("cat", s => s.Line(P().M(X - 34, Y - 6).Q(X - 17, Y + 16, X, Y - 2).Q(X + 17, Y + 16, X + 34, Y - 6)));
        yield return Make("smirk", s => s.Line(P().M(X - 34, Y + 4).Q(X + 6, Y + 14, X + 36, Y - 12)));
        // The tongue comes first so that the mouth line, drawn over it, hides its top edge. The
        // short groove goes last to stay visible on the tongue.
        yield return Make("tongue", s => { s.Path(P().M(X - 4, Y + 2).Q(X + 2, Y + 40, X + 20, Y + 36).Q(X + 32, Y + 30, X + 26, Y + 2).Z(), Tongue); s.Line(P().M(X - 40, Y - 4).Q(X, Y + 14, X + 40, Y - 4)); s.Line(P().M(X + 12, Y + 8).L(X + 14, Y + 24), 4); });
        yield return Make("flat", s => s.Line(P().M(X - 30, Y + 2).Q(X, Y + 8, X + 30, Y + 2)));
        yield return Make("lips", s => Lips(s, Lip));
        yield return Make("kiss", s => { s.Path(Heartish(X, Y + 2, 15), "#ef6f86"); s.Line(P().M(X - 10, Y + 2).L(X + 10, Y + 2), 4); });
        yield return Make("teeth", s => { s.Path(P().M(X - 44, Y - 8).Q(X, Y - 2, X + 44, Y - 8).Q(X, Y + 42, X - 44, Y - 8).Z(), Ink.White); s.Line(P().M(X - 40, Y + 4).Q(X, Y + 12, X + 40, Y + 4), 4); });
        yield return Make("wow", s => { s.Ellipse(X, Y + 6, 26, 30, Inside, Ink.Line); s.Path(P().M(X - 18, Y + 22).Q(X, Y + 6, X + 18, Y + 22).Q(X, Y + 36, X - 18, Y + 22).Z(), Tongue, null); });
        // Both teeth are one white shape split by a centre line. It is painted after the smile and
        // so covers the middle of that stroke.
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

        // Expressions. Left and right versions of one mouth are exact mirrors, drawn by one routine.
        yield return Make("smirkleft", s => Smirk(s, -1));
        // The same routine as the left one with the sign turned, so a change to Smirk alters both.
        yield return Make("smirkright", s => Smirk(s, 1));
        yield return Make("grimace", s => Teeth(s, 50, 22, frown: false));
        yield return Make("gritted", s => Teeth(s, 40, 20, frown: true));
        yield return Make("gap", s => Gap(s));
        yield return Make("drool", s => { s.Line(P().M(X - 40, Y - 6).Q(X, Y + 22, X + 40, Y - 6)); Drop(s, X + 24, Y + 20); });
        yield return Make("sad", s => s.Line(P().M(X - 34, Y + 14).Q(X, Y - 14, X + 34, Y + 14)));
        yield return Make("blep", s => { s.Path(P().M(X + 2, Y + 2).Q(X + 2, Y + 32, X + 16, Y + 32).Q(X + 30, Y + 32, X + 30, Y + 2).Z(), Tongue); s.Line(P().M(X + 16, Y + 6).L(X + 16, Y + 20), 3.5); s.Line(P().M(X - 30, Y - 2).Q(X - 14, Y + 10, X, Y + 2).Q(X + 16, Y + 10, X + 34, Y - 2)); });
        yield return Make("yell", s => Yell(s));
        yield return Make("toothy", s => Open(s, 50, 38, teeth: true, tongue: true));
        yield return Make("wobbly", s => s.Line(P().M(X - 36, Y + 4).Q(X - 27, Y - 8, X - 18, Y + 4).Q(X - 9, Y + 14, X, Y + 4).Q(X + 9, Y - 8, X + 18, Y + 4).Q(X + 27, Y + 14, X + 36, Y + 4), 5.5));
        yield return Make("cry", s => Cry(s));
        // With round set, the sides bulge outwards instead of being straight.
        yield return Make("eek", s => Teeth(s, 40, 22, frown: true, round: true));
    }

    /// <summary>
    /// Gives a new builder on every call, since a builder collects the commands it is given and
    /// sharing one would join separate paths.
    /// </summary>
    private static PathBuilder P() => new();

    /// <summary>
    /// Adds the Mouth_ prefix, so the names in All are short and must differ from each other.
    /// Mouths are free unless a price is passed.
    /// </summary>
    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Mouth_" + name, 2, price, svg.ToString());
    }

    private static void Open(Svg s, double hw, double depth, bool teeth, bool tongue, bool flatTop = false)
    {
        // The corners sit 10 above the mouth's centre line, and everything else in the shape is
        // measured down from there.
        double top = Y - 10;
        // The lowest point is 1.3 times depth below top, not depth itself: for the grin, 34 gives
        // 44.2, which is Y + 34.2. flatTop swaps the sagging upper edge for a straight one.
        var shape = flatTop
            ? P().M(X - hw, top).L(X + hw, top).Q(X + hw, top + depth * 1.3, X, top + depth * 1.3).Q(X - hw, top + depth * 1.3, X - hw, top).Z()
            : P().M(X - hw, top).Q(X, top + 10, X + hw, top).Q(X + hw * 0.8, top + depth * 1.4, X, top + depth * 1.3).Q(X - hw * 0.8, top + depth * 1.4, X - hw, top).Z();
        s.Path(shape, Inside, null);
        s.Clipped(shape, c =>
        {
            // The teeth are a plain strip from top - 10 to top + 12, cut to shape by the clip.
            // Where the curved upper edge sags by 5 in the middle, about 7 units stay visible.
            if (teeth) c.Rect(X - hw, top - 10, hw * 2, 22, 0, Ink.White, null);
            // The centre is close to the bottom edge, so the clip leaves just the upper part of
            // the ellipse. For the laugh, depth 46 shows it from top + 34.5 down to the lip at
            // about top + 60.
            if (tongue) c.Ellipse(X, top + depth * 1.25, hw * 0.62, depth * 0.5, Tongue, null);
        });
        // Stroked last and without fill: the teeth and tongue reach the edge and would otherwise
        // cover the inner half of the line.
        s.Path(shape, "none");
    }

    /// <summary>A lopsided smile rising on one side (side -1 rises on the viewer's left), with a dimple there.</summary>
    private static void Smirk(Svg s, int side)
    {
        // Multiplying each x offset by d mirrors the mouth about X while heights stay the same:
        // the line runs from X - 32 to X + 34 for side 1, and from X + 32 to X - 34 for side -1.
        double d = side;
        s.Line(P().M(X - 32 * d, Y + 6).Q(X + 8 * d, Y + 14, X + 34 * d, Y - 12));
        s.Line(P().M(X + 30 * d, Y - 18).Q(X + 40 * d, Y - 12, X + 38 * d, Y - 2), 4);
    }

    /// <summary>A closed row of teeth in a wide mouth: a grimace, or a frown with gritted teeth.</summary>
    private static void Teeth(Svg s, double hw, double h, bool frown, bool round = false)
    {
        // bend shifts the control points of the top edge, the bottom edge and the line between the
        // rows in the same direction, so all three curve together.
        double bend = frown ? -8 : 8, top = Y - h / 2;
        var shape = round
            ? P().M(X - hw, top + 4).Q(X, top - 4 - bend, X + hw, top + 4).Q(X + hw + 6, top + h / 2, X + hw, top + h - 4)
                .Q(X, top + h + 4 - bend, X - hw, top + h - 4).Q(X - hw - 6, top + h / 2, X - hw, top + 4).Z()
            : P().M(X - hw, top + 2).Q(X, top - bend, X + hw, top + 2).L(X + hw, top + h - 2).Q(X, top + h - bend, X - hw, top + h - 2).Z();
        s.Path(shape, Ink.White, null);
        s.Clipped(shape, c =>
        {
            c.Line(P().M(X - hw, Y - bend * 0.2).Q(X, Y - bend * 0.9, X + hw, Y - bend * 0.2), 3.5);
            // Wider mouths get another column so that teeth keep their size: 100 / 5 and 80 / 4
            // both give 20 units.
            int n = hw > 45 ? 5 : 4;
            for (int i = 1; i < n; i++)
            {
                // Starting at 1 and stopping before n draws only the inner dividers: for hw 50
                // they fall at X - 30, X - 10, X + 10 and X + 30. They overrun the shape by 10 at
                // both ends, and the clip cuts them to the curved edges.
                double x = X - hw + i * 2 * hw / n;
                c.Line(P().M(x, top - 10).L(x, top + h + 10), 2.5);
            }
        });
        s.Path(shape, "none", Ink.Line, 5.5);
    }

    /// <summary>An open smile with a missing front tooth.</summary>
    private static void Gap(Svg s)
    {
        double hw = 44, top = Y - 10;
        var shape = P().M(X - hw, top).Q(X, top + 10, X + hw, top).Q(X + hw * 0.8, top + 44, X, top + 40).Q(X - hw * 0.8, top + 44, X - hw, top).Z();
        s.Path(shape, Inside, null);
        s.Clipped(shape, c =>
        {
            // The left teeth stop at X - 8 and the right ones start at X + 8, so the dark inside
            // shows through as a gap 16 wide. The right strip runs past the corner and is trimmed
            // by the clip.
            c.Rect(X - hw, top - 10, hw - 8, 24, 0, Ink.White, null);
            c.Rect(X + 8, top - 10, hw, 24, 0, Ink.White, null);
            c.Ellipse(X, top + 40, hw * 0.6, 16, Tongue, null);
            // These two strokes give the teeth an edge beside the gap, since the white strips have
            // no outline.
            c.Line(P().M(X - 8, top - 6).L(X - 8, top + 14).M(X + 8, top - 6).L(X + 8, top + 14), 3);
        });
        s.Path(shape, "none");
    }

    /// <summary>A shout: a tall open mouth, wider at the bottom, teeth above and the tongue below.</summary>
    private static void Yell(Svg s)
    {
        var shape = P().M(X - 26, Y - 14).Q(X, Y - 20, X + 26, Y - 14).Q(X + 44, Y + 34, X + 30, Y + 44).Q(X, Y + 52, X - 30, Y + 44).Q(X - 44, Y + 34, X - 26, Y - 14).Z();
        s.Path(shape, Inside, null);
        s.Clipped(shape, c =>
        {
            // The strip ends at Y - 6 and the upper lip reaches Y - 17 in the middle, so 11 units
            // of teeth show there.
            c.Rect(X - 40, Y - 24, 80, 18, 0, Ink.White, null);
            c.Ellipse(X, Y + 46, 30, 14, Tongue, null);
        });
        s.Path(shape, "none");
    }

    /// <summary>An open crying mouth: a wide frown, wobbly at the corners.</summary>
    private static void Cry(Svg s)
    {
        var shape = P().M(X - 40, Y + 20).Q(X - 30, Y - 14, X, Y - 16).Q(X + 30, Y - 14, X + 40, Y + 20).Q(X, Y + 8, X - 40, Y + 20).Z();
        s.Path(shape, Inside, null);
        // The lower lip arches up to Y + 14 in the middle and the tongue starts at Y + 6, so the
        // clip leaves a low mound of 8 units.
        s.Clipped(shape, c => c.Ellipse(X, Y + 16, 24, 10, Tongue, null));
        s.Path(shape, "none");
    }

    /// <summary>A drop of drool at the corner of the mouth, in a pale blue that reads on every skin.</summary>
    private static void Drop(Svg s, double x, double y)
    {
        // y is not the top of the drop: the tip is at y - 10 and the bottom at y + 18. The drool
        // call with Y + 20 therefore spans Y + 10 to Y + 38.
        s.Path(P().M(x, y - 10).Q(x + 9, y + 6, x + 8, y + 10).Q(x + 6, y + 18, x, y + 18).Q(x - 6, y + 18, x - 8, y + 10).Q(x - 9, y + 6, x, y - 10).Z(), "#cfeaff", Ink.Line, 4);
        s.Circle(x + 2, y + 8, 2.5, Ink.White, null);
    }

    private static void Lips(Svg s, string color)
    {
        // Upper and lower lip share the same curve through (X, Y + 4), so no skin shows between
        // them; change it in both paths together. The upper lip is painted second and lies on top
        // along that seam.
        var upper = P().M(X - 36, Y).Q(X - 18, Y - 16, X, Y - 8).Q(X + 18, Y - 16, X + 36, Y).Q(X, Y + 4, X - 36, Y).Z();
        var lower = P().M(X - 36, Y).Q(X, Y + 4, X + 36, Y).Q(X, Y + 30, X - 36, Y).Z();
        s.Path(lower, color);
        s.Path(upper, color);
        // A half-transparent white spot on the lower lip works as a shine for whichever colour is
        // passed in.
        s.Ellipse(X + 10, Y + 12, 8, 3.5, "#ffffff", null, extra: "opacity=\"0.55\"");
    }

    /// <summary>
    /// The point is at y + r and the notch at y - 0.6 r. For the kiss, r 15 around Y + 2 gives Y +
    /// 17 and Y - 7.
    /// </summary>
    private static string Heartish(double x, double y, double r) => P().M(x, y + r).C(x - r * 2, y - r * 0.2, x - r, y - r * 1.6, x, y - r * 0.6)
        .C(x + r, y - r * 1.6, x + r * 2, y - r * 0.2, x, y + r).Z();
}
