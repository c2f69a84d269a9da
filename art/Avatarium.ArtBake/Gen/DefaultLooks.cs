/*
 * Holds the hand-written looks and checks them against the generated parts before they reach the
 * configuration. A look is a list of entries of the form Type_name or Type_name|rrggbb, where the
 * text before the bar is the picture name. The constructor indexes the parts by name; the public
 * methods then build fresh arrays on each call and pass them through Free (default looks) or
 * Complete (chest rewards), both of which use Known. A bad entry throws InvalidOperationException,
 * so a mistyped or removed picture stops the run instead of reaching the catalog.
 */
namespace Avatarium.ArtBake.Gen;

/// <summary>The hand-picked avatars of the catalog: defaults for a new design and an empty list, and chest rewards.</summary>
public sealed class DefaultLooks
{
    /// <summary>
    /// Picture names without any colour suffix, so entries have to be cut at the bar before they
    /// are looked up here.
    /// </summary>
    private readonly HashSet<string> _names;
    /// <summary>
    /// Price by the same bare name; 0 means free.
    /// </summary>
    private readonly Dictionary<string, int> _price;

    public DefaultLooks(IEnumerable<PartArt> parts)
    {
        var list = parts.ToList();
        _names = list.Select(p => p.Name).ToHashSet();
        // ToDictionary throws on a repeated name, so the parts must already be unique;
        // Generator.Run checks that before it creates this object.
        _price = list.ToDictionary(p => p.Name, p => p.Price);
    }

    /// <summary>
    /// Besides feeding the configuration, the boy look here sets which types Complete demands of a
    /// chest set. Adding a type to it makes that type compulsory in every set.
    /// </summary>
    public Dictionary<string, string[]> MakeDefaults() => new()
    {
        ["boy"] = Free(["Bg_sky", "Neck_normal|f5c7a0", "Face_round|f5c7a0", "Ear_round|f5c7a0", "Eye_round|c9a27a", "Eyebrow_arch|6b4530", "Nose_button", "Mouth_smile", "Body_tee|6fa8dc", "FrontHair_swept|6b4530", "BackHair_CLEAR|6b4530", "Beard_CLEAR|6b4530"]),
        ["girl"] = Free(["Bg_peach", "Neck_slim|ecb58b", "Face_oval|ecb58b", "Ear_small|ecb58b", "Eye_lashes|a9cdf2", "Eyebrow_thin|4a3226", "Nose_tiny", "Mouth_dimples", "Cheek_blush", "Body_vneck|f28fb4", "BackHair_long|4a3226", "FrontHair_middle|4a3226", "Beard_CLEAR|4a3226"]),
    };

    /// <summary>
    /// These looks pass the same free-part check as MakeDefaults, but no other check in this class
    /// depends on them.
    /// </summary>
    public Dictionary<string, string[]> HistoryDefaults() => new()
    {
        ["boy"] = Free(["Bg_hills", "Neck_normal|dda277", "Face_soft|dda277", "Ear_round|dda277", "Eye_big|9fd8c8", "Eyebrow_flat|2f2624", "Nose_curve", "Mouth_grin", "Body_stripes|f7b733", "FrontHair_messy|2f2624", "BackHair_CLEAR|2f2624", "Beard_CLEAR|2f2624"]),
        ["girl"] = Free(["Bg_dots", "Neck_slim|fcd7bd", "Face_heart|fcd7bd", "Ear_small|fcd7bd", "Eye_anime|c6b3e6", "Eyebrow_arch|d9692f", "Nose_button", "Mouth_smile", "Cheek_freckles", "Body_collar|4cb782", "BackHair_ponytail|d9692f", "FrontHair_sidepart|d9692f", "Beard_CLEAR|d9692f"]),
    };

    /// <summary>
    /// Chest rewards, which the day-7 sign-in also gives: each is a whole avatar, naming every type the default look
    /// names (hair types it leaves bare by their clear entry with the hair colour), so nothing of it is missing.
    /// </summary>
    public List<string[]> ChestSets() =>
    [
        Complete(["Bg_night", "Neck_normal|c98d62", "Face_round|c98d62", "Ear_round|c98d62", "BackHair_CLEAR|2f2624", "FrontHair_afro|2f2624", "Eyebrow_thick|2f2624",
            "Eye_star|e6c07a", "Nose_ball", "Mouth_beam", "Beard_CLEAR|2f2624", "Body_jacket|9b72cf", "Hat_crown|f7b733"]),
        Complete(["Bg_space", "Neck_slim|ffe6d5", "Face_egg|ffe6d5", "Ear_small|ffe6d5", "BackHair_twinbuns|b994e8", "FrontHair_bangs|b994e8", "Eyebrow_thin|b994e8",
            "Eye_sparkle|a9cdf2", "Nose_tiny", "Mouth_o", "Cheek_stars", "Beard_CLEAR|b994e8", "Body_star|3d5a80", "Glasses_star|f7b733"]),
        Complete(["Bg_rainbow", "Neck_normal|f5c7a0", "Face_chubby|f5c7a0", "Ear_round|f5c7a0", "BackHair_curls|f49ac1", "FrontHair_curly|f49ac1", "Eyebrow_round|f49ac1",
            "Eye_heart|d9a0a0", "Nose_button", "Mouth_laugh", "Cheek_hearts", "Beard_CLEAR|f49ac1", "Body_heart|ffffff"]),
        Complete(["Bg_meadow", "Neck_slim|9e6641", "Face_oval|9e6641", "Ear_small|9e6641", "BackHair_braids|4a3226", "FrontHair_middle|4a3226", "Eyebrow_arch|4a3226",
            "Eye_happy|c9a27a", "Nose_snub", "Mouth_dimples", "Cheek_blush", "Beard_CLEAR|4a3226", "Body_cardigan|c7e36f", "Hat_flowers", "Accessory_lei"]),
        Complete(["Bg_confetti", "Neck_slim|ecb58b", "Face_heart|ecb58b", "Ear_round|ecb58b", "BackHair_CLEAR|e2b768", "FrontHair_fringe|e2b768", "Eyebrow_raised|e2b768",
            "Eye_anime|8fb6e6", "Nose_tiny", "Mouth_grin", "Beard_CLEAR|e2b768", "Body_raglan|f28fb4", "Hat_party|6fa8dc"]),
        Complete(["Bg_hearts", "Neck_slim|fcd7bd", "Face_soft|fcd7bd", "Ear_small|fcd7bd", "BackHair_wavy|f3d892", "FrontHair_curtain|f3d892", "Eyebrow_soft|f3d892",
            "Eye_big|c6b3e6", "Nose_button", "Mouth_kiss", "Cheek_rosy", "Beard_CLEAR|f3d892", "Body_scoop|f28fb4", "Hat_bunny|ffffff", "Earring_heart"]),
        Complete(["Bg_sunset", "Neck_strong|865436", "Face_square|865436", "Ear_big|865436", "BackHair_CLEAR|4a3226", "FrontHair_messy|4a3226", "Eyebrow_bushy|4a3226",
            "Eye_determined|c9a27a", "Nose_roman", "Mouth_smirk", "Beard_handlebar|4a3226", "Body_check|e8554e", "Hat_cowboy|b0805a"]),
        Complete(["Bg_sea", "Neck_normal|dda277", "Face_long|dda277", "Ear_round|dda277", "BackHair_CLEAR|a8703f", "FrontHair_swept|a8703f", "Eyebrow_flat|a8703f",
            "Eye_wing|9ec4c0", "Nose_curve", "Mouth_whistle", "Cheek_freckles", "Beard_CLEAR|a8703f", "Body_sailor|3d5a80", "Hat_straw|e7d6b5"]),
        Complete(["Bg_sunburst", "Neck_slim|b57a50", "Face_diamond|b57a50", "Ear_small|b57a50", "BackHair_long|2f2624", "FrontHair_sidepart|2f2624", "Eyebrow_tapered|2f2624",
            "Eye_cat|a8d89a", "Nose_pointy", "Mouth_fang", "Beard_CLEAR|2f2624", "Body_turtleneck|3b3b44", "Hat_cat|3b3b44", "Glasses_cateye|e8554e"]),
        Complete(["Bg_bubbles", "Neck_normal|f2d0b8", "Face_pear|f2d0b8", "Ear_round|f2d0b8", "BackHair_CLEAR|8a5a3b", "FrontHair_quiff|8a5a3b", "Eyebrow_thick|8a5a3b",
            "Eye_glint|e0b98a", "Nose_wide", "Mouth_smug", "Beard_goatee|8a5a3b", "Body_hoodie|4cb782", "Glasses_aviator|f7b733", "Accessory_scarf|e8554e"]),
    ];

    /// <summary>A chest set must name every type the default look names, so it never draws an unfinished face.</summary>
    private string[] Complete(string[] pics)
    {
        // Entries are reduced to their types, so a clear entry counts as naming its type:
        // "Beard_CLEAR|2f2624" satisfies Beard.
        var types = pics.Select(TypeOf).ToHashSet();
        // Only the boy look is the yardstick. It has no Cheek entry, so a set without cheeks
        // passes, as the first one does, while a set without Beard is rejected.
        var missing = MakeDefaults()["boy"].Select(TypeOf).Where(t => !types.Contains(t)).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"chest set starting {pics[0]} lacks {string.Join(", ", missing)}");
        // Chest sets are checked for known names but not for price, so a reward may hold paid
        // parts such as Accessory_lei at 70.
        return Known(pics);
    }

    /// <summary>
    /// Takes the text before the first underscore: "FrontHair_afro|2f2624" gives "FrontHair". An
    /// entry without an underscore makes the slice throw.
    /// </summary>
    private static string TypeOf(string pic) => pic[..pic.IndexOf('_')];

    /// <summary>
    /// The default looks also name the clear entries of hair types they leave empty, with the hair colour: the editor
    /// gives a part picked later the colour stored for its type, so back hair and beards added later match the hair.
    /// </summary>
    private string[] Free(string[] pics)
    {
        // Known checks the whole list before the loop starts, so the price lookup below cannot
        // meet a missing name.
        foreach (var p in Known(pics))
        {
            // Clear entries are skipped because they are not looked up as parts and so may have no
            // price. For the others the colour is cut off first: "Accessory_scarf|e8554e" would be
            // looked up as "Accessory_scarf", found at 40 and rejected.
            if (!IsClear(p) && _price[p.Split('|')[0]] != 0)
                throw new InvalidOperationException($"default avatar part {p} must be free");
        }
        return pics;
    }

    private string[] Known(string[] pics)
    {
        foreach (var p in pics)
        {
            // Only the picture name is checked; the colour after the bar is passed on as written.
            if (!IsClear(p) && !_names.Contains(p.Split('|')[0]))
                throw new InvalidOperationException($"unknown picture {p} in a catalog look");
        }
        return pics;
    }

    /// <summary>
    /// Just these two clear names are accepted. A clear entry for another type, such as
    /// "Hat_CLEAR", would be looked up as an ordinary picture, so it has to be added here before a
    /// look can use it.
    /// </summary>
    private static bool IsClear(string pic) => pic.Split('|')[0] is "BackHair_CLEAR" or "Beard_CLEAR";
}
