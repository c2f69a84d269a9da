namespace Avatarium.Engine;

/// <summary>
/// A picture: its pixel size, and where its pixels come from (a PNG file or memory).
/// The window host uploads it to the GPU on first draw and keeps the texture in <see cref="GpuHandle"/>.
/// </summary>
public sealed class Picture
{
    private Picture(int width, int height, string? filePath, byte[]? pixels, string name)
    {
        Width = width;
        Height = height;
        FilePath = filePath;
        Pixels = pixels;
        Name = name;
    }

    public int Width { get; }
    public int Height { get; }
    public string Name { get; }

    /// <summary>The PNG file it was loaded from, when it came from the assets.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA bytes, row by row from the top, not premultiplied; for pictures made in memory.</summary>
    public byte[]? Pixels { get; }

    /// <summary>Host-owned GPU texture.</summary>
    public object? GpuHandle { get; set; }

    public static Picture FromFile(string filePath, int width, int height, string name) => new(width, height, filePath, null, name);

    public static Picture FromPixels(int width, int height, byte[] rgba, string name = "memory")
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        return new Picture(width, height, null, rgba, name);
    }

    /// <summary>A 1 x 1 picture of one colour (dimming backgrounds, fills).</summary>
    public static Picture Solid(Rgba color)
    {
        byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return FromPixels(1, 1, new[] { B(color.R), B(color.G), B(color.B), B(color.A) }, "solid");
    }

    private bool? _opaque;

    /// <summary>True when every pixel is known to be fully opaque (pictures made in memory); pictures from files are
    /// not inspected and count as not opaque.</summary>
    public bool IsOpaque => _opaque ??= Pixels != null && AllOpaque(Pixels);

    /// <summary>Whether every pixel of straight or premultiplied RGBA bytes has full alpha.</summary>
    internal static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    public override string ToString() => $"{Name} ({Width} x {Height})";
}
