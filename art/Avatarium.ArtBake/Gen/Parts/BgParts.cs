/*
 * Draws the square backgrounds, 750 units a side, as SVG text. All yields them lazily, and Make
 * gives each drawing action its own Svg, so scenes do not affect one another. A scene paints its
 * ground over the whole square first and then works from back to front, because later shapes cover
 * earlier ones; reordering calls changes the picture. Scattered scenes use a Random with a fixed
 * seed, so a bake repeats, but adding, removing or reordering a random call shifts what follows
 * it. The star drawing is also lent to the body and cheek parts.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Backgrounds: a plain tintable fill first, then soft full-colour scenes and patterns.</summary>
public static class BgParts
{
    private const double S = 750;

    public static IEnumerable<PartArt> All()
    {
        yield return Make("plain", 0, s => s.Rect(0, 0, S, S, 0, Ink.White, null));
        yield return Make("sky", 0, Sky);
        yield return Make("dots", 0, s => Pattern(s, "#ffd9e2", (x, y) => s.Circle(x, y, 14, "#fff2f5", null), 75, true));
        yield return Make("stripes", 0, Stripes);
        yield return Make("sunset", 0, Sunset);
        yield return Make("hills", 0, Hills);
        yield return Make("night", 80, Night);
        yield return Make("sunburst", 0, Sunburst);
        yield return Make("gingham", 0, Gingham);
        yield return Make("hearts", 60, s => Pattern(s, "#ffe0ea", (x, y) => Heart(s, x, y, 16, "#ffb3c8"), 94, true));
        yield return Make("confetti", 60, Confetti);
        yield return Make("sea", 0, Sea);
        yield return Make("bubbles", 0, Bubbles);
        yield return Make("peach", 0, s => s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, S, S, (0, "#ffd8be"), (1, "#e4d2ff")), null));
        yield return Make("space", 120, Space);
        yield return Make("meadow", 80, Meadow);
        yield return Make("rainbow", 100, Rainbow);
    }

    private static PartArt Make(string name, int price, Action<Svg> draw)
    {
        var svg = new Svg();
        draw(svg);
        return new PartArt("Bg_" + name, 2, price, svg.ToString());
    }

    /// <summary>
    /// Fills the ground and calls mark at each grid point. With offsetRows, odd rows start half a
    /// step further right: a step of 75 gives x = 37.5, 112.5 on even rows and 75, 150 on odd ones.
    /// Both loops run one step past S so that the pattern carries on off the right and bottom
    /// edges.
    /// </summary>
    private static void Pattern(Svg s, string ground, Action<double, double> mark, double step, bool offsetRows)
    {
        s.Rect(0, 0, S, S, 0, ground, null);
        int row = 0;
        for (double y = step / 2; y < S + step; y += step, row++)
        {
            for (double x = (offsetRows && row % 2 == 1 ? step : step / 2); x < S + step; x += step)
                mark(x, y);
        }
    }

    private static void Heart(Svg s, double x, double y, double r, string fill)
        => s.Path(new PathBuilder().M(x, y + r).C(x - r * 2, y - r * 0.2, x - r, y - r * 1.6, x, y - r * 0.6)
            .C(x + r, y - r * 1.6, x + r * 2, y - r * 0.2, x, y + r).Z(), fill, null);

    /// <summary>
    /// The point (x, y) is the centre of the left puff, not a corner. The cloud spans x - 34k to x
    /// + 118k, and the rounded bar fills the gaps between the puffs to give a nearly flat base.
    /// </summary>
    private static void Cloud(Svg s, double x, double y, double k, string fill = "#ffffff")
    {
        s.Circle(x, y, 34 * k, fill, null);
        s.Circle(x + 40 * k, y - 16 * k, 44 * k, fill, null);
        s.Circle(x + 86 * k, y, 32 * k, fill, null);
        s.Rect(x, y - 4 * k, 86 * k, 36 * k, 18 * k, fill, null);
    }

    private static void Sky(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#8fd0ff"), (1, "#e3f4ff")), null);
        Cloud(s, 60, 150, 1.1);
        Cloud(s, 520, 90, 0.8);
        Cloud(s, 560, 560, 1.2, "#f4fbff");
        Cloud(s, 40, 600, 0.7, "#f4fbff");
    }

    private static void Stripes(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#c9f0e1", null);
        // Each stripe moves left by S on its way down, so the loop must run to 2S to fill the
        // lower right corner: the last one starts at x = 1410, outside the square, and lands at
        // 660. Stripes are 45 wide in steps of 90, leaving equal gaps.
        for (double x = -S; x < S * 2; x += 90)
            s.Path(new PathBuilder().M(x, 0).L(x + 45, 0).L(x + 45 - S, S).L(x - S, S).Z(), "#b3e6d3", null);
    }

    private static void Sunset(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#ffb38a"), (0.55, "#ffd6a5"), (1, "#ffc2d4")), null);
        s.Circle(375, 520, 190, "#ffe9a8", null, extra: "opacity=\"0.8\"");
        // Painted after the sun, whose circle reaches down to y = 710, so that it appears to sink
        // behind the horizon at 600.
        s.Rect(0, 600, S, 150, 0, "#f7a6b9", null);
        s.Path(new PathBuilder().M(0, 640).Q(180, 600, 375, 640).Q(560, 680, 750, 630).L(750, 750).L(0, 750).Z(), "#ef8fa8", null);
    }

    private static void Hills(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#aee2ff"), (1, "#f2fbff")), null);
        s.Circle(620, 120, 60, "#fff1a6", null);
        s.Path(new PathBuilder().M(0, 560).Q(200, 430, 420, 560).L(420, 750).L(0, 750).Z(), "#9fdc8c", null);
        // Overlaps the first hill and stands higher at x = 420, which hides that hill's upright
        // right side.
        s.Path(new PathBuilder().M(250, 600).Q(520, 440, 750, 560).L(750, 750).L(250, 750).Z(), "#86cf77", null);
        s.Path(new PathBuilder().M(0, 660).Q(375, 580, 750, 670).L(750, 750).L(0, 750).Z(), "#b6e79f", null);
        Cloud(s, 80, 140, 0.8);
    }

    private static void Night(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#2d3a78"), (1, "#6a5fb0")), null);
        var rnd = new Random(11);
        // The upper bound of Next is exclusive, so radii are 2 to 4. Arguments are evaluated left
        // to right, which ties each star's x, y, radius and opacity to that order of calls.
        for (int i = 0; i < 46; i++)
            s.Circle(rnd.Next(10, 740), rnd.Next(10, 740), rnd.Next(2, 5), "#fff7d6", null, extra: $"opacity=\"{Svg.N(0.5 + rnd.NextDouble() * 0.5)}\"");
        foreach (var (x, y, r) in new[] { (90.0, 110.0, 16.0), (640, 200, 12), (120, 520, 12), (650, 600, 18), (560, 60, 9) })
            Star(s, x, y, r, "#fff2a8");
        s.Circle(600, 130, 56, "#fff3c4", null);
        // Cuts the moon to a crescent by covering it with a disc shifted right and up. Its colour
        // is close to the sky gradient at this height, so it has to change along with the
        // gradient.
        s.Circle(626, 112, 50, "#3a4584", null);
    }

    private static void Star(Svg s, double x, double y, double r, string fill, string? stroke = null)
    {
        var pts = new List<(double, double)>();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, start at the top and alternate between the full
            // radius and 0.45 of it: r = 16 gives tips at 16 and notches at 7.2.
            double a = -Math.PI / 2 + i * Math.PI / 5, rr = i % 2 == 0 ? r : r * 0.45;
            pts.Add((x + Math.Cos(a) * rr, y + Math.Sin(a) * rr));
        }
        var pb = new PathBuilder().M(pts[0].Item1, pts[0].Item2);
        foreach (var p in pts.Skip(1)) pb.L(p.Item1, p.Item2);
        s.Path(pb.Z(), fill, stroke, 4);
    }

    internal static void StarShape(Svg s, double x, double y, double r, string fill, string? stroke) => Star(s, x, y, r, fill, stroke);

    private static void Sunburst(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#ffe9a6", null);
        for (int i = 0; i < 18; i++)
        {
            // Rays start every 20 degrees and are 10 wide, so ground and ray alternate evenly.
            // Their length of 700 exceeds the 530 or so from the centre to a corner, which keeps
            // their ends out of sight.
            double a0 = i * Math.PI * 2 / 18, a1 = a0 + Math.PI / 18;
            s.Path(new PathBuilder().M(375, 375).L(375 + Math.Cos(a0) * 700, 375 + Math.Sin(a0) * 700)
                .L(375 + Math.Cos(a1) * 700, 375 + Math.Sin(a1) * 700).Z(), "#ffdd80", null);
        }
    }

    private static void Gingham(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#fff6ee", null);
        for (double x = 0; x < S; x += 100)
            s.Rect(x, 0, 50, S, 0, "#ffd0c2", null, extra: "opacity=\"0.6\"");
        // The bars are see-through, so where they cross the columns the tint doubles up and gives
        // the darker squares of the check.
        for (double y = 0; y < S; y += 100)
            s.Rect(0, y, S, 50, 0, "#ffd0c2", null, extra: "opacity=\"0.6\"");
    }

    private static void Confetti(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#fff8e8", null);
        string[] colors = ["#ff9aa8", "#8fd3ff", "#ffd66e", "#9fe3b0", "#c7a8ff"];
        var rnd = new Random(5);
        for (int i = 0; i < 70; i++)
        {
            double x = rnd.Next(0, 750), y = rnd.Next(0, 750), a = rnd.Next(0, 180);
            // Colours repeat every five pieces and circles every three, so both shapes go through
            // the full set of colours. Strips turn about their own centre, (x, y).
            string c = colors[i % colors.Length];
            if (i % 3 == 0)
                s.Circle(x, y, 9, c, null);
            else
                s.Rect(x - 12, y - 5, 24, 10, 4, c, null, extra: $"transform=\"rotate({Svg.N(a)} {Svg.N(x)} {Svg.N(y)})\"");
        }
    }

    private static void Sea(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#c8ecff"), (1, "#8fd3f0")), null);
        string[] waves = ["#a9e0f5", "#86cdea", "#6dbfe0"];
        for (int k = 0; k < 3; k++)
        {
            double y = 520 + k * 70;
            var pb = new PathBuilder().M(0, y);
            // Each pass adds one crest and one trough over 125 units, and six passes end exactly
            // at S. A width that does not divide 750 would carry the wave past the edge before the
            // path drops to the corner. Curves reach half way to their control points, so crests
            // are 14 high.
            for (double x = 0; x < S; x += 125)
                pb.Q(x + 31, y - 28, x + 62, y).Q(x + 94, y + 28, x + 125, y);
            s.Path(pb.L(S, S).L(0, S).Z(), waves[k], null);
        }
        Cloud(s, 480, 120, 0.9);
    }

    private static void Bubbles(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#e6dcff", null);
        var rnd = new Random(3);
        for (int i = 0; i < 22; i++)
        {
            double r = rnd.Next(18, 70);
            s.Circle(rnd.Next(0, 750), rnd.Next(0, 750), r, "#f4efff", null, extra: "opacity=\"0.85\"");
        }
    }

    private static void Space(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.RadialGradient(375, 300, 600, (0, "#5a4aa8"), (1, "#231d4d")), null);
        var rnd = new Random(8);
        for (int i = 0; i < 60; i++)
            s.Circle(rnd.Next(0, 750), rnd.Next(0, 750), rnd.Next(1, 4), "#ffffff", null, extra: "opacity=\"0.8\"");
        s.Circle(120, 150, 58, "#ff9fb5", null);
        // The ring is tilted about the planet's centre, so the numbers inside rotate must match
        // the circle's 120 and 150.
        s.Ellipse(120, 150, 100, 20, "none", "#ffd6e0", 8, "transform=\"rotate(-18 120 150)\"");
        s.Circle(640, 620, 40, "#8fe0d0", null);
        Star(s, 620, 120, 20, "#ffe98a");
    }

    private static void Meadow(Svg s)
    {
        s.Rect(0, 0, S, S, 0, s.LinearGradient(0, 0, 0, S, (0, "#fff3d6"), (1, "#dff5c8")), null);
        s.Path(new PathBuilder().M(0, 600).Q(375, 540, 750, 600).L(750, 750).L(0, 750).Z(), "#a8de8a", null);
        var rnd = new Random(4);
        string[] petals = ["#ffb3c1", "#fff3a0", "#ffffff", "#c9b3ff"];
        for (int i = 0; i < 16; i++)
        {
            // Flowers are spaced 46 apart with a shift of -10 to 9, so they look scattered without
            // bunching up.
            double x = 30 + i * 46 + rnd.Next(-10, 10), y = 630 + rnd.Next(0, 90);
            string p = petals[i % petals.Length];
            for (int k = 0; k < 5; k++)
            {
                double a = k * Math.PI * 2 / 5;
                s.Circle(x + Math.Cos(a) * 9, y + Math.Sin(a) * 9, 8, p, null);
            }
            s.Circle(x, y, 6, "#ffc94d", null);
        }
    }

    private static void Rainbow(Svg s)
    {
        s.Rect(0, 0, S, S, 0, "#eaf6ff", null);
        string[] bands = ["#ffb3b3", "#ffd2a1", "#fff0a1", "#c6ecb0", "#b3dcff", "#d6c2ff"];
        // Discs must go from large to small: each covers the middle of the one before and leaves a
        // band 46 wide. Radii fall from 560 to 330, and the last disc, at 284, repeats the ground
        // colour to open the arch.
        for (int i = 0; i < bands.Length; i++)
            s.Circle(375, 760, 560 - i * 46, bands[i], null);
        s.Circle(375, 760, 560 - bands.Length * 46, "#eaf6ff", null);
        Cloud(s, 40, 640, 1.1);
        Cloud(s, 560, 640, 1.1);
    }
}
