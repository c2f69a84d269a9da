/*
 * Draws the eye styles around one fixed eye centre and yields each as a part. A style is a
 * callback that Make runs on a fresh Svg, and most callbacks combine shared pieces: Iris or
 * Looking for the eyeball, Lid or a plain line for the eyelid, then lashes, tears or highlights.
 * Shapes are painted in call order, so the eyeball comes first and whatever must stay visible over
 * it comes later. Offsets are in drawing units with y growing downwards, and negative x points to
 * the outer corner.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>
/// Left eyes (the right is the mirrored twin). Drawn without whites: the tint colours the iris, grey keeps it a
/// mid tone and the white catch-lights stay light under the pale eye tints.
/// </summary>
public static class EyeParts
{
    private const double X = Head.LeftEyeX, Y = Head.EyeY;

    public static IEnumerable<PartArt> All()
    {
        // The lid is given a half width 4 larger than the iris so its ends reach past the eyeball,
        // and it is drawn second so that it lies over the top of the iris outline.
        yield return Make("round", s => { Iris(s, 26, 30); Lid(s, 30, 30, 6); });
        yield return Make("big", s => { Iris(s, 32, 38); Lid(s, 36, 38, 8); Lashes(s, 36, 38, 2); });
        yield return Make("lashes", s => { Iris(s, 27, 31); Lid(s, 31, 31, 9); Lashes(s, 31, 31, 3); });
        // The clip removes the iris above Y - 4, and the lid line hides the cut. That line bows up
        // to Y - 7 in the middle and is 8 wide, so it covers Y - 11 to Y - 3; move the clip and
        // the line together.
        yield return Make("sleepy", s => { s.Clipped(Rect(X - 50, Y - 4, 100, 80), c => Iris(c, 27, 30)); s.Line(new PathBuilder().M(X - 34, Y - 4).Q(X, Y - 10, X + 32, Y - 4), 8); });
        yield return Make("happy", s => s.Line(new PathBuilder().M(X - 30, Y + 8).Q(X, Y - 34, X + 30, Y + 8), 9));
        yield return Make("closed", s => { s.Line(new PathBuilder().M(X - 30, Y - 4).Q(X, Y + 26, X + 30, Y - 4), 8); s.Line(new PathBuilder().M(X - 26, Y + 2).L(X - 38, Y - 8), 6); });
        yield return Make("dot", s => { s.Ellipse(X, Y, 11, 14, Ink.Line, null); s.Circle(X + 4, Y - 5, 3.5, Ink.White, null); });
        yield return Make("bead", s => { s.Ellipse(X, Y, 17, 23, Ink.Deep, Ink.Line, 5); s.Ellipse(X, Y + 2, 10, 14, Ink.Line, null); s.Circle(X + 5, Y - 9, 6, Ink.White, null); });
        yield return Make("cat", s => Cat(s));
        yield return Make("anime", s => { Iris(s, 28, 42, dy: 4); Lid(s, 34, 44, 11, flick: true); });
        // The star takes the place of the usual catch-lights, so they are turned off to keep white
        // dots from blurring its outline.
        yield return Make("star", s => { Iris(s, 30, 34, catchLight: false); BgParts.StarShape(s, X + 2, Y - 2, 15, Ink.White, null); });
        yield return Make("heart", s => Heart(s));
        yield return Make("sparkle", s => { Iris(s, 30, 34, catchLight: false); s.Circle(X + 10, Y - 12, 9, Ink.White, null); s.Circle(X - 10, Y + 12, 4, Ink.White, null); BgParts.StarShape(s, X - 12, Y - 14, 7, Ink.White, null); Lid(s, 34, 34, 7); });
        yield return Make("wide", s => { Iris(s, 26, 30); s.Line(new PathBuilder().M(X - 32, Y - 36).Q(X, Y - 50, X + 32, Y - 36), 6); s.Line(new PathBuilder().M(X - 20, Y + 40).Q(X, Y + 46, X + 20, Y + 40), 5); });
        yield return Make("determined", s => { s.Clipped(new PathBuilder().M(X - 60, Y - 14).L(X + 60, Y - 30).L(X + 60, Y + 60).L(X - 60, Y + 60).Z(), c => Iris(c, 27, 31)); s.Line(new PathBuilder().M(X - 34, Y - 13).L(X + 34, Y - 31), 8); });
        yield return Make("droopy", s => { s.Clipped(new PathBuilder().M(X - 60, Y - 34).L(X + 60, Y - 12).L(X + 60, Y + 60).L(X - 60, Y + 60).Z(), c => Iris(c, 27, 31)); s.Line(new PathBuilder().M(X - 32, Y - 32).Q(X + 6, Y - 30, X + 36, Y - 10), 8); });
        yield return Make("swirl", s => Swirl(s));
        yield return Make("small", s => { Iris(s, 18, 22); Lid(s, 22, 24, 6); });
        yield return Make("lowerlash", s => { Iris(s, 26, 30); Lid(s, 30, 30, 7); s.Line(new PathBuilder().M(X - 24, Y + 36).Q(X, Y + 44, X + 24, Y + 36), 4.5); });
        yield return Make("glint", s => { s.Ellipse(X, Y, 20, 26, Ink.Mid, Ink.Line, 5); s.Ellipse(X, Y + 3, 12, 16, Ink.Line, null); s.Circle(X + 7, Y - 10, 7, Ink.White, null); s.Circle(X - 7, Y + 10, 3.5, Ink.White, null); });
        yield return Make("wing", s => { Iris(s, 24, 28); s.Line(new PathBuilder().M(X + 28, Y - 18).Q(X, Y - 38, X - 30, Y - 20).L(X - 46, Y - 34), 9); });
        yield return Make("squint", s => s.Line(new PathBuilder().M(X + 26, Y - 22).L(X - 22, Y).L(X + 26, Y + 20), 9));
        yield return Make("ring", s => { Iris(s, 30, 32); s.Ellipse(X, Y + 2, 22, 24, "none", Ink.White, 3, "opacity=\"0.7\""); Lid(s, 34, 32, 6); });
        yield return Make("tired", s => { s.Clipped(Rect(X - 50, Y - 6, 100, 80), c => Iris(c, 25, 28)); s.Line(new PathBuilder().M(X - 32, Y - 6).Q(X, Y - 12, X + 30, Y - 6), 7); s.Line(new PathBuilder().M(X - 20, Y + 40).Q(X, Y + 48, X + 20, Y + 40), 4, Ink.Deep); });

        // Expressions. Drawn as the viewer's left eye; the right eye is its mirror, or the named twin where the two
        // eyes differ (a side glance looks the same way with both eyes; a wink closes only one).
        yield return Make("glanceleft", s => { Looking(s, 27, 31, -0.42, 0.05); Lid(s, 31, 31, 7); }, twin: "glanceright");
        // The numbers are for the unmirrored drawing. Here the pupil moves 0.42 * 27 = 11.34 to
        // the right, and once mirrored as the right eye of glanceleft it looks left, the same way
        // as its partner.
        yield return Make("glanceright", s => { Looking(s, 27, 31, 0.42, 0.05); Lid(s, 31, 31, 7); }, twin: "glanceleft");
        yield return Make("up", s => { Looking(s, 27, 31, 0.05, -0.4); Lid(s, 31, 31, 7); });
        // The pupil moves 12.15 towards the nose. No twin is named, so the mirrored right eye also
        // turns inwards and the two converge.
        yield return Make("crossed", s => { Looking(s, 27, 31, 0.45, 0.1); Lid(s, 31, 31, 7); });
        // The clip starts at Y - 8 and LidCap gets the same -8, so the filled lid ends where the
        // iris begins. The lid is painted afterwards and its lower edge sags to about Y - 5.5,
        // which hides the straight cut.
        yield return Make("halflid", s => { s.Clipped(Rect(X - 50, Y - 8, 100, 80), c => Looking(c, 27, 30, 0, 0.25)); s.Path(LidCap(27, 30, -8), Ink.Light, Ink.Line, 6); });
        yield return Make("unimpressed", s => { s.Clipped(Rect(X - 50, Y + 2, 100, 80), c => Looking(c, 26, 29, 0.1, 0.3)); s.Line(new PathBuilder().M(X - 34, Y + 2).L(X + 32, Y + 2), 8); });
        // Lens(30, 13) puts the corners at X - 34 and X + 34, the same span as the upper line. Its
        // upper edge peaks near Y - 14.8, within the 8 wide stroke that passes Y - 13, so the
        // clipped edge does not show.
        yield return Make("narrow", s => { s.Clipped(Lens(30, 13), c => Looking(c, 26, 30, 0, 0)); s.Line(new PathBuilder().M(X - 34, Y - 2).Q(X, Y - 22, X + 34, Y - 6), 8); s.Line(new PathBuilder().M(X - 24, Y + 12).Q(X, Y + 18, X + 26, Y + 8), 4.5); });
        yield return Make("winkleft", s => WinkArc(s), twin: "winkright");
        // This is an ordinary open eye, because only one eye closes in a wink. It names winkleft
        // as its twin, so either of the two can be picked as the left eye and finds its partner.
        yield return Make("winkright", s => { Iris(s, 27, 31); Lid(s, 31, 31, 7); }, twin: "winkleft");
        yield return Make("joy", s => { s.Line(new PathBuilder().M(X - 32, Y + 10).Q(X - 2, Y - 36, X + 30, Y + 8), 9); s.Line(new PathBuilder().M(X - 30, Y + 8).L(X - 42, Y + 2), 5); s.Line(new PathBuilder().M(X - 22, Y + 30).Q(X, Y + 38, X + 20, Y + 30), 4.5, Ink.Deep); });
        // The ellipse is filled with Ink.White instead of the grey gradient, and the pupil has a
        // radius of only 8 against 30 by 36, which gives the stare.
        yield return Make("shock", s => { s.Ellipse(X, Y, 30, 36, Ink.White, Ink.Line, 5); s.Circle(X, Y + 2, 8, Ink.Line, null); s.Circle(X + 3, Y - 1, 2.5, Ink.White, null); });
        // Three custom highlights replace the standard pair. The tear comes last because it starts
        // at Y + 30, above the lower edge of the iris at Y + 34, and has to lie over it.
        yield return Make("tearful", s => { Iris(s, 30, 34, catchLight: false); s.Circle(X + 10, Y - 12, 9, Ink.White, null); s.Circle(X - 8, Y + 8, 5, Ink.White, null); s.Circle(X + 14, Y + 14, 3, Ink.White, null); Lid(s, 34, 34, 7); Tear(s, X - 22, Y + 44); });
        yield return Make("sob", s => { s.Line(new PathBuilder().M(X - 30, Y - 6).Q(X, Y + 18, X + 30, Y - 6), 8); Tear(s, X - 18, Y + 30); Tear(s, X + 14, Y + 46, 0.75); });
        yield return Make("heartshine", s => { Iris(s, 30, 34, catchLight: false); HeartShape(s, X + 8, Y - 10, 9, Ink.White, null); s.Circle(X - 10, Y + 13, 4, Ink.White, null); Lid(s, 34, 34, 7); });
        yield return Make("dizzy", s => { s.Line(new PathBuilder().M(X - 22, Y - 22).L(X + 22, Y + 22), 8); s.Line(new PathBuilder().M(X + 22, Y - 22).L(X - 22, Y + 22), 8); });
        yield return Make("down", s => { s.Clipped(Rect(X - 50, Y - 10, 100, 80), c => Looking(c, 27, 30, 0, 0.42)); s.Line(new PathBuilder().M(X - 33, Y - 10).Q(X, Y - 18, X + 32, Y - 10), 7); s.Line(new PathBuilder().M(X - 36, Y - 14).L(X - 44, Y - 6), 5); });
    }

    /// <summary>
    /// The twin is passed as a bare style name and gets the same prefix as the part's own name
    /// here, so it must match the name of another style exactly. Null means that the right eye is
    /// simply the mirror image.
    /// </summary>
    private static PartArt Make(string name, Action<Svg> draw, string? twin = null)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Eye_" + name, 2, 0, svg.ToString(), twin is null ? null : "Eye_" + twin);
    }

    /// <summary>An iris whose pupil and catch-lights move towards (px, py), fractions of the radii: where it looks.</summary>
    private static void Looking(Svg s, double rx, double ry, double px, double py)
    {
        // The gradient is centred below the middle of the iris, so the light grey gathers low and
        // the top turns darker. With ry 31 the centre is at Y + 15.5 and the radius is 40.3.
        string grad = s.RadialGradient(X, Y + ry * 0.5, ry * 1.3, (0, "#d8d8d8"), (1, "#8a8a8a"));
        s.Ellipse(X, Y, rx, ry, grad, Ink.Line, 5);
        // The offset is a fraction of the radii, and the pupil itself takes about half of each
        // radius. Keep offsets below roughly 0.5 or the pupil crosses the iris edge: at 0.45
        // sideways it reaches 0.45 + 0.48 = 0.93 of rx.
        double cx = X + rx * px, cy = Y + ry * py;
        s.Ellipse(cx, cy, rx * 0.48, ry * 0.5, Ink.Line, null);
        // The highlights follow the pupil centre, not the eye centre, so they travel with the
        // gaze. With rx 27 the large one has radius 7.02, and the lower limit of 4 takes over only
        // below rx 15.4.
        s.Circle(cx + rx * 0.3, cy - ry * 0.3, Math.Max(4, rx * 0.26), Ink.White, null);
        s.Circle(cx - rx * 0.24, cy + ry * 0.32, 3, Ink.White, null);
    }

    /// <summary>An almond opening, for clipping narrowed eyes.</summary>
    private static string Lens(double hw, double hh) =>
        new PathBuilder().M(X - hw - 4, Y).Q(X, Y - hh * 2.2, X + hw + 4, Y - 2).Q(X, Y + hh * 1.6, X - hw - 4, Y).Z();

    /// <summary>A drooping upper lid that covers the iris down to dy from the eye line.</summary>
    private static string LidCap(double rx, double ry, double dy) =>
        new PathBuilder().M(X - rx - 6, Y + dy).Q(X - rx, Y - ry * 1.2, X, Y - ry - 4).Q(X + rx, Y - ry * 1.1, X + rx + 6, Y + dy - 2)
            .Q(X, Y + dy + 6, X - rx - 6, Y + dy).Z();

    /// <summary>The closed eye of a wink: a smiling arc with a lash at the outer corner.</summary>
    private static void WinkArc(Svg s)
    {
        s.Line(new PathBuilder().M(X - 30, Y + 4).Q(X, Y - 26, X + 30, Y + 4), 9);
        s.Line(new PathBuilder().M(X - 30, Y + 4).L(X - 42, Y + 12), 5);
    }

    /// <summary>A drop hanging from (x, y): light fill with the outline, so it reads on every skin.</summary>
    private static void Tear(Svg s, double x, double y, double k = 1)
    {
        // The factor k scales the drop around (x, y), from y - 14k at the tip to y + 14k at the
        // bottom, so 0.75 gives a height of 21. The outline keeps its width of 4 at every scale.
        var d = new PathBuilder().M(x, y - 14 * k).Q(x + 10 * k, y + 2 * k, x + 9 * k, y + 6 * k).Q(x + 8 * k, y + 14 * k, x, y + 14 * k)
            .Q(x - 8 * k, y + 14 * k, x - 9 * k, y + 6 * k).Q(x - 10 * k, y + 2 * k, x, y - 14 * k).Z();
        s.Path(d, Ink.White, Ink.Line, 4);
        s.Circle(x + 3 * k, y + 6 * k, 2.5 * k, Ink.Light, null);
    }

    /// <summary>
    /// Unlike Heart, which is a whole eye at a fixed place, this heart can be put anywhere and
    /// serves as a highlight. The tip lies 1.1 r below y and the notch 0.5 r above it.
    /// </summary>
    private static void HeartShape(Svg s, double x, double y, double r, string fill, string? stroke)
    {
        var h = new PathBuilder().M(x, y + r * 1.1).C(x - r * 1.9, y - r * 0.1, x - r, y - r * 1.5, x, y - r * 0.5)
            .C(x + r, y - r * 1.5, x + r * 1.9, y - r * 0.1, x, y + r * 1.1).Z();
        s.Path(h, fill, stroke, 4);
    }

    /// <summary>
    /// Serves as the clip for half-shut eyes. With the sizes used it is 100 wide and 80 high, well
    /// beyond the iris at the sides and below, so only the top edge cuts anything.
    /// </summary>
    private static string Rect(double x, double y, double w, double h) => new PathBuilder().M(x, y).L(x + w, y).L(x + w, y + h).L(x, y + h).Z();

    /// <summary>
    /// The dy value shifts the gradient, iris, pupil and highlights together, while Lid has no such
    /// shift. A style that moves the iris has to allow for this in the lid radii, as anime does
    /// with 44 against 42.
    /// </summary>
    private static void Iris(Svg s, double rx, double ry, double dy = 0, bool catchLight = true)
    {
        string grad = s.RadialGradient(X, Y + ry * 0.5 + dy, ry * 1.3, (0, "#d8d8d8"), (1, "#8a8a8a"));
        s.Ellipse(X, Y + dy, rx, ry, grad, Ink.Line, 5);
        s.Ellipse(X, Y + dy + ry * 0.08, rx * 0.5, ry * 0.52, Ink.Line, null);
        // Callers that turn the catch-lights off add their own white shapes after this call, since
        // anything drawn earlier would be covered by the iris.
        if (!catchLight)
            return;
        s.Circle(X + rx * 0.34, Y + dy - ry * 0.36, Math.Max(4, rx * 0.28), Ink.White, null);
        // The limit keeps the lower highlight visible on small eyes: rx 18 would give 2.16 and is
        // raised to 2.5, while rx 26 gives 3.12 unchanged.
        s.Circle(X - rx * 0.32, Y + dy + ry * 0.38, Math.Max(2.5, rx * 0.12), Ink.White, null);
    }

    /// <summary>A thick upper lid line hugging the top of the iris.</summary>
    private static void Lid(Svg s, double rx, double ry, double width, bool flick = false)
    {
        var pb = new PathBuilder().M(X - rx - 2, Y - ry * 0.15).Q(X - rx * 0.6, Y - ry * 1.22, X, Y - ry * 1.12)
            .Q(X + rx * 0.7, Y - ry * 1.05, X + rx + 2, Y - ry * 0.35);
        s.Line(pb, width);
        // The flick leaves from the very point where the lid line starts, so the two strokes join.
        // For anime it runs from (X - 36, Y - 6.6) to (X - 48, Y - 22) with width 8.8.
        if (flick)
            s.Line(new PathBuilder().M(X - rx - 2, Y - ry * 0.15).L(X - rx - 14, Y - ry * 0.5), width * 0.8);
    }

    /// <summary>Lashes on the outer (viewer's left) corner.</summary>
    private static void Lashes(Svg s, double rx, double ry, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Angles just over half a turn point left and up because y grows downwards. The lashes
            // stand at 189, 214.2 and 239.4 degrees, so a higher count climbs from the outer
            // corner towards the top.
            double a = Math.PI * (1.05 + i * 0.14);
            // The root sits on the ellipse of the given radii, stretched by 5 percent in height,
            // and the lash runs 14 units outwards along the same angle.
            double bx = X + Math.Cos(a) * rx, by = Y + Math.Sin(a) * ry * 1.05;
            s.Line(new PathBuilder().M(bx, by).L(bx + Math.Cos(a) * 14, by + Math.Sin(a) * 14), 5);
        }
    }

    private static void Cat(Svg s)
    {
        var lens = new PathBuilder().M(X - 36, Y + 2).Q(X, Y - 42, X + 36, Y - 6).Q(X, Y + 38, X - 36, Y + 2).Z();
        string grad = s.RadialGradient(X, Y + 14, 44, (0, "#dadada"), (1, "#8c8c8c"));
        s.Path(lens, grad, Ink.Line, 5);
        s.Ellipse(X, Y - 2, 5, 20, Ink.Line, null);
        s.Circle(X + 12, Y - 10, 5, Ink.White, null);
        // The first curve repeats the upper edge of the lens as a thicker lid, so both must change
        // together. The stroke then runs on past the corner to (X + 44, Y - 14).
        s.Line(new PathBuilder().M(X - 36, Y + 2).Q(X, Y - 42, X + 36, Y - 6).L(X + 44, Y - 14), 8);
    }

    private static void Heart(Svg s)
    {
        double r = 22;
        // With r 22 the tip is at Y + 26.4 and the notch at Y - 12.1. The right half repeats the
        // offsets of the left with the opposite sign, which keeps the heart symmetrical.
        var h = new PathBuilder().M(X, Y + r * 1.2).C(X - r * 2.1, Y - r * 0.1, X - r * 1.1, Y - r * 1.7, X, Y - r * 0.55)
            .C(X + r * 1.1, Y - r * 1.7, X + r * 2.1, Y - r * 0.1, X, Y + r * 1.2).Z();
        s.Path(h, Ink.Mid, Ink.Line, 5);
        s.Circle(X + 10, Y - 12, 6, Ink.White, null);
    }

    private static void Swirl(Svg s)
    {
        var pb = new PathBuilder().M(X, Y);
        // Forty short segments approximate a spiral of 16.8 radians, about 2.7 turns, that ends at
        // radius 30. Neighbouring turns lie about 11.2 apart, twice the stroke width of 5.5, so
        // the line does not merge into a blot.
        for (int i = 1; i <= 40; i++)
        {
            double a = i * 0.42, r = i * 0.75;
            pb.L(X + Math.Cos(a) * r, Y + Math.Sin(a) * r);
        }
        s.Line(pb, 5.5);
    }
}
