/*
 * Turns the part definitions into files: one SVG per part and interface drawing, a tab-separated
 * part list and the JSON configuration. Run drives it all and the order matters: names are checked
 * before anything is written, sources are written before stale ones are deleted, and MainColors
 * renders the backgrounds from the files just saved. DefaultLooks, Twins and HairUnderHat derive
 * the remaining configuration data from the same part list, and ConfigWriter turns it into text.
 * Problems are reported by exceptions; a completed run returns 0.
 */
using System.Text;
using Avatarium.ArtBake.Bake;
using Avatarium.ArtBake.Gen.Parts;

namespace Avatarium.ArtBake.Gen;

/// <summary>Writes every generated vector source, the part list and the catalog configuration.</summary>
public sealed class Generator
{
    private readonly RepoPaths _paths;

    public Generator(RepoPaths paths) => _paths = paths;

    /// <summary>All parts in face-list order (background first, then bottom to top).</summary>
    public static List<PartArt> AllParts() =>
    [
        .. BgParts.All(),
        .. NeckParts.All(),
        .. FaceParts.All(),
        .. EarParts.All(),
        .. BackHairParts.All(),
        .. BodyParts.All(),
        .. AccessoryParts.All(),
        .. EarringParts.All(),
        .. CheekParts.All(),
        .. EyeParts.All(),
        .. EyebrowParts.All(),
        .. NoseParts.All(),
        .. MouthParts.All(),
        .. BeardParts.All(),
        .. FrontHairParts.All(),
        .. GlassesParts.All(),
        .. HatParts.All(),
    ];

    public int Run()
    {
        var parts = AllParts();
        // Names have to be unique across all folders, not just within one, because DefaultLooks
        // and Twins both index parts by name alone.
        var dupes = parts.GroupBy(p => p.Name).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (dupes.Count > 0)
            throw new InvalidOperationException("duplicate picture names: " + string.Join(", ", dupes));
        // A thumbnail is the picture name plus "s" in the same folder, so no picture may be named like one.
        var byPath = parts.Select(p => p.Folder + "/" + p.Name).ToHashSet();
        // For example, Hat_cat and Hat_cats in one folder would clash, since the thumbnail of the
        // first takes the name of the second. The same two names in different folders are allowed.
        var clashes = parts.Where(p => byPath.Contains(p.Folder + "/" + p.Name + "s")).Select(p => p.Name).ToList();
        if (clashes.Count > 0)
            throw new InvalidOperationException("pictures whose thumbnail name is another picture: " + string.Join(", ", clashes));

        int written = 0;
        // Collects the path of each source that belongs to this run, whether or not its text
        // changed; RemoveStale deletes what is not in it.
        var keep = new HashSet<string>();
        foreach (var p in parts)
        {
            string path = Path.Combine(_paths.MakeSrc, p.Folder, p.Type, p.Name + ".svg");
            keep.Add(path);
            if (AtomicFile.WriteTextIfChanged(path, p.Svg)) written++;
        }
        foreach (var (rel, svg) in UiArt.All())
        {
            string path = Path.Combine(_paths.ArtSrc, rel + ".svg");
            keep.Add(path);
            if (AtomicFile.WriteTextIfChanged(path, svg)) written++;
        }
        // Runs only after both loops have filled the set; any earlier, and it would delete sources
        // that are still wanted.
        int removed = RemoveStale(keep);

        var list = new StringBuilder("# picture name, sex folder (0 woman, 1 man, 2 common), price; face-list order\n");
        foreach (var p in parts)
            list.Append(p.Name).Append('\t').Append(p.Sex).Append('\t').Append(p.Price).Append('\n');
        AtomicFile.WriteTextIfChanged(_paths.PartList, list.ToString());

        var looks = new DefaultLooks(parts);
        var twins = Twins(parts);
        // The arguments are evaluated before the file is touched, so a look that fails its checks
        // leaves the previous configuration in place.
        AtomicFile.WriteTextIfChanged(_paths.FaceConfig, ConfigWriter.Write(looks.ChestSets(), looks.HistoryDefaults(), looks.MakeDefaults(), twins,
            HairUnderHat.Swaps(parts).ToList(), MainColors(parts)));
        Console.WriteLine($"generate: {parts.Count} parts, {written} sources written, {removed} stale removed");
        return 0;
    }

    /// <summary>The average colour of each background as drawn, so random clothes can keep off its hue.</summary>
    private List<(string picture, string color)> MainColors(List<PartArt> parts)
    {
        var list = new List<(string, string)>();
        foreach (var p in parts.Where(p => p.Type == "Bg"))
        {
            using var bmp = SvgRaster.Render(Path.Combine(_paths.MakeSrc, p.Folder, p.Type, p.Name + ".svg"));
            double r = 0, g = 0, b = 0, a = 0;
            foreach (var c in bmp.Pixels)
            {
                // Premultiplied pixels: summing them weights each colour by its cover.
                r += c.Red;
                g += c.Green;
                b += c.Blue;
                a += c.Alpha;
            }
            // A picture with no visible pixel has no average and would divide by zero, so it gets
            // no entry.
            if (a <= 0) continue;
            // Dividing by the alpha sum gives the mean over covered area. Two opaque pixels with
            // red 200 and 100 sum to 300 with alpha 510, so 255 * 300 / 510 = 150, written "96".
            // The result is six hex digits without a leading #.
            list.Add((p.Name, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:x2}{1:x2}{2:x2}",
                (int)Math.Round(255 * r / a), (int)Math.Round(255 * g / a), (int)Math.Round(255 * b / a))));
        }
        return list;
    }

    /// <summary>Twins must be paired pictures of one type and folder, so the bake can crop them together.</summary>
    private static List<(string picture, string twin)> Twins(List<PartArt> parts)
    {
        var byName = parts.ToDictionary(p => p.Name);
        var list = new List<(string, string)>();
        foreach (var p in parts.Where(p => p.Twin is not null))
        {
            // The lookup comes first so that the later tests can use the twin found. The relation
            // is one-way: the twin need not name this part back, and only the part that names one
            // gets an entry.
            if (!byName.TryGetValue(p.Twin!, out var t) || t.Type != p.Type || t.Sex != p.Sex || !Catalog.Get(p.Type).IsPair)
                throw new InvalidOperationException($"{p.Name}: twin {p.Twin} must be a paired picture of the same type and folder");
            list.Add((p.Name, p.Twin!));
        }
        return list;
    }

    private int RemoveStale(HashSet<string> keep)
    {
        int removed = 0;
        // Only these folders are swept. Within them any .svg that this run did not produce is
        // deleted, hand-made ones included.
        var roots = RepoPaths.PartFolders.Select(f => Path.Combine(_paths.MakeSrc, f))
            .Append(Path.Combine(_paths.MakeSrc, "typeicon")).Append(Path.Combine(_paths.MakeSrc, "other"));
        foreach (var root in roots.Where(Directory.Exists))
        {
            // The listing is completed with ToList before the first deletion, so files are not
            // removed from a folder still being enumerated.
            foreach (var f in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).ToList())
            {
                // Paths are compared as exact text, so the kept paths must be spelled just as the
                // enumeration returns them; both start from the same MakeSrc.
                if (!keep.Contains(f))
                {
                    File.Delete(f);
                    removed++;
                }
            }
        }
        return removed;
    }
}
