using System.Text.Json;

namespace Avatarium.ArtBake.Bake;

/// <summary>
/// Which types are drawn as a pair and how the twin faces, read from the catalog configuration, and which paired
/// pictures draw a different picture as their twin (a wink, a side glance, one raised brow).
/// </summary>
public sealed class PairInfo
{
    private readonly Dictionary<string, int> _pairTypeByType = new();
    private readonly Dictionary<string, string> _twinByPicture = new();
    private readonly Dictionary<string, string> _cropOf = new();

    public static PairInfo Load(string faceConfigPath)
    {
        var info = new PairInfo();
        using var doc = JsonDocument.Parse(File.ReadAllText(faceConfigPath));
        foreach (var t in doc.RootElement.GetProperty("types").EnumerateObject())
        {
            if (t.Value.TryGetProperty("isPair", out var p) && p.GetBoolean())
                info._pairTypeByType[t.Name] = t.Value.TryGetProperty("PairType", out var pt) ? pt.GetInt32() : 0;
        }
        if (doc.RootElement.TryGetProperty("pairTwinPics", out var twins))
        {
            foreach (var t in twins.EnumerateObject())
                info._twinByPicture[t.Name] = t.Value.GetString()!;
        }
        // The picture a hat draws instead of a hair is baked on that hair's crop, so the swap keeps the hair's place.
        if (doc.RootElement.TryGetProperty("hatHairSwaps", out var hats))
        {
            foreach (var hat in hats.EnumerateObject())
            {
                foreach (var swap in hat.Value.EnumerateObject())
                {
                    if (swap.Value.GetString() is string instead && !instead.Contains("_CLEAR", StringComparison.Ordinal))
                        info._cropOf[instead] = swap.Name;
                }
            }
        }
        return info;
    }

    public bool IsPaired(string type) => _pairTypeByType.ContainsKey(type);

    /// <summary>True when the twin is the mirror image (pair type 0); other pair types repeat the copy unmirrored.</summary>
    public bool IsMirrored(string type) => _pairTypeByType.TryGetValue(type, out var pt) && pt == 0;

    /// <summary>The picture drawn as the second copy of a paired picture; null when the copy repeats the picture.</summary>
    public string? TwinOf(string picture) => _twinByPicture.GetValueOrDefault(picture);

    /// <summary>The picture whose crop this one is baked on (a hair's under-hat picture on the hair's); null when
    /// it is cropped to its own drawing.</summary>
    public string? CropOf(string picture) => _cropOf.GetValueOrDefault(picture);
}
