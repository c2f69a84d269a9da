/*
 * Builds the hat and headwear pictures as SVG text in greys plus a few fixed colours. All yields
 * one PartArt per hat, composing it from its own outlines and the shared shapes Dome, Band, Brim,
 * Pom, Headband and Flower. Make runs the drawing and, except for the headphones, wraps it in a
 * group that moves and enlarges it, so the coordinates in All are not the final ones. Parts are
 * painted back to front: crowns and ears first, then the bands or brims that cover their lower
 * ends.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Hats sitting on the head template's crown; light greys so the tint colours them.</summary>
public static class HatParts
{
    /// <summary>
    /// Horizontal centre of every hat. Heights are plain numbers, given before the shift and scale
    /// that Make applies.
    /// </summary>
    private const double X = Head.Cx;

    public static IEnumerable<PartArt> All()
    {
        yield return Make("cap", s => { s.Shaded(Dome(198, 208, 60), 0, -10); s.Shaded(new PathBuilder().M(X - 40, 200).Q(X + 150, 170, X + 250, 214).Q(X + 130, 236, X - 20, 222).Z(), 0, -6, Ink.Light); s.Circle(X, 66, 10, Ink.Mid, Ink.Line, 4); s.Line(new PathBuilder().M(X, 74).Q(X - 10, 140, X - 40, 200), Ink.Detail, Ink.Mid); });
        // The loop draws 13 ribs, 30 apart, from X - 180 to X + 180. They come after the band,
        // which would otherwise hide them.
        yield return Make("beanie", s => { s.Shaded(Dome(202, 224, 70), 0, -10); s.Shaded(Band(210, 36, 206), 0, -6, Ink.Light); for (double x = X - 180; x <= X + 180; x += 30) s.Line(new PathBuilder().M(x, 196).L(x, 240), 4, Ink.Mid); s.Shaded(Pom(X, 52, 30), 4, -4); }, price: 30);
        yield return Make("beret", s => { s.Shaded(new PathBuilder().M(X - 200, 190).C(X - 220, 100, X + 40, 60, X + 160, 110).C(X + 230, 140, X + 220, 200, X + 180, 208).Q(X, 220, X - 200, 190).Z(), -6, -10); s.Line(new PathBuilder().M(X - 10, 76).L(X - 2, 54), 6); }, price: 40);
        // The brim goes last because it has to hide the crown's straight base at 190; its middle
        // spans 187 to 213.
        yield return Make("tophat", s => { s.Shaded(new PathBuilder().M(X - 110, 190).L(X - 96, 28).Q(X, 18, X + 96, 28).L(X + 110, 190).Z(), -8, -8); s.Rect(X - 106, 140, 212, 32, 4, Ink.Mid, Ink.Line); s.Shaded(Brim(200, 200, 26), 0, -6); }, price: 80);
        // The jewels at -80, 0 and 80 sit under the three notches between the points. Writing
        // -80.0 makes the array one of doubles.
        yield return Make("crown", s => { s.Shaded(new PathBuilder().M(X - 130, 190).L(X - 140, 70).L(X - 80, 126).L(X - 40, 50).L(X, 116).L(X + 40, 50).L(X + 80, 126).L(X + 140, 70).L(X + 130, 190).Z(), 0, -10); s.Rect(X - 132, 166, 264, 28, 6, Ink.Shade, Ink.Line); foreach (double dx in new[] { -80.0, 0, 80 }) s.Circle(X + dx, 180, 9, "#ff6f91", Ink.Line, 4); }, price: 120);
        yield return Make("cowboy", s => { s.Shaded(new PathBuilder().M(X - 120, 190).C(X - 130, 60, X - 60, 50, X, 86).C(X + 60, 50, X + 130, 60, X + 120, 190).Z(), 0, -10); s.Rect(X - 122, 160, 244, 26, 6, Ink.Mid, Ink.Line); s.Shaded(new PathBuilder().M(X - 250, 150).Q(X - 240, 214, X, 214).Q(X + 240, 214, X + 250, 150).Q(X + 220, 230, X, 236).Q(X - 220, 230, X - 250, 150).Z(), 0, -6); }, price: 80);
        yield return Make("bucket", s => { s.Shaded(new PathBuilder().M(X - 150, 200).L(X - 120, 80).Q(X, 50, X + 120, 80).L(X + 150, 200).Z(), 0, -10); s.Shaded(new PathBuilder().M(X - 150, 196).L(X - 220, 250).Q(X, 280, X + 220, 250).L(X + 150, 196).Z(), 0, -8); });
        yield return Make("bow", s => { s.Shaded(new PathBuilder().M(X + 40, 150).C(X + 60, 90, X + 150, 90, X + 150, 140).C(X + 150, 190, X + 70, 190, X + 40, 150).Z(), 0, -6); s.Shaded(new PathBuilder().M(X + 40, 150).C(X + 30, 200, X - 40, 210, X - 60, 170).C(X - 70, 120, X + 20, 110, X + 40, 150).Z(), 0, -6); s.Circle(X + 40, 150, 18, Ink.Shade, Ink.Line); });
        // k is -1 and 1 for the two ears. The headband is drawn after them so that it covers their
        // open-looking bases, and the pink inside keeps its colour as a fixed value.
        yield return Make("bunny", s => { foreach (int k in new[] { -1, 1 }) { double x = X + k * 70; s.Shaded(new PathBuilder().M(x - 28, 170).C(x - 50, 70, x - 30, 18, x, 18).C(x + 30, 18, x + 50, 70, x + 28, 170).Z(), 0, -6); s.Path(new PathBuilder().M(x - 12, 150).C(x - 24, 80, x - 14, 44, x, 44).C(x + 14, 44, x + 24, 80, x + 12, 150).Z(), "#ffc9d6", null); } s.Shaded(Headband(), 0, -4); }, price: 60);
        // k multiplies the offsets as well as the position here, because one ear is lopsided and
        // has to be mirrored rather than just moved.
        yield return Make("cat", s => { foreach (int k in new[] { -1, 1 }) { double x = X + k * 110; s.Shaded(new PathBuilder().M(x - k * 50, 170).L(x + k * 10, 50).L(x + k * 60, 170).Z(), 0, -6); s.Path(new PathBuilder().M(x - k * 26, 160).L(x + k * 12, 90).L(x + k * 40, 160).Z(), "#ffc9d6", null); } s.Shaded(Headband(), 0, -4); }, price: 60);
        yield return Make("witch", s => { s.Shaded(new PathBuilder().M(X - 120, 190).Q(X - 40, 120, X - 10, 18).Q(X + 60, 60, X + 160, 40).Q(X + 80, 96, X + 120, 190).Z(), -6, -10); s.Rect(X - 122, 160, 244, 28, 6, Ink.Mid, Ink.Line); s.Shaded(Brim(250, 196, 30), 0, -6); }, price: 80);
        // The clip trims the stripes, at y 20, 70, 120 and 170, to the cone; the first ends at 40,
        // above the tip at 44, and does not show. The stripes cover the inner half of the cone's
        // outline, so the outline is drawn again before the pom.
        yield return Make("party", s => { var cone = new PathBuilder().M(X - 90, 180).L(X, 44).L(X + 90, 180).Q(X, 200, X - 90, 180).Z(); s.Shaded(cone, -6, -6); s.Clipped(cone, c => { for (double y = 20; y < 200; y += 50) c.Rect(X - 120, y, 240, 20, 0, Ink.Shade, null); }); s.Path(cone, "none"); s.Shaded(Pom(X, 40, 22), 4, -4); });
        // The white stroke of 22 over the dark 34 leaves 6 units of outline on each side. The cups
        // follow, covering the ends of the arc at y 320.
        yield return Make("headphones", s => { s.Line(new PathBuilder().M(X - 190, 320).C(X - 210, 80, X + 210, 80, X + 190, 320), 34); s.Line(new PathBuilder().M(X - 190, 320).C(X - 210, 80, X + 210, 80, X + 190, 320), 22, Ink.White); foreach (int k in new[] { -1, 1 }) s.Shaded(new PathBuilder().M(X + k * 160, 290).Q(X + k * 222, 284, X + k * 222, 350).Q(X + k * 222, 416, X + k * 160, 410).Z(), 0, -6); }, price: 70);
        yield return Make("bandana", s => { s.Shaded(new PathBuilder().M(X - 196, 250).C(X - 200, 120, X + 200, 120, X + 196, 250).Q(X, 190, X - 196, 250).Z(), 0, -8); s.Shaded(new PathBuilder().M(X + 180, 230).L(X + 250, 280).L(X + 230, 200).Z(), 0, -4); foreach (double dx in new[] { -100.0, 0, 100 }) s.Circle(X + dx, 180, 8, Ink.Shade, null); });
        yield return Make("chef", s => { s.Shaded(new PathBuilder().M(X - 110, 200).L(X - 110, 110).C(X - 200, 90, X - 170, 24, X - 90, 44).C(X - 60, 8, X + 60, 8, X + 90, 44).C(X + 170, 24, X + 200, 90, X + 110, 110).L(X + 110, 200).Z(), 0, -8); s.Rect(X - 112, 160, 224, 44, 10, Ink.Light, Ink.Line); });
        yield return Make("straw", s => { s.Shaded(Dome(150, 196, 70), 0, -10); s.Rect(X - 150, 160, 300, 28, 6, Ink.Mid, Ink.Line); s.Shaded(Brim(270, 196, 34), 0, -6); }, price: 40);
        yield return Make("flowers", s => { foreach (var (dx, dy, c) in new[] { (-150.0, 190.0, "#ffb3c1"), (-90, 150, "#fff3a0"), (-30, 134, "#c9b3ff"), (30, 134, "#ffb3c1"), (90, 150, "#fff3a0"), (150, 190, "#c9b3ff") }) Flower(s, X + dx, dy, c); }, price: 90);
        yield return Make("santa", s => { s.Shaded(new PathBuilder().M(X - 170, 200).C(X - 150, 60, X + 40, 10, X + 180, 120).Q(X + 200, 150, X + 170, 200).Z(), -6, -8); s.Shaded(Band(200, 40, 200), 0, -6, Ink.Light); s.Shaded(Pom(X + 200, 150, 28), 4, -4, Ink.Light); }, price: 50);
    }

    /// <summary>
    /// top steers the curve and is not the height reached: the peak is a quarter of bottom plus
    /// three quarters of top - 10. For the cap, 208 and 60 give 52 + 37.5 = 89.5. The lower edge
    /// sags 8 in the middle.
    /// </summary>
    private static string Dome(double hw, double bottom, double top) => new PathBuilder().M(X - hw, bottom).C(X - hw, top - 10, X + hw, top - 10, X + hw, bottom).Q(X, bottom + 16, X - hw, bottom).Z();

    /// <summary>
    /// y is the middle of the band's height at its ends. Both edges arch up by 8 at the centre,
    /// half the 16 of their control points, so the band keeps its height h across.
    /// </summary>
    private static string Band(double hw, double h, double y) => new PathBuilder().M(X - hw, y - h / 2).Q(X, y - h / 2 - 16, X + hw, y - h / 2).L(X + hw, y + h / 2).Q(X, y + h / 2 - 16, X - hw, y + h / 2).Z();

    /// <summary>
    /// A leaf shape with pointed ends. The curves reach only half of h, so Brim(200, 200, 26) is 26
    /// thick in the middle, not 52.
    /// </summary>
    private static string Brim(double hw, double y, double h) => new PathBuilder().M(X - hw, y).Q(X, y - h, X + hw, y).Q(X, y + h, X - hw, y).Z();

    private static string Pom(double x, double y, double r)
    {
        var pb = new PathBuilder().M(x + r, y);
        for (int i = 1; i <= 10; i++)
        {
            // Each of the ten bumps ends on the circle at a, with its control point halfway round
            // at am and 1.25 r out. The bump peaks near 1.1 r, about 33 for a radius of 30, and
            // the tenth ends back at the start.
            double a = i * Math.PI / 5, am = a - Math.PI / 10;
            pb.Q(x + Math.Cos(am) * r * 1.25, y + Math.Sin(am) * r * 1.25, x + Math.Cos(a) * r, y + Math.Sin(a) * r);
        }
        return pb.Z();
    }

    /// <summary>
    /// Runs along the outer arc and back along the inner one. It is 18 thick both at the feet (190
    /// - 172) and at the top (140 to 158).
    /// </summary>
    private static string Headband() => new PathBuilder().M(X - 190, 230).C(X - 196, 110, X + 196, 110, X + 190, 230).L(X + 172, 230).C(X + 176, 134, X - 176, 134, X - 172, 230).Z();

    private static void Flower(Svg s, double x, double y, string petal)
    {
        // Five petals, 72 degrees apart, reach 17 + 15 = 32 from the centre. The yellow middle is
        // drawn last to cover the place where they meet.
        for (int i = 0; i < 5; i++)
        {
            double a = i * Math.PI * 2 / 5;
            s.Circle(x + Math.Cos(a) * 17, y + Math.Sin(a) * 17, 15, petal, Ink.Line, 4);
        }
        s.Circle(x, y, 11, "#ffc94d", Ink.Line, 4);
    }

    private static PartArt Make(string name, Action<Svg> draw, int price = 0)
    {
        var svg = new Svg();
        // Hats were drawn for a smaller crown; sit them lower and a touch larger so they hug the hair.
        bool fit = name != "headphones";
        // SVG applies the list from right to left: move (375,200) to the origin, scale, move back,
        // then go down 30. A point at y 100 ends at -100 * 1.1 + 200 + 30 = 120, and line widths
        // grow by a tenth too. The closing tag below depends on the same flag, so the group stays
        // balanced.
        if (fit) svg.Raw("<g transform=\"translate(0,30) translate(375,200) scale(1.1) translate(-375,-200)\">");
        draw(svg);
        if (fit) svg.Raw("</g>");
        // HairUnderHat.WideHats lists some of these full names, such as Hat_cap. Renaming one here
        // without changing that list silently drops its hair swaps, and reshaping one must keep
        // the cut line of the flattened hair covered.
        return new PartArt("Hat_" + name, 2, price, svg.ToString());
    }
}
