using System.Globalization;
using Avatarium.Logging;
namespace Avatarium.Core;

/// <summary>Turns the stored colour form (six hex digits "rrggbb", no number sign) into a drawing colour.</summary>
public static class HexColor
{
    private const int HexDigits = 6;

    /// <summary>Red, green and blue from the six hex digits, each divided by 255; opacity 0 when
    /// <paramref name="isAlpha"/>, else 1. Empty means untinted and gives white; anything but six hex digits
    /// (damaged data) is drawn white and logged rather than read in part.</summary>
    public static RgbaColor FromHex(string? hex, bool isAlpha)
    {
        float alpha = isAlpha ? 0f : 1f;
        if (string.IsNullOrEmpty(hex)) return RgbaColor.White with { A = alpha };
        if (hex.Length != HexDigits
            || !int.TryParse(hex.AsSpan(0, HexDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
        {
            AppLogger.Error(string.Format("HexColor: {0} is not a colour", hex));
            return RgbaColor.White with { A = alpha };
        }
        return new RgbaColor(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);
    }
}
