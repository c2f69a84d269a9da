/*
 * Describes the back hair styles and hands them to HairUnderHat, which turns them into the
 * finished parts. Each style has a main outline, built as a path string by a helper such as Hang,
 * Wavy or Scalloped, and some add tails, buns or braids painted before it. The two Make overloads
 * pack name, price, drawing action, outline strings and a wide-hat flag into one
 * HairUnderHat.Drawn. The drawing is a stored action, so it runs only when it is invoked, not when
 * the style is listed.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Back hair: everything behind the head (lengths, tails, buns), drawn under the neck and face.</summary>
public static class BackHairParts
{
    private const double X = Head.Cx;

    /// <summary>Back hair that stands up through a wide hat, so it also gets a flattened picture.</summary>
    private static readonly string[] _big = ["afro", "curls", "volume", "bun", "twinbuns", "hightail"];

    public static IEnumerable<PartArt> All() => HairUnderHat.All(Drawn());

    private static IEnumerable<HairUnderHat.Drawn> Drawn()
    {
        yield return Make("long", Hang(196, 690, 0));
        yield return Make("medium", Hang(192, 580, 0));
        yield return Make("bob", new PathBuilder().M(X, 124).C(520, 124, 590, 220, 584, 380).C(580, 460, 570, 500, 540, 520).Q(375, 540, 210, 520).C(180, 500, 170, 460, 166, 380).C(160, 220, 230, 124, X, 124).Z());
        yield return Make("wavy", Wavy(690), price: 40);
        yield return Make("curls", Scalloped(X, 380, 250, 300, 22, 0.0, 1.0), price: 50);
        yield return Make("ponytail", Ponytail(false));
        yield return Make("hightail", Ponytail(true), price: 30);
        yield return Make("bun", Bun(false));
        yield return Make("twinbuns", Bun(true), price: 30);
        yield return Make("pigtails", Pigtails());
        yield return Make("braids", Braids(), price: 50);
        yield return Make("afro", Scalloped(X, 290, 262, 240, 18, 0.0, 1.0));
        yield return Make("short", Hang(186, 420, 0));
        // The lower edge is one straight cut at 690, without the drawn-in tips that Hang makes.
        yield return Make("hime", new PathBuilder().M(X, 120).C(540, 120, 586, 230, 586, 380).L(586, 690).L(164, 690).L(164, 380).C(164, 230, 210, 120, X, 120).Z(), price: 30);
        yield return Make("layered", Layered());
        yield return Make("sidebraid", SideBraid(), price: 40);
        // The ends turn outwards, to x 120 and 630, past the sides at 166 and 584.
        yield return Make("flip", new PathBuilder().M(X, 124).C(530, 124, 586, 220, 584, 400).C(584, 470, 610, 520, 630, 520).Q(600, 560, 560, 540).Q(375, 560, 190, 540).Q(150, 560, 120, 520).C(140, 520, 166, 470, 166, 400).C(164, 220, 220, 124, X, 124).Z());
        yield return Make("volume", Scalloped(X, 400, 236, 290, 14, 0.0, 1.0));
    }

    /// <summary>
    /// For styles that are a single outline: the same string is both drawn and listed as the
    /// style's only mass.
    /// </summary>
    private static HairUnderHat.Drawn Make(string name, string shape, int price = 0) =>
        new("BackHair_" + name, price, svg => svg.Shaded(shape, 10, -12), [shape], _big.Contains(name));

    /// <summary>A hair shape with extra masses (tails, buns, braids) drawn under it.</summary>
    private static HairUnderHat.Drawn Make(string name, (string shape, Action<Svg> extra, string[] masses) art, int price = 0) =>
        new("BackHair_" + name, price, svg =>
        {
            // The extras go first so that the main hair covers their roots; swapping the two calls
            // would put tails and buns in front of it.
            art.extra(svg);
            svg.Shaded(art.shape, 10, -12);
        }, [art.shape, .. art.masses], _big.Contains(name));

    /// <summary>Straight hair falling from the crown to the given length, slightly pointed ends.</summary>
    private static string Hang(double half, double bottom, double flare)
    {
        // For Hang(196, 690, 0) the sides stand at x 179 and 571, and the lower edge rises to
        // about 675 in the middle between lower tips. The sides run straight from y 360 to bottom
        // - 20, so bottom should be at least 380, the value the buns use; less would make them
        // double back.
        double l = X - half, r = X + half;
        return new PathBuilder().M(X, 122).C(X + 150, 122, r, 210, r, 360).L(r + flare, bottom - 20).Q(r - 10, bottom + 6, r - 60, bottom)
            .Q(X, bottom - 30, l + 60, bottom).Q(l + 10, bottom + 6, l - flare, bottom - 20).L(l, 360).C(l, 210, X - 150, 122, X, 122).Z();
    }

    private static string Wavy(double bottom)
    {
        var p = new PathBuilder().M(X, 122).C(530, 122, 580, 220, 576, 340);
        // Each pass adds one wave 80 high, out and then in. For bottom 690 it starts at 340, 420,
        // 500 and 580 and ends at 660, from where the next curves form the lower edge.
        for (double y = 340; y < bottom - 40; y += 80)
            p.Q(604, y + 20, 584, y + 40).Q(560, y + 60, 584, y + 80);
        p.Q(560, bottom + 10, 480, bottom - 10).Q(375, bottom - 40, 270, bottom - 10).Q(190, bottom + 10, 166, bottom - 60);
        // The left side climbs back in the same steps, starting at 630, 550, 470 and 390 and
        // ending at 310, where the last curve leads to the crown.
        for (double y = bottom - 60; y > 340; y -= 80)
            p.Q(146, y - 20, 166, y - 40).Q(190, y - 60, 166, y - 80);
        return p.C(170, 220, 220, 122, X, 122).Z();
    }

    /// <summary>A bumpy oval silhouette (curls, afro).</summary>
    private static string Scalloped(double cx, double cy, double rx, double ry, int bumps, double from, double to)
    {
        var pts = new List<(double, double)>();
        for (int i = 0; i < bumps; i++)
        {
            // from and to are fractions of a full turn. Dividing by bumps, not bumps - 1, keeps
            // the last point off the first when the turn is complete: 18 bumps stand 20 degrees
            // apart.
            double a = Math.PI * 2 * (from + (to - from) * i / bumps);
            pts.Add((cx + Math.Cos(a) * rx, cy + Math.Sin(a) * ry));
        }
        var p = new PathBuilder().M(pts[0].Item1, pts[0].Item2);
        for (int i = 1; i <= pts.Count; i++)
        {
            var (x0, y0) = pts[i - 1];
            // The remainder brings the last bump back to point 0 and closes the outline.
            var (x1, y1) = pts[i % pts.Count];
            double mx = (x0 + x1) / 2, my = (y0 + y1) / 2, nx = mx - cx, ny = my - cy, len = Math.Sqrt(nx * nx + ny * ny);
            // The control point is pushed 34 outwards from the middle of the chord, and a
            // quadratic curve reaches half of that, so each bump stands 17 proud. A full turn
            // needs at least three bumps: with two, the chord's middle falls on the centre and
            // there is no outward direction.
            p.Q(mx + nx / len * 34, my + ny / len * 34, x1, y1);
        }
        return p.Z();
    }

    private static (string, Action<Svg>, string[]) Ponytail(bool high)
    {
        string cap = Hang(186, 400, 0);
        // The high and low tails are separate outlines with different roots, so the tie's position
        // below is chosen by the same flag and has to move with them.
        string tail = high
            ? new PathBuilder().M(470, 140).C(560, 60, 660, 140, 630, 300).C(610, 420, 640, 520, 600, 600).C(590, 500, 560, 420, 560, 320).C(560, 240, 530, 200, 470, 190).Z()
            : new PathBuilder().M(520, 260).C(600, 260, 630, 360, 610, 460).C(596, 540, 620, 600, 590, 650).C(560, 580, 540, 520, 540, 440).C(540, 360, 520, 320, 500, 300).Z();
        return (cap, s =>
        {
            s.Shaded(tail, 8, -10);
            double bx = high ? 500 : 526, by = high ? 168 : 290;
            s.Ellipse(bx, by, 18, 14, Ink.Mid, Ink.Line);
        }, [tail]);
    }

    private static (string, Action<Svg>, string[]) Bun(bool two)
    {
        string cap = Hang(186, 380, 0);
        // One array serves both the drawing and the returned masses, so the two cannot drift
        // apart. The twin buns sit 145 either side of the centre line.
        string[] buns = two
            ? [Scalloped(230, 150, 62, 58, 9, 0, 1), Scalloped(520, 150, 62, 58, 9, 0, 1)]
            : [new PathBuilder().M(X - 70, 110).C(X - 80, 20, X + 80, 20, X + 70, 110).Q(X, 130, X - 70, 110).Z()];
        return (cap, s =>
        {
            if (two)
            {
                s.Shaded(buns[0], 6, -6);
                s.Shaded(buns[1], 6, -6);
            }
            else
            {
                s.Shaded(buns[0], 6, -6);
                s.Line(new PathBuilder().M(X - 40, 60).Q(X, 40, X + 40, 64), Ink.Detail);
            }
        }, buns);
    }

    private static (string, Action<Svg>, string[]) Pigtails()
    {
        string cap = Hang(186, 400, 0);
        return (cap, s =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                // side mirrors the whole tail: the roots are at x 175 and 575, and the inner edge
                // ends 14 further in, at 189 and 561, exactly on the cap's sides.
                double bx = X + side * 200;
                s.Shaded(new PathBuilder().M(bx, 300).C(bx + side * 90, 320, bx + side * 100, 460, bx + side * 40, 600)
                    .C(bx + side * 20, 520, bx - side * 20, 460, bx - side * 14, 380).Z(), side * 8, -8);
                // The empty array returned here means that only the cap is listed as a mass; the
                // tails are drawn but not reported. Both braid styles do the same.
                s.Ellipse(bx, 312, 16, 18, Ink.Mid, Ink.Line);
            }
        }, []);
    }

    private static (string, Action<Svg>, string[]) Braids()
    {
        string cap = Hang(186, 420, 0);
        return (cap, s =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                double bx = X + side * 176;
                for (int i = 0; i < 6; i++)
                {
                    // Segments are 56 high but only 46 apart, so each covers the last 10 of the
                    // one above and the braid has no gaps.
                    double y = 420 + i * 46;
                    s.Shaded(new PathBuilder().M(bx, y - 30).C(bx + 34, y - 26, bx + 34, y + 22, bx, y + 26).C(bx - 34, y + 22, bx - 34, y - 26, bx, y - 30).Z(), side * 6, -6);
                }
                s.Ellipse(bx, 706, 12, 12, Ink.Mid, Ink.Line);
            }
        }, []);
    }

    private static string Layered()
    {
        // Each tier ends in a tip lower than the notch after it (470 then 450, 580 then 550),
        // which gives the stepped look. Left and right x values add up to 750, so a change on one
        // side needs its mirror on the other.
        var p = new PathBuilder().M(X, 122).C(530, 122, 584, 220, 584, 360).L(596, 470).L(566, 450).L(590, 580).L(546, 550).L(540, 640)
            .Q(375, 600, 210, 640).L(204, 550).L(160, 580).L(184, 450).L(154, 470).L(166, 360).C(166, 220, 220, 122, X, 122).Z();
        return p;
    }

    private static (string, Action<Svg>, string[]) SideBraid()
    {
        string cap = Hang(186, 420, 0);
        return (cap, s =>
        {
            for (int i = 0; i < 7; i++)
            {
                // The sine makes the braid sway: x goes from 560 to about 570 at i = 3 and back to
                // about 561 at i = 6. Steps of 42 under segments 52 high again overlap by 10.
                double y = 410 + i * 42, x = 560 + Math.Sin(i * 0.5) * 10;
                s.Shaded(new PathBuilder().M(x, y - 28).C(x + 32, y - 24, x + 32, y + 20, x, y + 24).C(x - 32, y + 20, x - 32, y - 24, x, y - 28).Z(), 6, -6);
            }
        }, []);
    }
}
