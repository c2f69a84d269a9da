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
        ["boy"] = Free(["Bg_sky", "Neck_normal|f5c7a0", "Face_round|f5c7a0", "Ear_round|f5c7a0", "Eye_round|c9a27a"]),
        ["girl"] = Free(["Bg_peach", "Neck_slim|ecb58b", "Face_oval|ecb58b", "Ear_small|ecb58b", "Eye_lashes|a9cdf2"]),
    };

    public Dictionary<string, string[]> HistoryDefaults() => new()
    {
        ["boy"] = Free(["Bg_hills", "Neck_normal|dda277", "Face_soft|dda277", "Ear_round|dda277", "Eye_big|9fd8c8"]),
        ["girl"] = Free(["Bg_dots", "Neck_slim|fcd7bd", "Face_heart|fcd7bd", "Ear_small|fcd7bd", "Eye_anime|c6b3e6"]),
    };

    public List<string[]> ChestSets() =>
    [
        Known(["Bg_night", "Face_round|c98d62", "Eye_star|e6c07a"]),
        Known(["Bg_space", "Face_egg|ffe6d5", "Eye_sparkle|a9cdf2"]),
        Known(["Bg_rainbow", "Face_chubby|f5c7a0", "Eye_heart|d9a0a0"]),
        Known(["Bg_meadow", "Face_oval|9e6641", "Eye_happy"]),
        Known(["Bg_confetti", "Face_heart|ecb58b", "Eye_anime|8fb6e6"]),
        Known(["Bg_hearts", "Face_soft|fcd7bd", "Eye_big|c6b3e6"]),
        Known(["Bg_sunset", "Face_square|865436", "Eye_determined|c9a27a"]),
        Known(["Bg_sea", "Face_long|dda277", "Eye_wing|9ec4c0"]),
        Known(["Bg_sunburst", "Face_diamond|b57a50", "Eye_cat|a8d89a"]),
        Known(["Bg_bubbles", "Face_pear|f2d0b8", "Eye_glint|e0b98a"]),
    ];

    private string[] Free(string[] pics)
    {
        foreach (var p in Known(pics))
            if (_price[p.Split('|')[0]] != 0)
                throw new InvalidOperationException($"default avatar part {p} must be free");
        return pics;
    }

    private string[] Known(string[] pics)
    {
        foreach (var p in pics)
            if (!_names.Contains(p.Split('|')[0]))
                throw new InvalidOperationException($"unknown picture {p} in a catalog look");
        return pics;
    }
}
