/*
 * Yields three free neck pictures as SVG text, differing only in half width, each a white body
 * with a clipped shadow and two side lines drawn over it.
 */
namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>The neck under the face (no tab of its own; follows the face's skin colour).</summary>
public static class NeckParts
{
    public static IEnumerable<PartArt> All()
    {
        foreach (var (name, half) in new[] { ("normal", 50.0), ("slim", 40.0), ("strong", 62.0) })
        {
            // The shoulders spread 150 beyond each side, so a wider neck widens them too.
            double l = Head.Cx - half, r = Head.Cx + half;
            var body = new PathBuilder().M(l, 470).L(l, 600).C(l, 650, l - 60, 690, l - 150, 730)
                .L(r + 150, 730).C(r + 60, 690, r, 650, r, 600).L(r, 470).Z();
            var svg = new Svg();
            svg.Path(body, Ink.White, null);
            svg.Clipped(body, s => s.Ellipse(Head.Cx, 556, half + 30, 42, Ink.Shade, null));
            // The sides are stroked separately, from 520 down, which leaves the top and the bottom
            // edge of the body without a line.
            svg.Line(new PathBuilder().M(l, 520).L(l, 600).C(l, 650, l - 60, 690, l - 150, 730));
            svg.Line(new PathBuilder().M(r, 520).L(r, 600).C(r, 650, r + 60, 690, r + 150, 730));
            yield return new PartArt("Neck_" + name, 2, 0, svg.ToString());
        }
    }
}
