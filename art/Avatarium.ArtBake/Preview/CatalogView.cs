/*
 * Reads the catalog into memory for the preview classes. Load parses the JSON face configuration
 * for types, colour groups, default looks and picture swaps, and the tab-separated face list for
 * the pictures and their offsets. Colour groups are resolved first because each type copies its
 * colours from them. AvatarComposer looks pictures up by name, while RandomAvatar and ContactSheet
 * also go through them by type.
 */
using System.Globalization;
using System.Text.Json;
using Avatarium.ArtBake.Bake;

namespace Avatarium.ArtBake.Preview;

/// <summary>What the preview needs of the catalog: types with their draw settings and the face list.</summary>
public sealed class CatalogView
{
    public sealed record TypeInfo(string Name, int Sort, int Layer, bool IsClear, bool IsPair, int PairType,
        int ShowRate, int ColorRate, bool IsColor, string DefColor, string[] Colors, string[] Together,
        string[] MissColors);

    /// <summary>
    /// X and Y are offsets from the centre of the 750 canvas with y up: for an unpaired picture,
    /// (10, 20) puts its centre at canvas point (385, 355).
    /// </summary>
    public sealed record Entry(string Name, double X, double Y, int Sex)
    {
        /// <summary>
        /// The type is the text before the first underscore, "Nose" for "Nose_button". A name
        /// without an underscore throws, and Load reads this for each row, so loading would stop
        /// there.
        /// </summary>
        public string Type => Name[..Name.IndexOf('_')];
        public string Folder => Sex switch { 0 => "woman", 1 => "man", _ => "common" };
    }

    public required List<TypeInfo> Types { get; init; }
    public required Dictionary<string, List<Entry>> ByType { get; init; }
    public required Dictionary<string, Entry> ByName { get; init; }
    public required Dictionary<string, string[]> MakeDefaults { get; init; }
    /// <summary>
    /// Maps a picture to the one drawn on the other side of a pair; without an entry AvatarComposer
    /// uses the same picture twice.
    /// </summary>
    public required Dictionary<string, string> Twins { get; init; }
    /// <summary>Per hat: hair picture to the picture drawn instead under that hat.</summary>
    public required Dictionary<string, Dictionary<string, string>> HatHairSwaps { get; init; }
    /// <summary>The hand-made looks: default avatars, then the chest sets, each as its picture strings.</summary>
    public required List<string[]> Looks { get; init; }

    public static CatalogView Load(RepoPaths paths)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(paths.FaceConfig));
        var root = doc.RootElement;
        var groups = root.GetProperty("typesColorGroup").EnumerateObject()
            .ToDictionary(g => g.Name, g => g.Value.EnumerateArray().Select(c => c.GetString()!).ToArray());
        var types = new List<TypeInfo>();
        foreach (var t in root.GetProperty("types").EnumerateObject())
        {
            var v = t.Value;
            string group = v.GetProperty("colorGroupId").GetString()!;
            // An unknown colour group gives an empty colour list. Only randomMissColorGroupId may
            // be absent; the other properties read here throw when missing.
            types.Add(new TypeInfo(t.Name, v.GetProperty("sort").GetInt32(), v.GetProperty("layer").GetInt32(),
                v.GetProperty("isClear").GetBoolean(), v.GetProperty("isPair").GetBoolean(), v.GetProperty("PairType").GetInt32(),
                v.GetProperty("randomShowRate").GetInt32(), v.GetProperty("randomShowRate_Color").GetInt32(),
                v.GetProperty("opt").GetProperty("isColor").GetBoolean(), v.GetProperty("defColor").GetString()!,
                groups.GetValueOrDefault(group, []),
                v.GetProperty("togetherChangeColorTypes").EnumerateArray().Select(x => x.GetString()!).ToArray(),
                v.TryGetProperty("randomMissColorGroupId", out var miss) ? groups.GetValueOrDefault(miss.GetString()!, []) : []));
        }
        // Highest Sort first, and the sort is stable, so ties keep their file order. RandomAvatar
        // applies colour links in this order, where a later link overwrites an earlier one.
        types = types.OrderByDescending(t => t.Sort).ToList();
        var byType = new Dictionary<string, List<Entry>>();
        var byName = new Dictionary<string, Entry>();
        // The first line is a header. Row order matters: RandomAvatar picks by index and visits
        // types as they were first added, so reordering rows changes what a given seed draws.
        foreach (var line in File.ReadAllLines(paths.FaceList).Skip(1))
        {
            var c = line.Split('\t');
            // Skips blank and short lines; a row needs five columns although only the first four
            // are read.
            if (c.Length < 5) continue;
            var e = new Entry(c[0], double.Parse(c[1], CultureInfo.InvariantCulture), double.Parse(c[2], CultureInfo.InvariantCulture),
                int.Parse(c[3], CultureInfo.InvariantCulture));
            if (!byType.TryGetValue(e.Type, out var list))
                byType[e.Type] = list = [];
            list.Add(e);
            // On a repeated name the last row wins here, while the type's list keeps both.
            byName[e.Name] = e;
        }
        var defs = root.GetProperty("makeDefAvatar").EnumerateObject()
            .ToDictionary(d => d.Name, d => d.Value.EnumerateArray().Select(x => x.GetString()!).ToArray());
        // This section and hatHairSwaps are optional; without them the maps are empty and pictures
        // are drawn unswapped.
        var twins = root.TryGetProperty("pairTwinPics", out var tw)
            ? tw.EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString()!)
            : new Dictionary<string, string>();
        var swaps = root.TryGetProperty("hatHairSwaps", out var hs)
            ? hs.EnumerateObject().ToDictionary(h => h.Name, h => h.Value.EnumerateObject().ToDictionary(x => x.Name, x => x.Value.GetString()!))
            : new Dictionary<string, Dictionary<string, string>>();
        var looks = new List<string[]>();
        // These three maps are required, and their order sets the order of cells on the "looks"
        // sheet.
        foreach (var map in new[] { "makeDefAvatar", "historyDefAvatar", "makeTChestObj" })
        {
            foreach (var look in root.GetProperty(map).EnumerateObject())
                looks.Add(look.Value.EnumerateArray().Select(x => x.GetString()!).ToArray());
        }
        return new CatalogView { Types = types, ByType = byType, ByName = byName, MakeDefaults = defs, Twins = twins, HatHairSwaps = swaps, Looks = looks };
    }
}
