namespace Avatarium.ArtBake.Gen;

/// <summary>The hand-picked avatars of the catalog: defaults for a new design and an empty list, and chest rewards.</summary>
public sealed class DefaultLooks
{
    private readonly HashSet<string> _names;
    private readonly Dictionary<string, int> _price;

    public DefaultLooks(IEnumerable<PartArt> parts)
    {
        var list = parts.ToList();
        _names = list.Select(p => p.Name).ToHashSet();
        _price = list.ToDictionary(p => p.Name, p => p.Price);
    }

    public Dictionary<string, string[]> MakeDefaults() => new()
    {
        ["boy"] = Free(["Bg_sky", "Neck_normal|f5c7a0", "Face_round|f5c7a0", "Ear_round|f5c7a0", "Eye_round|c9a27a", "Eyebrow_arch|6b4530", "Nose_button", "Mouth_smile", "Body_tee|6fa8dc", "FrontHair_swept|6b4530", "BackHair_CLEAR|6b4530", "Beard_CLEAR|6b4530"]),
        ["girl"] = Free(["Bg_peach", "Neck_slim|ecb58b", "Face_oval|ecb58b", "Ear_small|ecb58b", "Eye_lashes|a9cdf2", "Eyebrow_thin|4a3226", "Nose_tiny", "Mouth_dimples", "Cheek_blush", "Body_vneck|f28fb4", "BackHair_long|4a3226", "FrontHair_middle|4a3226", "Beard_CLEAR|4a3226"]),
    };

    public Dictionary<string, string[]> HistoryDefaults() => new()
    {
        ["boy"] = Free(["Bg_hills", "Neck_normal|dda277", "Face_soft|dda277", "Ear_round|dda277", "Eye_big|9fd8c8", "Eyebrow_flat|2f2624", "Nose_curve", "Mouth_grin", "Body_stripes|f7b733", "FrontHair_messy|2f2624", "BackHair_CLEAR|2f2624", "Beard_CLEAR|2f2624"]),
        ["girl"] = Free(["Bg_dots", "Neck_slim|fcd7bd", "Face_heart|fcd7bd", "Ear_small|fcd7bd", "Eye_anime|c6b3e6", "Eyebrow_arch|d9692f", "Nose_button", "Mouth_smile", "Cheek_freckles", "Body_collar|4cb782", "BackHair_ponytail|d9692f", "FrontHair_sidepart|d9692f", "Beard_CLEAR|d9692f"]),
    };

    public List<string[]> ChestSets() =>
    [
        Known(["Bg_night", "Face_round|c98d62", "Eye_star|e6c07a", "FrontHair_afro|2f2624", "Hat_crown|f7b733", "Mouth_beam", "Body_jacket|9b72cf"]),
        Known(["Bg_space", "Face_egg|ffe6d5", "Eye_sparkle|a9cdf2", "FrontHair_bangs|b994e8", "BackHair_twinbuns|b994e8", "Glasses_star|f7b733", "Mouth_o"]),
        Known(["Bg_rainbow", "Face_chubby|f5c7a0", "Eye_heart|d9a0a0", "FrontHair_curly|f49ac1", "Cheek_hearts", "Mouth_laugh", "Body_heart|ffffff"]),
        Known(["Bg_meadow", "Face_oval|9e6641", "Eye_happy", "Hat_flowers", "BackHair_braids|4a3226", "FrontHair_middle|4a3226", "Accessory_lei"]),
        Known(["Bg_confetti", "Face_heart|ecb58b", "Eye_anime|8fb6e6", "Hat_party|6fa8dc", "FrontHair_fringe|e2b768", "Mouth_grin"]),
        Known(["Bg_hearts", "Face_soft|fcd7bd", "Eye_big|c6b3e6", "Hat_bunny|ffffff", "BackHair_wavy|f3d892", "Mouth_kiss", "Earring_heart"]),
        Known(["Bg_sunset", "Face_square|865436", "Eye_determined|c9a27a", "Hat_cowboy|b0805a", "Beard_handlebar|4a3226", "Body_check|e8554e"]),
        Known(["Bg_sea", "Face_long|dda277", "Eye_wing|9ec4c0", "Body_sailor|3d5a80", "Hat_straw|e7d6b5", "Mouth_whistle"]),
        Known(["Bg_sunburst", "Face_diamond|b57a50", "Eye_cat|a8d89a", "Hat_cat|3b3b44", "Glasses_cateye|e8554e", "Mouth_fang"]),
        Known(["Bg_bubbles", "Face_pear|f2d0b8", "Eye_glint|e0b98a", "FrontHair_quiff|3d4a70", "Glasses_aviator|f7b733", "Accessory_scarf|e8554e"]),
    ];

    /// <summary>
    /// The default looks also name the clear entries of hair types they leave empty, with the hair colour: the editor
    /// gives a part picked later the colour stored for its type, so back hair and beards added later match the hair.
    /// </summary>
    private string[] Free(string[] pics)
    {
        foreach (var p in Known(pics))
            if (!IsClear(p) && _price[p.Split('|')[0]] != 0)
                throw new InvalidOperationException($"default avatar part {p} must be free");
        return pics;
    }

    private string[] Known(string[] pics)
    {
        foreach (var p in pics)
            if (!IsClear(p) && !_names.Contains(p.Split('|')[0]))
                throw new InvalidOperationException($"unknown picture {p} in a catalog look");
        return pics;
    }

    private static bool IsClear(string pic) => pic.Split('|')[0] is "BackHair_CLEAR" or "Beard_CLEAR";
}
