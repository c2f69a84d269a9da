namespace Avatarium.Engine;

/// <summary>
/// The materials as pixel work done once per picture on the CPU (the GL backend here cannot compile effects
/// at run time): greys by luminance, and rounded corners cut by an anti-aliased alpha mask.
/// </summary>
public static class PictureVariants
{
    /// <summary>Corner radius of <see cref="Material.RoundSmall"/> as a share of the shorter side.</summary>
    public const float SmallRadiusShare = 0.12f;

    /// <summary>Corner radius of <see cref="Material.RoundLarge"/>: half the shorter side, a pill or circle.</summary>
    public const float LargeRadiusShare = 0.5f;

    /// <summary>A new straight-alpha RGBA buffer with the material applied; the source is left as it is.</summary>
    public static byte[] Apply(Material material, int width, int height, ReadOnlySpan<byte> rgba)
    {
        byte[] result = rgba.ToArray();
        ApplyInPlace(material, width, height, result);
        return result;
    }

    /// <summary>The material applied to straight-alpha RGBA bytes where they lie.</summary>
    public static void ApplyInPlace(Material material, int width, int height, Span<byte> rgba)
    {
        switch (material)
        {
            case Material.Grey: ToGrey(rgba); break;
            case Material.RoundSmall: RoundCorners(rgba, width, height, SmallRadiusShare * Math.Min(width, height)); break;
            case Material.RoundLarge: RoundCorners(rgba, width, height, LargeRadiusShare * Math.Min(width, height)); break;
        }
    }

    public static void ToGrey(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            // Rec. 601 luma weights, in fixed point.
            int y = (rgba[i] * 299 + rgba[i + 1] * 587 + rgba[i + 2] * 114 + 500) / 1000;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = (byte)y;
        }
    }

    /// <summary>Multiplies alpha by the coverage of a rounded rectangle over the whole picture.</summary>
    public static void RoundCorners(Span<byte> rgba, int width, int height, float radius)
    {
        radius = Math.Clamp(radius, 0f, Math.Min(width, height) / 2f);
        if (radius < 0.5f) return;
        int band = (int)MathF.Ceiling(radius);
        for (int y = 0; y < height; y++)
        {
            bool inCornerRows = y < band || y >= height - band;
            if (!inCornerRows) continue;
            for (int x = 0; x < width; x++)
            {
                if (x >= band && x < width - band) continue;
                float coverage = CornerCoverage(x + 0.5f, y + 0.5f, width, height, radius);
                if (coverage >= 1f) continue;
                int i = (y * width + x) * 4 + 3;
                rgba[i] = (byte)MathF.Round(rgba[i] * coverage);
            }
        }
    }

    /// <summary>How much of the pixel centred at (px, py) lies inside the rounded rectangle (one-pixel soft edge).</summary>
    private static float CornerCoverage(float px, float py, int width, int height, float radius)
    {
        float cx = Math.Clamp(px, radius, width - radius);
        float cy = Math.Clamp(py, radius, height - radius);
        float dx = px - cx, dy = py - cy;
        float distance = MathF.Sqrt(dx * dx + dy * dy);
        return Math.Clamp(radius - distance + 0.5f, 0f, 1f);
    }
}
