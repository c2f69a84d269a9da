namespace Avatarium.Engine;

/// <summary>A picture in memory: RGBA bytes, row by row from the top, straight (not premultiplied) alpha.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        if (pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The pixel at (x, y), y counted from the top.</summary>
    public Rgba32 this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return new Rgba32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
