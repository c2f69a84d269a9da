/*
 * Parses SVG text into a Skia picture, replays it onto a temporary bitmap and returns a copy of
 * the pixels.
 */
using Avatarium.Engine;
using SkiaSharp;
using Svg.Skia;
namespace Avatarium.Render;

/// <summary>Turns an SVG document into straight-alpha RGBA pixels at a chosen size, on a transparent ground; the document
/// is stretched to fill it.</summary>
public static class SvgRasterizer
{
    public static RgbaImage Rasterize(string svgText, int size) => Rasterize(svgText, size, size);

    public static RgbaImage Rasterize(string svgText, int pixelWidth, int pixelHeight)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("the SVG document draws nothing");
        float width = picture.CullRect.Width, height = picture.CullRect.Height;
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis scales separately: a 100 x 50 picture on 200 x 200 pixels gets factors 2
            // and 4. Zero width or height skips this, avoiding a division by zero.
            if (width > 0 && height > 0) canvas.Scale(pixelWidth / width, pixelHeight / height);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        // Copied out because the bitmap's memory is freed on return.
        byte[] pixels = bitmap.GetPixelSpan().ToArray();
        // Skia drew premultiplied colours; this converts them in place, so half-opaque white goes
        // from 128,128,128,128 to 255,255,255,128.
        AlphaMath.Unpremultiply(pixels);
        return new RgbaImage(pixelWidth, pixelHeight, pixels);
    }
}
