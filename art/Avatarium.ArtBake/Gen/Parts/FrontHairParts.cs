/*
 * Builds the front hair styles and hands them to HairUnderHat.All, which returns the parts. Most
 * styles come from Cap, which joins a skull contour to the style's own hairline; spiky, curly,
 * afro, flattop and mohawk plot their outlines themselves. Each style ends in the Drawn overload
 * with arguments, which keeps the drawing callback together with the outlines of the hair masses,
 * so an outline that is drawn as hair should also be listed there. Many points are absolute canvas
 * positions, not offsets from X, so moving the head means replotting them.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>
/// Front hair: the cap over the skull and the fringe, drawn over the face. Light with a shade band along the
/// hairline so the hair tint gives depth.
/// </summary>
public static class FrontHairParts
{
    private const double X = Head.Cx;

    /// <summary>Front hair that stands up through a wide hat, so it also gets a flattened picture.</summary>
    private static readonly string[] _big = ["afro", "curly", "spiky", "mohawk", "quiff", "cowlick", "flattop"];

    public static IEnumerable<PartArt> All() => HairUnderHat.All(Drawn());

    private static IEnumerable<HairUnderHat.Drawn> Drawn()
    {
        // The callback continues Cap's path, so it has to run from the right side to the left.
        // This one passes (420, 214) and ends at (214, 300), from where the closing line leads
        // back to the foot of the contour.
        yield return Make("swept", Cap(126, 350, p => p.C(520, 250, 470, 196, 420, 214).C(360, 236, 300, 262, 214, 300)), strands: [(420, 150, 470, 220), (360, 150, 330, 240)]);
        yield return Make("bangs", Cap(124, 360, p => p.L(532, 270).Q(460, 284, 375, 280).Q(290, 284, 218, 270)), strands: [(330, 160, 320, 270), (420, 160, 430, 270)]);
        yield return Make("spiky", Spiky());
        yield return Make("middle", Cap(128, 380, p => p.C(530, 300, 470, 200, 375, 190).C(280, 200, 220, 300, 212, 380)), strands: [(375, 150, 375, 190)]);
        yield return Make("sidepart", Cap(126, 360, p => p.C(528, 260, 420, 210, 318, 196).C(290, 230, 240, 260, 214, 330)), strands: [(318, 150, 318, 196)]);
        yield return Make("curtain", Cap(126, 372, p => p.C(526, 300, 440, 230, 388, 206).L(375, 230).L(362, 206).C(310, 230, 224, 300, 214, 372)));
        yield return Make("buzz", Cap(150, 290, p => p.C(520, 230, 460, 206, 375, 204).C(290, 206, 230, 230, 228, 290), spread: 6));
        // The lift of 56 moves the highest point 33.6 to the left and steepens the left side,
        // which gives the swept-up front.
        yield return Make("quiff", Cap(70, 330, p => p.C(522, 250, 480, 214, 430, 214).C(360, 214, 290, 236, 222, 300), topLift: 56), price: 60, strands: [(380, 100, 420, 180), (320, 110, 360, 190)]);
        yield return Make("bowl", Cap(120, 320, p => p.L(540, 290).L(210, 290)), strands: [(300, 160, 290, 290), (375, 150, 375, 290), (450, 160, 460, 290)]);
        yield return Make("messy", Cap(118, 340, p => p.L(520, 250).L(500, 232).L(480, 262).L(452, 220).L(420, 256).L(392, 216).L(360, 258).L(330, 222).L(300, 262).L(272, 232).L(250, 270).L(222, 250).L(216, 340)));
        yield return Make("curly", Curly(), price: 40);
        yield return Make("afro", Afro(), price: 60);
        yield return Make("framing", Cap(126, 540, p => p.C(520, 420, 520, 300, 470, 240).Q(420, 210, 375, 224).Q(330, 210, 280, 240).C(230, 300, 230, 420, 214, 540), spread: 22), strands: [(508, 290, 540, 520), (242, 290, 210, 520)]);
        yield return Make("bob", Cap(124, 470, p => p.L(528, 470).L(520, 280).Q(450, 288, 375, 284).Q(300, 288, 230, 280).L(222, 470), spread: 26), price: 30);
        yield return Mohawk();
        yield return Make("wavy", Cap(124, 400, p => p.Q(540, 320, 510, 280).Q(480, 240, 450, 264).Q(420, 214, 380, 250).Q(340, 214, 300, 256).Q(260, 226, 236, 290).Q(210, 330, 214, 400), spread: 20));
        yield return Make("pixie", Cap(124, 320, p => p.C(524, 260, 500, 230, 460, 236).C(400, 246, 300, 300, 230, 330), spread: 10), strands: [(440, 150, 470, 230)]);
        yield return Make("peak", Cap(128, 330, p => p.C(520, 250, 470, 220, 420, 220).L(375, 250).L(330, 220).C(280, 220, 230, 250, 226, 330)));
        // The tuft flag adds a separate lock above the cap, which is why this style has two hair
        // masses.
        yield return Make("cowlick", Cap(126, 340, p => p.C(520, 250, 480, 240, 440, 246).Q(375, 236, 310, 246).C(270, 240, 230, 250, 226, 340)), tuft: true);
        // The hairline dips to (250, 400), below the side end at 360, so that a long lock falls
        // over one side of the face.
        yield return Make("emo", Cap(124, 360, p => p.C(530, 260, 470, 216, 420, 226).C(380, 260, 320, 330, 250, 400).L(228, 360)), price: 40, strands: [(400, 170, 300, 360)]);
        yield return Make("flattop", FlatTop());
        yield return Make("slick", Cap(132, 300, p => p.C(520, 230, 470, 200, 375, 198).C(280, 200, 230, 230, 228, 300), spread: 10), strands: [(300, 150, 420, 196), (330, 140, 460, 190), (270, 170, 380, 200)]);
        yield return Make("fringe", Cap(124, 330, p => p.L(530, 260).L(505, 292).L(480, 262).L(452, 298).L(425, 264).L(398, 300).L(372, 264).L(346, 300).L(320, 264).L(292, 298).L(266, 262).L(240, 292).L(220, 262).L(216, 330)), price: 30);
        yield return Make("undercut", Cap(112, 280, p => p.C(520, 220, 470, 190, 420, 200).C(360, 210, 320, 250, 290, 270).Q(250, 240, 232, 280), spread: 4), strands: [(430, 130, 470, 210)]);
    }

    /// <summary>Outer skull contour from the left side bottom over the top to the right side bottom, then the hairline.</summary>
    private static string Cap(double top, double sideBottom, Action<PathBuilder> hairline, double spread = 18, double topLift = 0)
    {
        // The spread is the distance by which the hair stands out beyond the skull on both sides,
        // from 4 for undercut to 26 for bob.
        double l = X - Head.HalfWidth - spread, r = X + Head.HalfWidth + spread;
        var p = new PathBuilder().M(l, sideBottom)
            .C(l - 4, 240, X - 150, top + topLift * 0.3, X - topLift * 0.6, top)
            .C(X + 60 + topLift, top - topLift * 0.2, r + 6, 200, r, sideBottom);
        // Steps inwards to X + Head.HalfWidth - 8 before the hairline begins. The spread cancels
        // out here, so a larger spread thickens the hair on the outside only and leaves this inner
        // point in place.
        p.L(r - spread - 8, sideBottom);
        hairline(p);
        return p.Z();
    }

    private static HairUnderHat.Drawn Make(string name, string shape, int price = 0, (double, double, double, double)[]? strands = null, bool tuft = false)
    {
        // The foot of the lock is at y 134, just below the top of the cowlick cap at 126, so the
        // two overlap without a gap.
        string tuftShape = new PathBuilder().M(370, 134).C(360, 90, 400, 70, 420, 84).C(400, 88, 392, 104, 396, 134).Z();
        return Drawn(name, price, tuft ? [tuftShape, shape] : [shape], svg =>
        {
            // The tuft is drawn before the cap, so the cap covers its foot and it seems to grow
            // out of the hair.
            if (tuft)
                svg.Shaded(tuftShape, 0, -6);
            svg.Shaded(shape, 0, -14);
            // Strands are clipped to the hair, so none runs past the outline or across the face.
            if (strands is { Length: > 0 })
            {
                svg.Clipped(shape, c =>
                {
                    // The control point lies 12 to the right of the midpoint, so each strand bows
                    // by 6 at its middle. For (420, 150) to (470, 220) the control point is (457,
                    // 185).
                    foreach (var (x0, y0, x1, y1) in strands)
                        c.Line(new PathBuilder().M(x0, y0).Q((x0 + x1) / 2 + 12, (y0 + y1) / 2, x1, y1), Ink.Detail);
                });
            }
        });
    }

    /// <summary>
    /// Takes outlines that are plotted by their own method. The optional extra runs after the
    /// shading, since details drawn earlier would be covered.
    /// </summary>
    private static HairUnderHat.Drawn Make(string name, (string shape, Action<Svg>? extra) art, int price = 0) =>
        Drawn(name, price, [art.shape], svg =>
        {
            svg.Shaded(art.shape, 0, -14);
            art.extra?.Invoke(svg);
        });

    /// <summary>
    /// The lookup in _big uses the bare name, before the prefix is added, so renaming a style there
    /// or here without the other silently changes this flag.
    /// </summary>
    private static HairUnderHat.Drawn Drawn(string name, int price, string[] masses, Action<Svg> draw) =>
        new("FrontHair_" + name, price, draw, masses, _big.Contains(name));

    private static (string, Action<Svg>?) Spiky()
    {
        // Runs clockwise from the lower left over the upright spikes to the right side, then back
        // along the forehead in smaller zigzags. The order of the points matters, since a swapped
        // pair makes the outline cross itself.
        var p = new PathBuilder().M(196, 340).L(184, 250).L(160, 226).L(206, 200).L(196, 150).L(250, 160).L(270, 100).L(316, 136).L(350, 70)
            .L(384, 124).L(430, 76).L(448, 136).L(500, 108).L(500, 166).L(560, 170).L(540, 214).L(580, 240).L(554, 260).L(552, 340)
            .L(534, 340).L(520, 270).L(490, 250).L(470, 280).L(440, 236).L(410, 276).L(375, 230).L(340, 276).L(310, 236).L(280, 280).L(250, 250).L(230, 270).L(214, 340).Z();
        return (p, null);
    }

    private static (string, Action<Svg>?) Curly()
    {
        var pts = new List<(double, double)>();
        // Thirteen points on an ellipse around (X, 330), from 183.6 to 356.4 degrees, go over the
        // top of the head from left to right.
        for (int i = 0; i <= 12; i++)
        {
            double a = Math.PI * (1.02 + i * 0.08);
            pts.Add((X + Math.Cos(a) * 196, 330 + Math.Sin(a) * 210));
        }
        var p = new PathBuilder().M(pts[0].Item1, pts[0].Item2 + 30);
        for (int i = 1; i < pts.Count; i++)
        {
            var (x0, y0) = pts[i - 1];
            var (x1, y1) = pts[i];
            // The vector from the ellipse centre to the middle of the chord gives the outward
            // direction, and dividing by its length lets the control point move exactly 30 units.
            // The curl itself bulges half of that, 15 units beyond the chord.
            double mx = (x0 + x1) / 2, my = (y0 + y1) / 2, nx = mx - X, ny = my - 330, len = Math.Sqrt(nx * nx + ny * ny);
            p.Q(mx + nx / len * 30, my + ny / len * 30, x1, y1);
        }
        p.L(pts[^1].Item1, pts[^1].Item2 + 30).L(528, 360);
        double[] xs = [528, 490, 450, 410, 375, 340, 300, 260, 222];
        // Nine x positions give eight scallops from right to left. Inner joints are at y 246 with
        // control points at 286, so each curl hangs down to 266. The first and last curves get 300
        // because they join the long sides at y 360.
        for (int i = 1; i < xs.Length; i++)
            p.Q((xs[i - 1] + xs[i]) / 2, (i == 1 || i == xs.Length - 1 ? 300 : 286), xs[i], i == xs.Length - 1 ? 360 : 246);
        p.Z();
        return (p, s =>
        {
            // Five short arcs suggest curls inside the mass. Each is 24 wide and rises 7 units at
            // its middle.
            foreach (var (cx, cy) in new[] { (300.0, 180.0), (375, 160), (450, 180), (250, 230), (500, 230) })
                s.Line(new PathBuilder().M(cx - 12, cy).Q(cx, cy - 14, cx + 12, cy), Ink.Detail);
        });
    }

    private static (string, Action<Svg>?) Afro()
    {
        var p = new PathBuilder();
        int n = 16;
        double cx = X, cy = 250, rx = 240, ry = 200;
        var pts = new List<(double, double)>();
        for (int i = 0; i <= n; i++)
        {
            // The arc covers slightly more than half a turn, from 0.94 to 2.06 times pi, so its
            // ends lie below the centre at about y 287.5 and the volume wraps round the sides.
            double a = Math.PI * (0.94 + i * 1.12 / n);
            pts.Add((cx + Math.Cos(a) * rx, cy + Math.Sin(a) * ry));
        }
        p.M(pts[0].Item1, pts[0].Item2);
        for (int i = 1; i < pts.Count; i++)
        {
            var (x0, y0) = pts[i - 1];
            var (x1, y1) = pts[i];
            double mx = (x0 + x1) / 2, my = (y0 + y1) / 2, nx = mx - cx, ny = my - cy, len = Math.Sqrt(nx * nx + ny * ny);
            p.Q(mx + nx / len * 26, my + ny / len * 26, x1, y1);
        }
        // Leaves the last bump for the right side at y 340, then follows the forehead back to the
        // left side, which makes the opening for the face.
        p.L(540, 340).C(540, 260, 470, 230, 375, 236).C(280, 230, 210, 260, 210, 340).Z();
        return (p, null);
    }

    /// <summary>The shaved scalp first, the strip over it: the strip reads as one crest, not a parting line.</summary>
    private static HairUnderHat.Drawn Mohawk()
    {
        string strip = new PathBuilder().M(340, 240).C(330, 150, 340, 60, 375, 40).C(410, 60, 420, 150, 410, 240).Q(375, 226, 340, 240).Z();
        string shaved = new PathBuilder().M(214, 300).C(210, 200, 290, 150, 375, 150).C(460, 150, 540, 200, 536, 300).Q(520, 220, 375, 210).Q(230, 220, 214, 300).Z();
        // The callback draws both shapes in the listed order, so the crest covers the middle of
        // the scalp. The scalp gets a flat Ink.Shade fill and only the crest is shaded, which sets
        // the shaved part apart from the hair.
        return Drawn("mohawk", 50, [shaved, strip], svg =>
        {
            svg.Path(shaved, Ink.Shade, Ink.Line, Ink.Detail);
            svg.Shaded(strip, 0, -14);
        });
    }

    private static (string, Action<Svg>?) FlatTop()
    {
        string p = new PathBuilder().M(200, 330).L(196, 160).Q(196, 100, 250, 100).L(500, 100).Q(554, 100, 554, 160).L(550, 330)
            .L(532, 330).L(526, 240).Q(450, 226, 375, 232).Q(300, 226, 224, 240).L(218, 330).Z();
        // The line at y 130 runs parallel to the flat upper edge at y 100 and stops short of the
        // rounded corners, which marks the top as a plane.
        return (p, s => s.Line(new PathBuilder().M(240, 130).L(510, 130), Ink.Detail, Ink.Mid));
    }
}
