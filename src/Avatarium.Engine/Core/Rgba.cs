/*
 * Holds a colour and does its arithmetic channel by channel, alpha included, without clamping, so
 * results can leave 0..1.
 */
namespace Avatarium.Engine;

/// <summary>A colour with float channels 0..1, not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(float a) => new(R, G, B, a);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "rrggbb" or "rrggbbaa" (with or without '#'); null when it is not hex.</summary>
    public static Rgba? TryParseHex(string? hex)
    {
        if (string.IsNullOrEmpty(hex)) return null;
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8) return null;
        // Alpha starts at 255, so six digits give an opaque colour; only an eight-digit text makes
        // the loop overwrite it.
        Span<byte> bytes = stackalloc byte[4] { 0, 0, 0, 255 };
        for (int i = 0; i < s.Length / 2; i++)
        {
            if (!byte.TryParse(s.Slice(i * 2, 2), System.Globalization.NumberStyles.HexNumber, null, out bytes[i])) return null;
        }
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>
    /// Values of t outside 0..1 extrapolate: from 0.2 to 0.5, t = 2 gives 0.8.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Multiplying by White changes nothing, while an alpha of 0.5 on both sides gives 0.25.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
