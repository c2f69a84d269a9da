using StbImageSharp;

namespace Avatarium.Engine;

/// <summary>Reads PNG (and other common) images into straight-alpha RGBA.</summary>
public static class PngDecoder
{
    public static RgbaImage Decode(byte[] encoded)
    {
        ImageResult result = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
        return new RgbaImage(result.Width, result.Height, result.Data);
    }

    public static RgbaImage DecodeFile(string path)
    {
        using FileStream stream = File.OpenRead(path);
        ImageResult result = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new RgbaImage(result.Width, result.Height, result.Data);
    }
}
