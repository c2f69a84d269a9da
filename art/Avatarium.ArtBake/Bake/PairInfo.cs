using System.Text.Json;

namespace Avatarium.ArtBake.Bake;

/// <summary>Which types are drawn as a pair and how the twin faces, read from the catalog configuration.</summary>
public sealed class PairInfo
{
    private readonly Dictionary<string, int> _pairTypeByType = new();

    public static PairInfo Load(string faceConfigPath)
    {
        var info = new PairInfo();
        using var doc = JsonDocument.Parse(File.ReadAllText(faceConfigPath));
        foreach (var t in doc.RootElement.GetProperty("types").EnumerateObject())
        {
            if (t.Value.TryGetProperty("isPair", out var p) && p.GetBoolean())
                info._pairTypeByType[t.Name] = t.Value.TryGetProperty("PairType", out var pt) ? pt.GetInt32() : 0;
        }
        return info;
    }

    public bool IsPaired(string type) => _pairTypeByType.ContainsKey(type);

    /// <summary>True when the twin is the mirror image (pair type 0); other pair types repeat the copy unmirrored.</summary>
    public bool IsMirrored(string type) => _pairTypeByType.TryGetValue(type, out var pt) && pt == 0;
}
