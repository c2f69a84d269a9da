/*
 * Loads the part list and the JSON configuration once into static fields, then lets the tests
 * cross-check them against each other and against the files on disk. Names tie the data together:
 * the text before the first underscore is the type, which leads to the configuration entry and,
 * with the sex, to the picture folder. Picture sizes come from PNG headers alone, so no image is
 * decoded and no graphics set-up is needed. Nothing is written, so the tests can run in any order.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text.Json;

namespace Avatarium.Tests.Catalog;

/// <summary>
/// Checks the packaged catalog against the baked pictures: every listed part has its pictures at the resource paths
/// the app asks for, the listed offsets put each crop back where it was drawn, and the content is rich enough.
/// </summary>
public sealed class ArtCatalogTests
{
    /// <summary>
    /// Static fields are initialised in textual order, and the two below read files under this
    /// folder, so it must stay first.
    /// </summary>
    private static readonly string _assets = PackagedAssets.Find();
    private static readonly JsonElement _config = JsonDocument.Parse(File.ReadAllText(Path.Combine(_assets, "Make", "faceConfig.json"))).RootElement;
    private static readonly List<FaceLine> _faces = ReadFaceList();

    private sealed record FaceLine(int LineNo, string Name, double X, double Y, int Sex, int Price)
    {
        /// <summary>
        /// A name without an underscore makes IndexOf give -1 and the slice throw, so each name
        /// needs one.
        /// </summary>
        public string Type => Name[..Name.IndexOf('_')];
        public string Folder => Sex switch { 0 => "woman", 1 => "man", _ => "common" };
        public string BigPath => Path.Combine(_assets, "Make", Folder, Type, Name + ".png");
        public string ThumbPath => Path.Combine(_assets, "Make", Folder, Type, Name + "s.png");
    }

    [Fact]
    public void EveryListedPartHasItsBigPictureAndThumbnail()
    {
        // Missing files are gathered first, so one failure lists up to 20 of them; only then are
        // headers read, which would throw on the first absent thumbnail.
        var missing = _faces.SelectMany(f => new[] { f.BigPath, f.ThumbPath }).Where(p => !File.Exists(p)).ToList();
        Assert.True(missing.Count == 0, "missing baked pictures:\n" + string.Join("\n", missing.Take(20)));
        foreach (var f in _faces)
            Assert.Equal((150, 150), PngSize(f.ThumbPath));
    }

    [Fact]
    public void OffsetsPutEachCropBackWhereItWasDrawn()
    {
        var crops = File.ReadAllLines(Path.Combine(_assets, "Make", "faceCrops.txt")).Skip(1)
            .Select(l => l.Split('\t')).ToDictionary(c => c[0], c => c);
        foreach (var f in _faces)
        {
            Assert.True(crops.TryGetValue(f.Name, out var c), $"{f.Name} has no crop record");
            double left = I(c[1]), top = I(c[2]), w = I(c[3]), h = I(c[4]);
            Assert.Equal(((int)w, (int)h), PngSize(f.BigPath));
            bool paired = Type(f.Type).GetProperty("isPair").GetBoolean();
            Assert.Equal(paired ? "1" : "0", c[5]);

            // Where the app centres layer 1 (avatar space: origin at the canvas centre, y up) ...
            double cx = paired ? f.X - w : f.X;
            // For an unpaired part X and Y are the centre itself. A paired one, with w 100, h 60,
            // X 50 and Y 10, is centred at (50 - 100, 10 + 30) = (-50, 40), which is canvas (325,
            // 335), so its crop must start at left 275 and top 305.
            double cy = paired ? f.Y + h / 2 : f.Y;
            // ... must be the centre of the rectangle the picture was cropped from on the 750 canvas.
            Assert.Equal(left + w / 2, cx + 375, 3);
            Assert.Equal(top + h / 2, 375 - cy, 3);
            Assert.InRange(left, 0, 750 - w);
            Assert.InRange(top, 0, 750 - h);
        }
    }

    [Fact]
    public void MakerPicturesAndTypeIconsAreBaked()
    {
        Assert.Equal((750, 750), PngSize(Path.Combine(_assets, "Make", "other", "preview_bg_alpha.png")));
        Assert.True(File.Exists(Path.Combine(_assets, "Make", "other", "make_list_clear.png")));
        var (ww, wh) = PngSize(Path.Combine(_assets, "Make", "other", "preview_watermark.png"));
        Assert.InRange(ww, 40, 400);
        Assert.InRange(wh, 20, 200);
        foreach (var t in _config.GetProperty("types").EnumerateObject())
        {
            foreach (var icon in new[] { "defIcon", "selIcon" })
            {
                string name = t.Value.GetProperty("style").GetProperty(icon).GetString()!;
                Assert.True(File.Exists(Path.Combine(_assets, "Make", "typeicon", name + ".png")), $"{t.Name} {icon} {name}");
            }
        }
    }

    [Fact]
    public void FaceListNamesAreWellFormedAndConfigured()
    {
        var types = _config.GetProperty("types");
        Assert.Equal(_faces.Count, _faces.Select(f => f.Name).Distinct().Count());
        // The thumbnail path is the big path plus "s": a picture named like another's thumbnail would overwrite it.
        var paths = _faces.Select(f => f.BigPath).ToHashSet();
        // For instance, parts A_b and A_bs of one sex would clash, as the first one's thumbnail is
        // A_bs.png.
        Assert.Empty(_faces.Where(f => paths.Contains(f.ThumbPath)).Select(f => f.Name));
        foreach (var f in _faces)
        {
            Assert.True(types.TryGetProperty(f.Type, out _), $"line {f.LineNo}: type {f.Type} not configured");
            // The configuration's picture entries are cut at the first bar to get the name, so a
            // bar inside a name would break the lookup.
            Assert.DoesNotContain("|", f.Name);
            // Takes the text between the first and second underscore, so a name such as
            // Hat_CLEAR_2 is refused too; type plus _CLEAR is kept for the entry that means no
            // picture.
            string second = f.Name.Split('_')[1];
            Assert.NotEqual("CLEAR", second);
            Assert.NotEqual("CLEAR-HAVE-BIGBG", second);
            Assert.True(f.Price >= 0, $"line {f.LineNo}: negative price");
        }
        Assert.Equal(new[] { 0, 1, 2 }, _faces.Select(f => f.Sex).Distinct().Order().ToArray());
    }

    [Fact]
    public void CatalogIsRichEnoughForARealMaker()
    {
        var types = _config.GetProperty("types").EnumerateObject().ToList();
        Assert.True(types.Count >= 16, $"{types.Count} types");
        Assert.True(_faces.Count >= 250, $"{_faces.Count} pictures");
        foreach (var t in types.Where(t => t.Value.GetProperty("isShow").GetBoolean()))
        {
            // A clear entry has no row in the list, so it is added as one more choice: 7 pictures
            // and a clear entry just reach 8.
            int options = _faces.Count(f => f.Type == t.Name) + (t.Value.GetProperty("isClear").GetBoolean() ? 1 : 0);
            Assert.True(options >= 8, $"{t.Name} has {options} options");
        }
        Assert.Contains(types, t => !t.Value.GetProperty("isShow").GetBoolean());
        Assert.True(types.Count(t => t.Value.GetProperty("isAd").GetBoolean()) >= 2);

        var pairs = types.Where(t => t.Value.GetProperty("isPair").GetBoolean()).ToList();
        Assert.True(pairs.Count(t => t.Value.GetProperty("PairType").GetInt32() == 0) >= 2);
        Assert.Contains(pairs, t => t.Value.GetProperty("PairType").GetInt32() != 0);

        var priced = _faces.Where(f => f.Price > 0).ToList();
        Assert.True(priced.Count >= 30, $"{priced.Count} priced parts");
        Assert.True(priced.Select(f => f.Type).Distinct().Count() >= 4);

        var layers = types.ToDictionary(t => t.Name, t => t.Value.GetProperty("layer").GetInt32());
        Assert.True(layers["BackHair"] < layers["Face"] && layers["Face"] < layers["FrontHair"]);
        Assert.Equal(layers.Values.Min(), layers["Bg"]);
    }

    [Fact]
    public void BackgroundListStartsWithCheckerboardThenPlainFill()
    {
        var bg = Type("Bg");
        Assert.True(bg.GetProperty("isClear").GetBoolean());
        Assert.True(bg.GetProperty("clearIsShowAlphaBg").GetBoolean());
        // The filter keeps file order, so the first element is the first Bg row of face.txt.
        var bgs = _faces.Where(f => f.Type == "Bg").ToList();
        // The added 1 is the clear entry, so at least 11 Bg rows are needed.
        Assert.True(bgs.Count + 1 >= 12);
        Assert.Equal("Bg_plain", bgs[0].Name);
        Assert.Equal(0, bgs[0].Price);
        Assert.Equal((750, 750), PngSize(bgs[0].BigPath));
    }

    [Fact]
    public void ColourGroupsAndLinksAreComplete()
    {
        var groups = _config.GetProperty("typesColorGroup");
        foreach (var (id, min) in new[] { ("skin", 8), ("hair", 16), ("eyes", 6), ("clothes", 8), ("accessories", 8), ("NoBlackColors", 16) })
        {
            var colors = groups.GetProperty(id).EnumerateArray().Select(c => c.GetString()!).ToList();
            Assert.True(colors.Count >= min, $"{id}: {colors.Count}");
            Assert.All(colors, c => Assert.Matches("^[0-9a-f]{6}$", c));
        }
        foreach (var t in _config.GetProperty("types").EnumerateObject())
        {
            // Only a type that can be coloured needs a known group, so the group id of the others
            // is not read.
            if (t.Value.GetProperty("opt").GetProperty("isColor").GetBoolean())
                Assert.True(groups.TryGetProperty(t.Value.GetProperty("colorGroupId").GetString()!, out _), $"{t.Name} colour group");
            foreach (var u in t.Value.GetProperty("togetherChangeColorTypes").EnumerateArray())
                Assert.True(_config.GetProperty("types").TryGetProperty(u.GetString()!, out _));
        }
        var hairLinks = Type("FrontHair").GetProperty("togetherChangeColorTypes").EnumerateArray().Select(u => u.GetString()).ToList();
        Assert.Contains("BackHair", hairLinks);
        Assert.Contains("Eyebrow", hairLinks);
    }

    [Fact]
    public void DefaultLooksAndChestSetsNameKnownPictures()
    {
        var byName = _faces.ToDictionary(f => f.Name);
        foreach (var map in new[] { "makeDefAvatar", "historyDefAvatar" })
        {
            foreach (var sex in new[] { "boy", "girl" })
            {
                foreach (var pic in _config.GetProperty(map).GetProperty(sex).EnumerateArray())
                {
                    string name = pic.GetString()!.Split('|')[0];
                    // A clear entry of a type that has one carries the hair colour for parts picked later.
                    if (IsClearOfClearableType(name)) continue;
                    Assert.True(byName.TryGetValue(name, out var f), $"{map}.{sex}: {name}");
                    // Default looks may use only free parts; the chest sets below have no such
                    // limit.
                    Assert.Equal(0, f!.Price);
                }
            }
        }
        var chest = _config.GetProperty("makeTChestObj").EnumerateObject().ToList();
        Assert.True(chest.Count >= 10);
        // Set names must be 1 to n without a gap: 10 sets need exactly 1 to 10. Comparing as sets
        // leaves their order in the file free.
        Assert.Equal(Enumerable.Range(1, chest.Count).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToHashSet(), chest.Select(c => c.Name).ToHashSet());
        foreach (var set in chest)
        {
            foreach (var pic in set.Value.EnumerateArray())
            {
                string name = pic.GetString()!.Split('|')[0];
                if (IsClearOfClearableType(name)) continue;
                Assert.True(byName.ContainsKey(name), $"chest {set.Name}: {pic}");
            }
        }
    }

    /// <summary>The chest sets are also the day-7 sign-in avatars: each must be a whole face, naming every type the
    /// default look names, or the reward is drawn without a nose, a neck or a body.</summary>
    [Fact]
    public void EveryChestSetNamesEveryTypeOfTheDefaultLook()
    {
        var defaultTypes = _config.GetProperty("makeDefAvatar").GetProperty("boy").EnumerateArray()
            .Select(p => p.GetString()!.Split('|')[0].Split('_')[0]).ToHashSet();
        // Pins the minimum first: without it, a default look that lost types would make the subset
        // check below pass too easily.
        Assert.Superset(new HashSet<string> { "Face", "Neck", "Ear", "Eye", "Eyebrow", "Nose", "Mouth", "Body", "FrontHair" }, defaultTypes);
        foreach (var set in _config.GetProperty("makeTChestObj").EnumerateObject())
        {
            // Clear entries count as naming their type, since only the text before the underscore
            // is kept.
            var types = set.Value.EnumerateArray().Select(p => p.GetString()!.Split('|')[0].Split('_')[0]).ToHashSet();
            Assert.True(defaultTypes.IsSubsetOf(types), $"chest set {set.Name} lacks {string.Join(", ", defaultTypes.Except(types))}");
        }
    }

    /// <summary>
    /// Both conditions are needed: the name must be exactly the type plus _CLEAR, and the type must
    /// allow being clear. The name is compared first, so the configuration is asked only for clear
    /// names; an unknown type there throws.
    /// </summary>
    private static bool IsClearOfClearableType(string name)
    {
        string type = name.Split('_')[0];
        return name == type + "_CLEAR" && Type(type).GetProperty("isClear").GetBoolean();
    }

    private static JsonElement Type(string name) => _config.GetProperty("types").GetProperty(name);

    /// <summary>
    /// Returns a double so that halves survive: a width of 101 gives 50.5 for w / 2, where integer
    /// division would give 50.
    /// </summary>
    private static double I(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>Width and height from a PNG's header chunk.</summary>
    private static (int w, int h) PngSize(string path)
    {
        // The 8-byte signature and the chunk's 4-byte length and 4-byte type take 16 bytes, so the
        // big-endian width is at 16 and the height at 20. ReadExactly throws if the file is
        // shorter than 24 bytes.
        Span<byte> head = stackalloc byte[24];
        using var fs = File.OpenRead(path);
        fs.ReadExactly(head);
        return (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
    }

    private static List<FaceLine> ReadFaceList()
    {
        var lines = File.ReadAllText(Path.Combine(_assets, "Make", "face.txt")).Split('\n');
        var list = new List<FaceLine>();
        for (int i = 1; i < lines.Length; i++)
        {
            var c = lines[i].Split('\t');
            // Drops short lines such as the empty one after a final newline; a longer line with a
            // bad number throws and fails the whole class, as this runs in a static initialiser.
            if (c.Length < 5) continue;
            list.Add(new FaceLine(i + 1, c[0], double.Parse(c[1], CultureInfo.InvariantCulture), double.Parse(c[2], CultureInfo.InvariantCulture),
                int.Parse(c[3].Trim(), CultureInfo.InvariantCulture), int.Parse(c[4].Trim(), CultureInfo.InvariantCulture)));
        }
        return list;
    }
}
