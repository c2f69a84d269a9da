/*
 * Builds the texts of both lists in memory, with "\n" line ends and invariant numbers on any
 * machine, and leaves the writing to the caller. Rows keep the order they come in.
 */
using System.Globalization;
using System.Text;

namespace Avatarium.ArtBake.Bake;

/// <summary>Writes the face list (picture, x, y, sex, price; tab separated, invariant decimals) and the crop list.</summary>
public static class FaceListWriter
{
    public const string Header = "picFileName\tx\ty\tsex\tprice";

    public static string FaceList(IEnumerable<(PartEntry part, CropRecord crop)> rows)
    {
        var sb = new StringBuilder(Header).Append('\n');
        foreach (var (part, crop) in rows)
        {
            // For a paired crop at left 100, top 200, 50 wide and 40 high, this gives x = -250 +
            // 50 = -200 and y = 155 - 20 = 135.
            var (x, y) = PartOffset.Of(crop.Box, crop.Paired);
            sb.Append(part.Name).Append('\t')
              .Append(Num(x)).Append('\t').Append(Num(y)).Append('\t')
              .Append(part.Sex.ToString(CultureInfo.InvariantCulture)).Append('\t')
              .Append(part.Price.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return sb.ToString();
    }

    public static string CropList(IEnumerable<CropRecord> crops)
    {
        var sb = new StringBuilder(CropRecord.Header).Append('\n');
        foreach (var c in crops)
            sb.Append(c.ToLine()).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Keeps at least one decimal and at most three: 135 becomes "135.0".
    /// </summary>
    private static string Num(double v) => v.ToString("0.0##", CultureInfo.InvariantCulture);
}
