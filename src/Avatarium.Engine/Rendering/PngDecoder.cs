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

    /// <summary>The same decode as <see cref="DecodeFile"/>, left in the decoder's own native block instead of being
    /// copied into a managed array.</summary>
    internal static unsafe NativePixels DecodeFileToNative(string path, out int width, out int height)
    {
        using FileStream stream = File.OpenRead(path);
        var context = new StbImage.stbi__context(stream);
        int w, h, components;
        byte* bytes = StbImage.stbi__load_and_postprocess_8bit(context, &w, &h, &components, (int)ColorComponents.RedGreenBlueAlpha);
        if (bytes == null) throw new InvalidOperationException(StbImage.stbi__g_failure_reason);
        (width, height) = (w, h);
        // The decoder allocates with Marshal.AllocHGlobal, which NativePixels frees with its counterpart.
        return new NativePixels(bytes, checked(w * h * 4));
    }
}
