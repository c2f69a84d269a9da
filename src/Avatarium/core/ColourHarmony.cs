using System.Globalization;
namespace Avatarium.Core;

/// <summary>
/// Hue arithmetic for random avatars: the colour a part shows (its picture's main colour multiplied by its tint)
/// and whether two shown colours read as the same hue. Greys, white and near-black have no hue and match nothing.
/// </summary>
public static class ColourHarmony
{
    /// <summary>Hues closer than this (degrees round the colour wheel) read as the same colour.</summary>
    public const double SameHueDegrees = 30;

    /// <summary>Below this chroma (largest minus smallest channel, 0..1) a colour counts as neutral.</summary>
    public const double NeutralChroma = 0.08;

    /// <summary>The colour a part shows: the catalog's main colour of its picture (white when it names none, so the
    /// tint alone) multiplied by its tint. Null when either is not a six-digit hex colour.</summary>
    public static (double r, double g, double b)? Shown(AvatarPart part, IReadOnlyDictionary<string, string> mainColours, string tint)
    {
        string picName = ResourcePaths.SplitPictureParameter(part.PictureName).picName;
        string main = mainColours.TryGetValue(picName, out string? known) ? known : "ffffff";
        if (Parse(main) is not var (mr, mg, mb) || Parse(string.IsNullOrEmpty(tint) ? "ffffff" : tint) is not var (tr, tg, tb)) return null;
        return (mr * tr, mg * tg, mb * tb);
    }

    public static bool SameHue((double r, double g, double b)? a, (double r, double g, double b)? b)
    {
        if (a is not { } x || b is not { } y || Hue(x) is not double h1 || Hue(y) is not double h2) return false;
        double d = Math.Abs(h1 - h2) % 360;
        return Math.Min(d, 360 - d) < SameHueDegrees;
    }

    /// <summary>The hue in degrees, or null for a neutral colour.</summary>
    public static double? Hue((double r, double g, double b) c)
    {
        double max = Math.Max(c.r, Math.Max(c.g, c.b)), min = Math.Min(c.r, Math.Min(c.g, c.b)), chroma = max - min;
        if (chroma < NeutralChroma) return null;
        double h = max == c.r ? (c.g - c.b) / chroma % 6 : max == c.g ? (c.b - c.r) / chroma + 2 : (c.r - c.g) / chroma + 4;
        return (h * 60 + 360) % 360;
    }

    private static (double, double, double)? Parse(string hex)
    {
        if (hex.Length != 6 || !int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int v)) return null;
        return ((v >> 16 & 0xff) / 255.0, (v >> 8 & 0xff) / 255.0, (v & 0xff) / 255.0);
    }
}
