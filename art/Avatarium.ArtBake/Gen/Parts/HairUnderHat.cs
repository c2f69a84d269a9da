namespace Avatarium.ArtBake.Gen.Parts;

/// <summary>
/// Hair that would stand up through a wide hat also gets a flattened picture for wearing under one: the same
/// drawing cut along a dome that every wide hat's brim or band covers, with an outline along the cut where hair
/// remains. The flattened picture is baked on its hair's crop, so it takes the hair's place and offsets exactly;
/// the catalog names, per hat, which hair pictures it draws instead.
/// </summary>
public static class HairUnderHat
{
    public const string Suffix = "flat";

    /// <summary>Hats whose brim or band covers the cut dome from side to side. Narrow hats, bows, ears, headphones
    /// and the bandana (it leaves the crown bare) sit on the hair as it is.</summary>
    public static readonly string[] WideHats =
        ["Hat_cap", "Hat_beanie", "Hat_beret", "Hat_tophat", "Hat_cowboy", "Hat_bucket", "Hat_witch", "Hat_straw", "Hat_santa"];

    /// <summary>The cut: 215 high in the middle, falling to 265 at the canvas sides, always below the brims.</summary>
    private static string Cut => new PathBuilder().M(0, 265).Q(Head.Cx, 165, 750, 265);

    private static string Below => new PathBuilder().M(0, 265).Q(Head.Cx, 165, 750, 265).L(750, 750).L(0, 750).Z();

    /// <summary>One hair picture as drawn: its drawing, the outlines of its hair masses (where the cut gets an
    /// outline) and whether it stands up through wide hats.</summary>
    public sealed record Drawn(string Name, int Price, Action<Svg> Draw, string[] Masses, bool Big);

    /// <summary>Every hair picture in order, then the flattened pictures of the big ones (new names go last, so the
    /// existing pictures keep their places in the part grid).</summary>
    public static IEnumerable<PartArt> All(IEnumerable<Drawn> hair)
    {
        var list = hair.ToList();
        return list.Select(Whole).Concat(list.Where(d => d.Big).Select(Flat));
    }

    /// <summary>(hat, hair, flattened hair) for every wide hat and every flattened picture among the parts.</summary>
    public static IEnumerable<(string hat, string hair, string flat)> Swaps(IReadOnlyCollection<PartArt> parts)
    {
        var names = parts.Select(p => p.Name).ToHashSet();
        foreach (string hat in WideHats.Where(names.Contains))
        {
            foreach (var p in parts.Where(p => p.Type is "FrontHair" or "BackHair" && p.Name.EndsWith(Suffix, StringComparison.Ordinal)))
            {
                string hair = p.Name[..^Suffix.Length];
                if (names.Contains(hair)) yield return (hat, hair, p.Name);
            }
        }
    }

    private static PartArt Whole(Drawn d)
    {
        var svg = new Svg();
        d.Draw(svg);
        return new PartArt(d.Name, 2, d.Price, svg.ToString());
    }

    private static PartArt Flat(Drawn d)
    {
        var svg = new Svg();
        svg.Clipped(Below, d.Draw);
        foreach (string mass in d.Masses)
            svg.Clipped(mass, s => s.Line(Cut));
        // Same price as the hair it stands in for: wearing a hat never makes a paid hair free.
        return new PartArt(d.Name + Suffix, 2, d.Price, svg.ToString());
    }
}
