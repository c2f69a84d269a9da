using System.Globalization;
using System.Text.Json;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
using Xunit.Abstractions;

namespace Avatarium.Tests.Catalog;

/// <summary>
/// The drawing rules of the shipped set, pinned against the bake's recorded crops and the real random builder:
/// hair and hats stay inside the frame, paired parts mirror inside their zone, rare parts stay rare and random
/// faces show a mood.
/// </summary>
[Collection("World")]
public sealed class ArtRulesTests : IDisposable
{
    private const int Canvas = 750, Centre = 375, CropMargin = 4;
    private static readonly string _assets = PackagedAssets.Find();
    private static readonly Dictionary<string, (int left, int top, int width, int height)> _crops = ReadCrops();
    private static readonly JsonElement _config = JsonDocument.Parse(File.ReadAllText(Path.Combine(_assets, "Make", "faceConfig.json"))).RootElement;

    // What counts as rare, and as a mood other than a calm smile: named here, so a new part is classed on purpose.
    private static readonly string[] _rareParts = ["Ear_elf", "Glasses_visor", "Glasses_sunglasses"];
    private static readonly string[] _fantasyHair = ["f49ac1", "b994e8", "6fa8f0", "5cc7b5", "92d46c", "ff7f6e"];
    private static readonly string[] _naturalSkin = ["ffe6d5", "fcd7bd", "f5c7a0", "ecb58b", "dda277", "c98d62", "b57a50", "9e6641", "865436", "6f442c", "5b3624", "f2d0b8"];
    private static readonly string[] _moodEyes =
    [
        "happy", "closed", "star", "heart", "sparkle", "wide", "determined", "droopy", "swirl", "squint", "tired", "sleepy",
        "glanceleft", "glanceright", "up", "crossed", "halflid", "unimpressed", "narrow", "winkleft", "winkright", "joy",
        "shock", "tearful", "sob", "heartshine", "dizzy", "down",
    ];
    private static readonly string[] _moodBrows =
    [
        "angry", "worried", "raised", "raiseleft", "raiseright", "knitted", "thickangry", "thinangry", "thickworried",
        "thinworried", "higharch",
    ];
    private static readonly string[] _moodMouths =
    [
        "grin", "laugh", "o", "smirk", "tongue", "flat", "kiss", "teeth", "wow", "buck", "fang", "d", "wavy", "beam",
        "whistle", "smug", "pout", "smirkleft", "smirkright", "grimace", "gritted", "gap", "drool", "sad", "blep", "yell",
        "toothy", "wobbly", "cry", "eek",
    ];

    private readonly ITestOutputHelper _output;

    public ArtRulesTests(ITestOutputHelper output)
    {
        _output = output;
        World.Reset();
        Resources.Root = _assets;
        CatalogData.Current = new CatalogData();
    }

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
    }

    [Fact]
    public void EveryHairAndHatTopStaysTwelvePixelsInsideTheFrame()
    {
        var tooHigh = _crops.Where(c => c.Key.Split('_')[0] is "FrontHair" or "BackHair" or "Hat")
            // A crop clamped at the edge hides how far the drawing ran out; one that is not shows the drawn top.
            .Where(c => c.Value.top == 0 || c.Value.top + CropMargin < 12)
            .Select(c => $"{c.Key} top {c.Value.top + CropMargin}").ToList();
        Assert.True(tooHigh.Count == 0, "cut off or touching the top edge:\n" + string.Join("\n", tooHigh));
    }

    /// <summary>Where the left copy of each paired type may lie (drawn bounds, canvas pixels): the eyes never touch
    /// across the nose; brows may meet in the middle (a unibrow) but no further.</summary>
    [Theory]
    [InlineData("Eye", 200, 367, 270, 420)]
    [InlineData("Eyebrow", 230, 377, 230, 330)]
    public void EveryPairedPartMirrorsInsideItsZone(string type, int minLeft, int maxRight, int minTop, int maxBottom)
    {
        Assert.True(_config.GetProperty("types").GetProperty(type).GetProperty("isPair").GetBoolean());
        var parts = _crops.Where(c => c.Key.StartsWith(type + "_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(parts);
        foreach (var (name, (left, top, width, height)) in parts)
        {
            var drawn = (left: left + CropMargin, top: top + CropMargin, right: left + width - CropMargin, bottom: top + height - CropMargin);
            Assert.True(drawn.left >= minLeft && drawn.right <= maxRight && drawn.top >= minTop && drawn.bottom <= maxBottom,
                $"{name} drawn at x {drawn.left}..{drawn.right}, y {drawn.top}..{drawn.bottom}");
        }
    }

    [Fact]
    public void TwinPicturesAreMutualPairedPicturesOnOneCrop()
    {
        var twins = _config.GetProperty("pairTwinPics").EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString()!);
        Assert.Contains("Eye_winkleft", twins.Keys);
        Assert.Contains("Eyebrow_raiseleft", twins.Keys);
        foreach (var (picture, twin) in twins)
        {
            string type = picture.Split('_')[0];
            Assert.Equal(type, twin.Split('_')[0]);
            Assert.True(_config.GetProperty("types").GetProperty(type).GetProperty("isPair").GetBoolean(), picture);
            Assert.Equal(picture, twins.GetValueOrDefault(twin));
            Assert.Equal(_crops[picture], _crops[twin]);
        }
    }

    [Fact]
    public void HatHairSwapsNameRealHairAndDrawPicturesOnTheHairsOwnCrop()
    {
        var swaps = _config.GetProperty("hatHairSwaps").EnumerateObject().ToList();
        var listed = File.ReadAllLines(Path.Combine(_assets, "Make", "face.txt")).Skip(1).Select(l => l.Split('\t')[0]).ToHashSet();
        Assert.Contains(swaps, h => h.Name == "Hat_tophat");
        foreach (var hat in swaps)
        {
            Assert.True(_crops.ContainsKey(hat.Name) && hat.Name.StartsWith("Hat_", StringComparison.Ordinal), hat.Name);
            foreach (var swap in hat.Value.EnumerateObject())
            {
                string hair = swap.Name, instead = swap.Value.GetString()!, type = hair.Split('_')[0];
                Assert.True(type is "FrontHair" or "BackHair" && listed.Contains(hair), $"{hat.Name}: {hair}");
                // The picture drawn instead is of the same type, and either nothing or baked on the hair's crop, so
                // it sits exactly where the hair did (and the editor's moves on it land on the hair).
                Assert.True(instead == type + "_CLEAR" || (instead.StartsWith(type + "_", StringComparison.Ordinal)
                    && _crops.TryGetValue(instead, out var crop) && crop == _crops[hair]), $"{hat.Name}: {hair} -> {instead}");
                // It is drawn only in the hair's place: never offered in the part grid or drawn by a random avatar.
                Assert.DoesNotContain(instead, listed);
            }
        }
    }

    [Fact]
    public void LeftAndRightMouthsAreMirrorsAndTheRestAreCentred()
    {
        var mouths = _crops.Where(c => c.Key.StartsWith("Mouth_", StringComparison.Ordinal)).ToDictionary(c => c.Key, c => c.Value);
        var lefts = mouths.Keys.Where(n => n.EndsWith("left", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(lefts);
        foreach (string left in lefts)
        {
            var l = mouths[left];
            var r = mouths[left[..^4] + "right"];
            Assert.InRange(Canvas - (r.left + r.width) - l.left, -1, 1);
            Assert.Equal((l.top, l.width, l.height), (r.top, r.width, r.height));
        }
        foreach (var (name, m) in mouths.Where(m => !m.Key.EndsWith("left", StringComparison.Ordinal) && !m.Key.EndsWith("right", StringComparison.Ordinal)))
        {
            Assert.InRange(m.left + m.width / 2.0, Centre - 16, Centre + 16);
            Assert.InRange(m.top + m.height / 2.0, 440, 510);
        }
    }

    [Fact]
    public void TenThousandRandomAvatarsKeepRarePartsRareShowAMoodInAThirdAndHarmonise()
    {
        new CatalogLoader().Init();
        RandomUtil.SetSeed(20261224);
        const int n = 10000;
        var rare = _rareParts.ToDictionary(p => p, _ => 0);
        var fantasyEach = _fantasyHair.ToDictionary(c => c, _ => 0);
        var hairColours = new Dictionary<string, int>();
        var backdrops = BackdropColours();
        int fantasyHair = 0, fantasySkin = 0, mood = 0, clothesOnBackdrop = 0, browsOffHair = 0;
        for (int i = 0; i < n; i++)
        {
            var types = new CatalogLoader().RandomAvatar(false).Types;
            foreach (var part in types.Values)
                if (part.PictureName is string pic && rare.TryGetValue(pic, out int seen)) rare[pic] = seen + 1;
            // The brows always show and always wear the hair colour.
            string hair = types["FrontHair"].Color!;
            if (_fantasyHair.Contains(hair))
            {
                fantasyHair++;
                fantasyEach[hair]++;
            }
            hairColours[hair] = hairColours.GetValueOrDefault(hair) + 1;
            if (types["Eyebrow"].Color != hair) browsOffHair++;
            // The backdrop as drawn (its picture's average times its tint) against the clothes' tint.
            var bg = backdrops[types["Bg"].PictureName!];
            var tint = Rgb(types["Bg"].Color!);
            if (SameHue((bg.r * tint.r, bg.g * tint.g, bg.b * tint.b), Rgb(types["Body"].Color!))) clothesOnBackdrop++;
            if (!_naturalSkin.Contains(types["Face"].Color)) fantasySkin++;
            if (Is(types, "Eye", _moodEyes) || Is(types, "Eyebrow", _moodBrows) || Is(types, "Mouth", _moodMouths)) mood++;
        }
        var (commonHair, commonCount) = hairColours.MaxBy(h => h.Value);
        string report = string.Join(", ", rare.Select(r => $"{r.Key} {Pct(r.Value)}")) +
            $", fantasy hair {Pct(fantasyHair)} (most {Pct(fantasyEach.Values.Max())} each), fantasy skin {Pct(fantasySkin)}, mood {Pct(mood)}" +
            $", hair colours {hairColours.Count} (commonest {commonHair} {Pct(commonCount)}), clothes on a backdrop of their hue {Pct(clothesOnBackdrop)}";
        _output.WriteLine(report);
        foreach (int count in rare.Values.Append(fantasyHair).Append(fantasySkin))
            Assert.True(count <= n / 10, report);
        Assert.True(mood >= n / 3, report);
        // Hair varies: no one shade is the hair of more than one avatar in ten, and brows wear the hair colour.
        Assert.True(commonCount <= n / 10 && hairColours.Count >= 30, report);
        Assert.Equal(0, browsOffHair);
        Assert.True(clothesOnBackdrop <= n / 50, report);

        static string Pct(int count) => (100.0 * count / n).ToString("0.0", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Each backdrop's average colour, read from its baked picture.</summary>
    private static Dictionary<string, (double r, double g, double b)> BackdropColours()
    {
        var result = new Dictionary<string, (double, double, double)>();
        foreach (string name in _crops.Keys.Where(k => k.StartsWith("Bg_", StringComparison.Ordinal)))
        {
            string file = Path.Combine(_assets, "Make", "common", "Bg", name + ".png");
            using var bmp = SkiaSharp.SKBitmap.Decode(file);
            double r = 0, g = 0, b = 0;
            foreach (var c in bmp.Pixels)
            {
                r += c.Red;
                g += c.Green;
                b += c.Blue;
            }
            double count = 255.0 * bmp.Pixels.Length;
            result[name] = (r / count, g / count, b / count);
        }
        return result;
    }

    private static (double r, double g, double b) Rgb(string hex) =>
        (Convert.ToInt32(hex[..2], 16) / 255.0, Convert.ToInt32(hex[2..4], 16) / 255.0, Convert.ToInt32(hex[4..], 16) / 255.0);

    /// <summary>Two colours read as one: both have a visible hue (chroma at least 0.08) and the hues are within 30°.</summary>
    private static bool SameHue((double r, double g, double b) a, (double r, double g, double b) b)
    {
        static double? Hue((double r, double g, double b) c)
        {
            double max = Math.Max(c.r, Math.Max(c.g, c.b)), min = Math.Min(c.r, Math.Min(c.g, c.b)), d = max - min;
            if (d < 0.08) return null;
            double h = max == c.r ? (c.g - c.b) / d : max == c.g ? 2 + (c.b - c.r) / d : 4 + (c.r - c.g) / d;
            return (h * 60 + 360) % 360;
        }
        if (Hue(a) is not double h1 || Hue(b) is not double h2) return false;
        double apart = Math.Abs(h1 - h2);
        return Math.Min(apart, 360 - apart) < 30;
    }

    private static bool Is(OrderedDictionary<string, AvatarPart> types, string type, string[] names) =>
        types.TryGetValue(type, out AvatarPart? part) && part.PictureName is string pic && pic.Length > type.Length && names.Contains(pic[(type.Length + 1)..]);

    private static Dictionary<string, (int, int, int, int)> ReadCrops() =>
        File.ReadAllLines(Path.Combine(_assets, "Make", "faceCrops.txt")).Skip(1).Select(l => l.Split('\t'))
            .Where(c => c.Length >= 5)
            .ToDictionary(c => c[0], c => (I(c[1]), I(c[2]), I(c[3]), I(c[4])));

    private static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
}
