/*
 * Produces the eyebrow styles as parts, drawn around a point above the eye. Most styles give Band
 * three points of a curve and two thicknesses and pass the resulting path to Brow; the rest hand
 * Brow a callback that draws freely. Both overloads go through Build, which runs the drawing on a
 * fresh Svg. Negative x is the outer end and positive x the end at the nose.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Left eyebrows as light filled shapes with the outline, so the hair tint colours them.</summary>
public static class EyebrowParts
{
    private const double X = Head.LeftEyeX, Y = Head.BrowY;

    public static IEnumerable<PartArt> All()
    {
        yield return Brow("arch", Band(-36, 8, 0, -12, 36, 4, 9, 6));
        yield return Brow("thick", Band(-38, 6, 0, -8, 38, 0, 15, 11));
        yield return Brow("thin", Band(-34, 6, 0, -10, 34, 4, 6, 4));
        // Height offsets grow downwards, so -12 at the outer end and 12 at the inner end slope the
        // brow down towards the nose. Worried brows swap the signs.
        yield return Brow("angry", Band(-36, -12, 0, -4, 36, 12, 11, 8));
        yield return Brow("worried", Band(-36, 12, 0, -2, 36, -10, 9, 7));
        yield return Brow("flat", Band(-36, 0, 0, -3, 36, 0, 10, 9));
        yield return Brow("round", s => s.Ellipse(X, Y, 20, 10, Ink.White));
        yield return Brow("dash", s => s.Rect(X - 24, Y - 6, 48, 12, 6, Ink.White));
        yield return Brow("raised", Band(-34, 4, -4, -22, 34, -2, 9, 6));
        yield return Brow("curved", Band(-36, 14, -2, -14, 38, 10, 10, 6));
        yield return Brow("bushy", s => Bushy(s));
        yield return Brow("tapered", Band(-38, 4, -6, -10, 36, 6, 14, 3));
        yield return Brow("short", Band(-20, 2, 0, -6, 22, 2, 10, 7));
        yield return Brow("soft", Band(-34, 6, 0, -6, 34, 6, 12, 10), "#e8e8e8");

        // Expressions and weights. One raised brow pairs a raised left brow with a level right one (its twin).
        yield return Brow("raiseleft", Band(-34, -2, -4, -38, 34, -14, 9, 6), twin: "raiseright");
        // The level partner of raiseleft. Each names the other, so choosing this one first raises
        // the opposite brow.
        yield return Brow("raiseright", Band(-36, 4, 0, -4, 36, 6, 10, 7), twin: "raiseleft");
        yield return Brow("knitted", Band(-26, -8, 8, -6, 44, 18, 14, 9));
        yield return Brow("unibrow", Band(-36, 2, 14, -8, 71, 2, 6, 10));
        yield return Brow("thickangry", Band(-38, -14, 0, -4, 38, 14, 18, 12));
        yield return Brow("thinangry", Band(-34, -10, 0, -3, 34, 10, 6, 4));
        yield return Brow("thickworried", Band(-38, 14, 0, 0, 38, -12, 17, 12));
        yield return Brow("thinworried", Band(-34, 12, 0, 0, 34, -8, 6, 4));
        yield return Brow("higharch", Band(-34, 0, 0, -34, 34, -4, 8, 5));
        yield return Brow("sharp", s => s.Path(new PathBuilder().M(X - 38, Y + 8).L(X + 6, Y - 16).L(X + 40, Y + 2).L(X + 38, Y + 12).L(X + 4, Y - 4).L(X - 36, Y + 16).Z(), Ink.White));
        yield return Brow("boldarch", Band(-40, 10, 0, -18, 40, 4, 17, 12));
        yield return Brow("feathered", s => Feathered(s));
    }

    private static PartArt Brow(string name, Action<Svg> draw) => new("Eyebrow_" + name, 2, 0, Build(draw));

    /// <summary>
    /// Only this overload can name a twin. The twin gets the prefix here and must be the bare name
    /// of another style.
    /// </summary>
    private static PartArt Brow(string name, string path, string fill = Ink.White, string? twin = null) =>
        new("Eyebrow_" + name, 2, 0, Build(s => s.Path(path, fill)), twin is null ? null : "Eyebrow_" + twin);

    /// <summary>A soft brow of short strokes over a light band: hairs that catch the tint.</summary>
    private static void Feathered(Svg s)
    {
        s.Path(Band(-36, 6, 0, -10, 36, 4, 12, 8), Ink.Light, Ink.Line, 4.5);
        for (int i = 0; i < 6; i++)
        {
            // The offset is smallest for the two middle strokes, so the row arches: the first and
            // last have y at Y + 1.5, the middle ones at Y - 2.9.
            double x = X - 26 + i * 11, y = Y - 4 + Math.Abs(i - 2.5) * 2.2;
            s.Line(new PathBuilder().M(x - 4, y + 5).L(x + 5, y - 6), 3.5);
        }
    }

    private static string Build(Action<Svg> draw)
    {
        var svg = new Svg();
        draw(svg);
        return svg.ToString();
    }

    /// <summary>A band along a curve from the outer end (left) to the inner end, thick at inner and outer as given.</summary>
    private static string Band(double x0, double y0, double xm, double ym, double x1, double y1, double thickInner, double thickOuter)
    {
        // The upper and lower edges are separate curves whose control points lie 2 * tm above and
        // below the middle point. For arch this gives to 3, ti 4.5 and tm 4.75, and the band is
        // about 13 thick halfway, more than at either end. The short curves at the ends round them
        // off.
        double to = thickOuter / 2, ti = thickInner / 2, tm = (to + ti) / 2 + 1;
        return new PathBuilder()
            .M(X + x0, Y + y0 - to)
            .Q(X + xm, Y + ym - tm * 2, X + x1, Y + y1 - ti)
            .Q(X + x1 + ti, Y + y1, X + x1, Y + y1 + ti)
            .Q(X + xm, Y + ym + tm * 2, X + x0, Y + y0 + to)
            .Q(X + x0 - to, Y + y0, X + x0, Y + y0 - to)
            .Z();
    }

    private static void Bushy(Svg s)
    {
        var pb = new PathBuilder().M(X - 38, Y + 8);
        // Six tufts, each 13 wide, run from X - 38 to X + 40. Odd ones have their control point 4
        // units higher, which makes the edge uneven.
        for (int i = 0; i < 6; i++)
        {
            double x = X - 38 + i * 13;
            pb.Q(x + 2, Y - 18 - (i % 2) * 4, x + 13, Y - 8);
        }
        pb.Q(X + 48, Y - 2, X + 40, Y + 8).Q(X, Y + 4, X - 38, Y + 8).Z();
        s.Path(pb, Ink.White);
    }
}
