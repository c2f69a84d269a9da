/*
 * Draws tops as layered SVG text. Each entry in All picks a neckline and up to three drawing
 * actions, and Make sets their order: under, the shaded shirt, detail clipped to the shirt, the
 * outline again, over, and finally the sleeve creases. The slot decides what an action may do:
 * detail can run past the shirt's edges because it is trimmed, while over is not trimmed and can
 * cover the neck. Many helpers repeat points of the necklines in Shape, so moving a neckline means
 * moving them too.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Tops on the shoulders, light greys only so the clothes tint colours them; patterns are grey too.</summary>
public static class BodyParts
{
    private const double X = Head.Cx;

    public static IEnumerable<PartArt> All()
    {
        yield return Make("tee", Neck.Crew);
        yield return Make("vneck", Neck.V);
        yield return Make("stripes", Neck.Crew, s => Stripes(s));
        yield return Make("dots", Neck.Crew, s => Dots(s));
        yield return Make("star", Neck.Crew, s => BgParts.StarShape(s, X, 690, 30, Ink.Shade, Ink.Line), price: 40);
        yield return Make("heart", Neck.Crew, s => s.Path(new PathBuilder().M(X, 712).C(X - 52, 676, X - 26, 636, X, 662).C(X + 26, 636, X + 52, 676, X, 712).Z(), Ink.Shade, Ink.Line, 5), price: 40);
        yield return Make("scoop", Neck.Scoop);
        yield return Make("turtleneck", Neck.Crew, over: s => Turtle(s));
        yield return Make("hoodie", Neck.Crew, s => Hoodie(s), under: s => HoodBack(s), price: 50);
        // The zip starts at 690, above the V's tip at 700, so that clipping trims it to the
        // neckline without a gap.
        yield return Make("zip", Neck.V, s => { s.Line(new PathBuilder().M(X, 690).L(X, 760), 5); s.Rect(X - 6, 686, 12, 20, 3, Ink.Mid, Ink.Line, 4); });
        yield return Make("collar", Neck.V, over: s => Collar(s));
        yield return Make("polo", Neck.Crew, s => Buttons(s, 650, 2), over: s => Collar(s));
        yield return Make("sailor", Neck.V, over: s => Sailor(s), price: 60);
        yield return Make("overalls", Neck.Crew, s => Overalls(s), price: 40);
        yield return Make("jacket", Neck.V, s => Jacket(s), price: 80);
        yield return Make("cardigan", Neck.V, s => { s.Line(new PathBuilder().M(X - 8, 690).L(X - 8, 760), 5); Buttons(s, 706, 2, -22); });
        yield return Make("raglan", Neck.Crew, s => Raglan(s));
        yield return Make("cable", Neck.Crew, s => Cable(s));
        yield return Make("puffer", Neck.Crew, s => Puffer(s), price: 60);
        yield return Make("boat", Neck.Boat, s => Stripes(s, 28));
        yield return Make("pocket", Neck.Crew, s => { s.Rect(X + 70, 670, 56, 56, 8, Ink.Light, Ink.Line, 5); s.Line(new PathBuilder().M(X + 70, 684).L(X + 126, 684), 4); });
        yield return Make("ringer", Neck.Crew, s => Ringer(s));
        yield return Make("check", Neck.Crew, s => Checks(s));
        yield return Make("tie", Neck.V, over: s => { Collar(s); s.Path(new PathBuilder().M(X, 640).L(X - 14, 660).L(X - 8, 740).L(X, 752).L(X + 8, 740).L(X + 14, 660).Z(), Ink.Mid, Ink.Line, 5); }, price: 30);
    }

    private enum Neck { Crew, V, Scoop, Boat }

    /// <summary>
    /// Builds the closed shirt outline, from the left hem over the left shoulder, across the
    /// neckline and down the right. The fixed numbers mirror about 375 (84 with 666, 312 with 438),
    /// so the neckline is even only if X is 375. A curve reaches half way to its control point:
    /// Crew dips to 628 and Scoop to 648, while the straight V goes down to 700.
    /// </summary>
    private static string Shape(Neck neck)
    {
        var p = new PathBuilder().M(84, 760).C(90, 690, 140, 650, 230, 626).Q(290, 610, 312, 596);
        switch (neck)
        {
            case Neck.Crew: p.Q(X, 660, 438, 596); break;
            case Neck.V: p.L(X, 700).L(438, 596); break;
            case Neck.Scoop: p.Q(X, 700, 438, 596); break;
            case Neck.Boat: p.M(84, 760).C(90, 690, 140, 650, 230, 626).Q(262, 614, 272, 606).Q(X, 640, 478, 606).Q(488, 614, 520, 626).C(610, 650, 660, 690, 666, 760).Z(); return p;
        }
        // The shared right side continues from (438, 596), so a neckline that breaks out of the
        // switch has to end there.
        return p.Q(460, 610, 520, 626).C(610, 650, 660, 690, 666, 760).Z();
    }

    private static PartArt Make(string name, Neck neck, Action<Svg>? detail = null, Action<Svg>? under = null, int price = 0, Action<Svg>? over = null)
    {
        var svg = new Svg();
        under?.Invoke(svg);
        string shape = Shape(neck);
        svg.Shaded(shape, 0, -16);
        if (detail is not null)
            svg.Clipped(shape, detail);
        // Drawn again without a fill because the detail may have painted over the inner half of
        // the outline.
        svg.Path(shape, "none");
        over?.Invoke(svg);
        // Sleeve creases give the shoulders their form.
        svg.Line(new PathBuilder().M(172, 700).Q(186, 730, 190, 760), Ink.Detail);
        svg.Line(new PathBuilder().M(578, 700).Q(564, 730, 560, 760), Ink.Detail);
        // The second argument depends on the name itself, so renaming one of these four tops, or
        // adding another like them, means editing this test as well.
        return new PartArt("Body_" + name, name is "sailor" or "scoop" ? 0 : name is "tie" or "jacket" ? 1 : 2, price, svg.ToString());
    }

    private static void Stripes(Svg s, double step = 34)
    {
        // Bars and gaps are both step high. The default of 34 puts bars at 620, 688 and 756, the
        // last one mostly cut off by the hem at 760.
        for (double y = 620; y < 760; y += step * 2)
            s.Rect(60, y, 640, step, 0, Ink.Shade, null);
    }

    private static void Dots(Svg s)
    {
        for (double y = 640; y < 770; y += 40)
        {
            // Shifts every other row by half a gap: 640 and 720 divide by 80 and start at 120,
            // while 680 and 760 start at 100. This works only while y stays on multiples of 40.
            for (double x = 100 + (y % 80 == 0 ? 20 : 0); x < 660; x += 40)
                s.Circle(x, y, 7, Ink.Shade, null);
        }
    }

    private static void Turtle(Svg s)
    {
        // Rises to 540, well above the shirt's neckline at 596, so it has to be drawn as over; as
        // a detail it would be clipped away.
        var band = new PathBuilder().M(318, 540).L(432, 540).Q(446, 580, 440, 622).Q(X, 650, 310, 622).Q(304, 580, 318, 540).Z();
        s.Shaded(band, 0, -8);
        for (double x = 334; x < 430; x += 20)
            s.Line(new PathBuilder().M(x, 550).L(x, 620), 4, Ink.Mid);
    }

    /// <summary>
    /// Used as under, so the shirt hides its lower part and the rest shows behind the shoulders and
    /// neck.
    /// </summary>
    private static void HoodBack(Svg s)
        => s.Shaded(new PathBuilder().M(250, 640).C(230, 560, 300, 540, X, 548).C(450, 540, 520, 560, 500, 640).Z(), 0, -10, Ink.Light);

    private static void Hoodie(Svg s)
    {
        s.Line(new PathBuilder().M(X - 26, 640).L(X - 30, 700), 4.5);
        s.Line(new PathBuilder().M(X + 26, 640).L(X + 30, 700), 4.5);
        s.Circle(X - 30, 704, 5, Ink.Mid, Ink.Line, 3.5);
        s.Circle(X + 30, 704, 5, Ink.Mid, Ink.Line, 3.5);
        s.Path(new PathBuilder().M(X - 80, 760).L(X - 66, 714).L(X + 66, 714).L(X + 80, 760).Z(), Ink.Light, Ink.Line, 5);
    }

    private static void Collar(Svg s)
    {
        s.Path(new PathBuilder().M(312, 596).L(X - 4, 676).L(X - 64, 664).L(302, 614).Z(), Ink.White, Ink.Line, 5);
        s.Path(new PathBuilder().M(438, 596).L(X + 4, 676).L(X + 64, 664).L(448, 614).Z(), Ink.White, Ink.Line, 5);
    }

    private static void Buttons(Svg s, double y0, int count, double dx = 0)
    {
        // Buttons go down in steps of 28: the polo's are at 650 and 678. The cardigan passes dx =
        // -22 to set them left of its opening at X - 8.
        for (int i = 0; i < count; i++)
            s.Circle(X + dx, y0 + i * 28, 5, Ink.Mid, Ink.Line, 3);
    }

    private static void Sailor(Svg s)
    {
        // The inner edge follows the V neckline to its tip at (X, 700), and the two halves of the
        // bow below meet at the same point.
        s.Path(new PathBuilder().M(300, 600).L(X, 700).L(450, 600).L(520, 626).L(470, 690).L(X, 740).L(280, 690).L(230, 626).Z(), Ink.Mid, Ink.Line, 5);
        s.Line(new PathBuilder().M(262, 640).L(X, 716).L(488, 640), 4, Ink.White);
        s.Path(new PathBuilder().M(X, 700).L(X - 30, 684).L(X - 30, 718).Z().M(X, 700).L(X + 30, 684).L(X + 30, 718).Z(), Ink.White, Ink.Line, 4.5);
    }

    private static void Overalls(Svg s)
    {
        // The bib goes first, so that the straps overlap its top corners and the buttons sit on
        // the straps. It runs to 780 and is trimmed at the hem.
        s.Rect(X - 90, 690, 180, 90, 14, Ink.Shade, Ink.Line, 5);
        s.Path(new PathBuilder().M(X - 80, 700).L(X - 150, 620).L(X - 124, 612).L(X - 56, 694).Z(), Ink.Shade, Ink.Line, 5);
        s.Path(new PathBuilder().M(X + 80, 700).L(X + 150, 620).L(X + 124, 612).L(X + 56, 694).Z(), Ink.Shade, Ink.Line, 5);
        s.Circle(X - 68, 708, 6, Ink.Mid, Ink.Line, 3);
        s.Circle(X + 68, 708, 6, Ink.Mid, Ink.Line, 3);
    }

    private static void Jacket(Svg s)
    {
        // The side panels overshoot the shoulders and hem and leave a strip 20 wide down the
        // middle, where the lighter shirt shows. The lapels reuse the panels' edge from the neck
        // to y = 730, so these points must move together.
        s.Path(new PathBuilder().M(312, 596).L(X - 10, 730).L(X - 10, 770).L(60, 770).L(60, 600).Z(), Ink.Shade, null);
        s.Path(new PathBuilder().M(438, 596).L(X + 10, 730).L(X + 10, 770).L(690, 770).L(690, 600).Z(), Ink.Shade, null);
        s.Path(new PathBuilder().M(312, 596).L(X - 10, 730).L(X - 60, 660).L(290, 620).Z(), Ink.Light, Ink.Line, 5);
        s.Path(new PathBuilder().M(438, 596).L(X + 10, 730).L(X + 60, 660).L(460, 620).Z(), Ink.Light, Ink.Line, 5);
        s.Line(new PathBuilder().M(X - 10, 730).L(X - 10, 770).M(X + 10, 730).L(X + 10, 770), 5);
    }

    private static void Raglan(Svg s)
    {
        // Three sides of each sleeve lie along or beyond the shirt's edge, so after clipping the
        // line that stands out is the slanted seam from neck to hem.
        s.Path(new PathBuilder().M(40, 780).L(40, 600).L(312, 596).L(180, 780).Z(), Ink.Shade, Ink.Line, 5);
        s.Path(new PathBuilder().M(710, 780).L(710, 600).L(438, 596).L(570, 780).Z(), Ink.Shade, Ink.Line, 5);
    }

    private static void Cable(Svg s)
    {
        foreach (double x in new[] { X - 110, X - 40, X + 40, X + 110 })
        {
            var p = new PathBuilder().M(x, 630);
            // Each pass adds a bulge 7 wide to the right and 30 tall. Five of them end at 780,
            // past the hem.
            for (double y = 630; y < 770; y += 30)
                p.Q(x + 14, y + 15, x, y + 30);
            s.Line(p, 4, Ink.Mid);
        }
    }

    private static void Puffer(Svg s)
    {
        for (double y = 640; y < 770; y += 44)
            s.Line(new PathBuilder().M(60, y).Q(X, y + 16, 700, y), 4.5);
        s.Line(new PathBuilder().M(X, 660).L(X, 770), 4.5);
    }

    private static void Ringer(Svg s)
    {
        s.Path(new PathBuilder().M(306, 592).Q(X, 676, 444, 592).L(438, 610).Q(X, 654, 312, 610).Z(), Ink.Mid, null);
        s.Path(new PathBuilder().M(84, 770).L(110, 690).L(150, 700).L(130, 770).Z(), Ink.Mid, null);
        s.Path(new PathBuilder().M(666, 770).L(640, 690).L(600, 700).L(620, 770).Z(), Ink.Mid, null);
    }

    private static void Checks(Svg s)
    {
        for (double x = 60; x < 700; x += 60)
            s.Rect(x, 580, 30, 200, 0, Ink.Light, null, extra: "opacity=\"0.9\"");
        // The rows are see-through and drawn second, so the light columns show through and make a
        // third tone at the crossings.
        for (double y = 600; y < 780; y += 60)
            s.Rect(40, y, 680, 30, 0, Ink.Shade, null, extra: "opacity=\"0.7\"");
    }
}
