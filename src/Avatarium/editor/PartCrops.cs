using System.Globalization;
using Avatarium.Engine;
namespace Avatarium.Editor;

/// <summary>
/// Where each part is drawn on the 750-unit avatar canvas, as the art bake recorded it ("Make/faceCrops": left, top,
/// width, height, y down; a pair's left copy). The part grid frames thumbnails to these areas. A line that cannot be
/// read is skipped: that part falls back to its plain thumbnail.
/// </summary>
public static class PartCrops
{
    public const string ResourcePath = "Make/faceCrops";

    private static Dictionary<string, RectF>? _crops;

    /// <summary>The drawn area of a part picture, or null when the bake recorded none.</summary>
    public static RectF? Of(string picName) => Load().TryGetValue(picName, out RectF r) ? r : null;

    /// <summary>Reads the crop list from its text.</summary>
    public static Dictionary<string, RectF> Parse(string text)
    {
        var crops = new Dictionary<string, RectF>(StringComparer.Ordinal);
        foreach (string line in text.Split('\n').Skip(1))
        {
            string[] f = line.TrimEnd('\r').Split('\t');
            if (f.Length < 5 || f[0].Length == 0) continue;
            if (TryRead(f[1], out float left) && TryRead(f[2], out float top) && TryRead(f[3], out float width) && TryRead(f[4], out float height)
                && width > 0 && height > 0)
            {
                crops[f[0]] = new RectF(left, top, width, height);
            }
        }
        return crops;
    }

    private static bool TryRead(string s, out float value) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private static Dictionary<string, RectF> Load() => _crops ??= Parse(Resources.LoadText(ResourcePath) ?? "");
}
