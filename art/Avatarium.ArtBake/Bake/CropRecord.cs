/*
 * Holds one part's crop and its tab-separated line in the crop list. ToLine and ReadAll must agree
 * on column order, as a bake reads back what an earlier one wrote.
 */
using System.Globalization;

namespace Avatarium.ArtBake.Bake;

/// <summary>Where a part was cropped from the canvas; written beside the face list and reused by incremental bakes.</summary>
public sealed record CropRecord(string Name, CropBox Box, bool Paired)
{
    public const string Header = "picFileName\tleft\ttop\twidth\theight\tpaired";

    public string ToLine() => string.Join('\t', Name,
        Box.Left.ToString(CultureInfo.InvariantCulture), Box.Top.ToString(CultureInfo.InvariantCulture),
        Box.Width.ToString(CultureInfo.InvariantCulture), Box.Height.ToString(CultureInfo.InvariantCulture),
        Paired ? "1" : "0");

    public static Dictionary<string, CropRecord> ReadAll(string path)
    {
        var map = new Dictionary<string, CropRecord>();
        // With no list there are no known crops, so the caller bakes every part.
        if (!File.Exists(path))
            return map;
        foreach (var line in File.ReadAllLines(path).Skip(1))
        {
            var c = line.Split('\t');
            // A short line is dropped, which only costs a new bake of that part; a non-number in a
            // full line throws.
            if (c.Length < 6)
                continue;
            int I(int i) => int.Parse(c[i], CultureInfo.InvariantCulture);
            map[c[0]] = new CropRecord(c[0], new CropBox(I(1), I(2), I(3), I(4)), c[5] == "1");
        }
        return map;
    }
}
