namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>Left ears (viewer's left); the right one is the mirrored twin. The face covers the inner half.</summary>
public static class EarParts
{
    public static IEnumerable<PartArt> All()
    {
        const double x = Head.EarX, y = Head.EarY;
        yield return Ear("round", new PathBuilder().Smooth([(x + 20, y - 44), (x - 22, y - 40), (x - 36, y), (x - 20, y + 40), (x + 20, y + 42)], closed: true));
        yield return Ear("small", new PathBuilder().Smooth([(x + 18, y - 30), (x - 14, y - 28), (x - 26, y + 2), (x - 12, y + 30), (x + 18, y + 30)]));
        yield return Ear("big", new PathBuilder().Smooth([(x + 22, y - 56), (x - 30, y - 52), (x - 50, y - 2), (x - 30, y + 50), (x + 22, y + 52)]));
        yield return Ear("lobe", new PathBuilder().Smooth([(x + 20, y - 42), (x - 20, y - 40), (x - 34, y - 6), (x - 26, y + 34), (x - 18, y + 58), (x + 4, y + 62), (x + 20, y + 46)]));
        yield return Ear("square", new PathBuilder().M(x + 20, y - 40).L(x - 16, y - 40).Q(x - 34, y - 40, x - 34, y - 22)
            .L(x - 34, y + 20).Q(x - 34, y + 40, x - 14, y + 40).L(x + 20, y + 40).Z());
        yield return Ear("wide", new PathBuilder().Smooth([(x + 20, y - 38), (x - 32, y - 44), (x - 48, y - 4), (x - 30, y + 34), (x + 20, y + 38)]));
        yield return Ear("tall", new PathBuilder().Smooth([(x + 20, y - 50), (x - 18, y - 54), (x - 32, y - 10), (x - 22, y + 36), (x + 20, y + 40)]));
        yield return Ear("elf", new PathBuilder().M(x + 20, y - 34).C(x - 20, y - 40, x - 60, y - 50, x - 82, y - 60)
            .C(x - 66, y - 20, x - 44, y + 22, x - 20, y + 40).C(x - 6, y + 48, x + 12, y + 46, x + 20, y + 40).Z());

        // Everyday ears in more shapes, so a fantasy ear stays a rare find among random faces.
        yield return Ear("soft", Shape(40, 30, 40, 0));
        yield return Ear("oval", Shape(48, 28, 46, 0));
        yield return Ear("cupped", Shape(46, 42, 34, -10));
        yield return Ear("low", Shape(34, 32, 50, 8));
        yield return Ear("neat", Shape(36, 22, 34, 0));
        yield return Ear("button", Shape(28, 26, 28, 4));
        yield return Ear("longlobe", Shape(42, 30, 62, 6));
        yield return Ear("flat", Shape(44, 20, 42, 2));
        yield return Ear("pinned", Shape(38, 18, 36, 0));
        yield return Ear("broad", Shape(44, 38, 44, 2));
        yield return Ear("tilted", Shape(46, 34, 30, -14));
        yield return Ear("deep", Shape(40, 28, 52, 10));
    }

    /// <summary>A plain ear: how far it reaches above and below the ear line, how far it stands out, and where its
    /// widest point sits (negative: towards the top).</summary>
    private static string Shape(double up, double outward, double down, double widest)
    {
        const double x = Head.EarX, y = Head.EarY;
        return new PathBuilder().Smooth([(x + 20, y - up), (x - outward * 0.6, y - up * 0.92), (x - outward, y + widest),
            (x - outward * 0.62, y + down * 0.9), (x + 20, y + down)]);
    }

    private static PartArt Ear(string name, string outline)
    {
        const double x = Head.EarX, y = Head.EarY;
        var svg = new Svg();
        svg.Shaded(outline, 8, -6);
        svg.Line(new PathBuilder().M(x + 4, y - 20).C(x - 16, y - 20, x - 20, y + 8, x - 6, y + 20), Ink.Detail);
        return new PartArt("Ear_" + name, 2, 0, svg.ToString());
    }
}
