namespace Avatarium.ArtBake.Gen;

/// <summary>
/// The part types. Layer is the drawing order (lowest first); sort is the tab order (highest first).
/// Random rates are tuned so a random avatar is mostly a complete, tidy face with an occasional extra.
/// </summary>
public static class Catalog
{
    public static readonly TypeDef[] Types =
    [
        new("Face", Sort: 170, Layer: 50, new Opt(true, false, false, true), IsClear: false,
            RandomShowRateColor: 100, ColorGroupId: "skin", DefColor: "f5c7a0", Together: ["Ear", "Neck"]),
        new("FrontHair", 160, 120, new Opt(true, true, false, true),
            // A hit draws from the whole palette (fantasy colours included, about one in twenty), a miss from the
            // natural shades, so random hair varies without turning the default brown into a third of all hair.
            RandomShowRate: 93, RandomShowRateColor: 35, ColorGroupId: "hair", DefColor: "6b4530",
            Together: ["BackHair", "Eyebrow", "Beard"], RandomMissColorGroupId: "hairNatural"),
        new("BackHair", 150, 10, new Opt(false, true, false, true),
            RandomShowRate: 50, RandomShowRateColor: 100, ColorGroupId: "hair", DefColor: "6b4530"),
        new("Eye", 140, 70, new Opt(true, true, true, true), IsClear: false, IsPair: true, PairType: 0,
            RandomShowRateColor: 85, ColorGroupId: "eyes", DefColor: "c9a27a"),
        // Brows sit above the front hair (their outline keeps them readable on hair of the same colour), so bangs
        // never hide the expression.
        new("Eyebrow", 130, 125, new Opt(true, true, true, true), IsPair: true, PairType: 0,
            RandomShowRate: 100, RandomShowRateColor: 100, ColorGroupId: "hair", DefColor: "6b4530"),
        new("Nose", 120, 90, new Opt(true, true, false, false), IsClear: false),
        new("Mouth", 110, 100, new Opt(true, true, false, false), IsClear: false),
        new("Ear", 100, 40, new Opt(true, true, true, true), IsClear: false, IsPair: true, PairType: 0,
            RandomShowRateColor: 100, ColorGroupId: "skin", DefColor: "f5c7a0", MakeTChestIsShow: false),
        new("Cheek", 90, 60, new Opt(false, false, true, false), IsPair: true, PairType: 1, RandomShowRate: 40),
        new("Beard", 80, 110, new Opt(true, true, false, true),
            RandomShowRate: 14, RandomShowRateColor: 100, ColorGroupId: "hair", DefColor: "6b4530"),
        new("Body", 70, 30, new Opt(false, false, false, true), IsClear: false,
            RandomShowRateColor: 95, ColorGroupId: "clothes", DefColor: "6fa8dc", RandomColorApartFrom: ["Bg"]),
        new("Accessory", 60, 35, new Opt(true, true, false, true), IsAd: true,
            RandomShowRate: 24, RandomShowRateColor: 85, ColorGroupId: "accessories", DefColor: "e8554e"),
        new("Glasses", 55, 130, new Opt(true, true, false, true),
            RandomShowRate: 15, RandomShowRateColor: 80, ColorGroupId: "accessories", DefColor: "3d3d4d"),
        new("Hat", 50, 140, new Opt(true, true, true, true), IsAd: true,
            RandomShowRate: 18, RandomShowRateColor: 90, ColorGroupId: "clothes", DefColor: "e8554e"),
        new("Earring", 45, 45, new Opt(false, true, false, false), IsPair: true, PairType: 0, RandomShowRate: 18),
        new("Bg", 40, 0, new Opt(false, false, false, true), ClearIsShowAlphaBg: true,
            RandomShowRate: 100, RandomShowRateColor: 0, ColorGroupId: "NoBlackColors"),
        new("Neck", 10, 20, new Opt(false, false, false, true), IsShow: false, IsClear: false,
            RandomShowRateColor: 100, ColorGroupId: "skin", DefColor: "f5c7a0", MakeTChestIsShow: false),
    ];

    public static TypeDef Get(string name) => Types.First(t => t.Name == name);
}
