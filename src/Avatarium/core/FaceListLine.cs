using System.Globalization;
namespace Avatarium.Core;

/// <summary>One data line of the face list: picture name, offsets, sex and price.</summary>
public readonly record struct FaceListLine(string PictureName, float X, float Y, int Sex, int Price)
{
    public const int ColumnCount = 5;

    /// <summary>Reads the five tab-separated columns. False, with the reason, for a line that is not data; throws
    /// <see cref="FormatException"/> for a number that does not parse. Numbers use "." whatever the machine's locale.</summary>
    public static bool TryParse(string[] columns, out FaceListLine line, out string reason)
    {
        line = default;
        if (columns.Length < ColumnCount)
        {
            reason = string.Format("{0} columns, {1} needed", columns.Length, ColumnCount);
            return false;
        }
        string name = columns[0].Trim();
        float x = ParseFloat(columns[1], "x");
        float y = ParseFloat(columns[2], "y");
        int sex = ParseInt(columns[3], "sex");
        int price = ParseInt(columns[4], "price");
        if (price < 0)
        {
            reason = string.Format("negative price {0}", price);
            return false;
        }
        line = new FaceListLine(name, x, y, sex, price);
        reason = "";
        return true;
    }

    private static float ParseFloat(string text, string column)
    {
        if (float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value))
            return value;
        throw new FormatException(string.Format("column {0} is not a number: \"{1}\"", column, text.Trim()));
    }

    private static int ParseInt(string text, string column)
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        throw new FormatException(string.Format("column {0} is not an integer: \"{1}\"", column, text.Trim()));
    }
}
