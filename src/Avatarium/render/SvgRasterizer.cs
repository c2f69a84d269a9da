using SkiaSharp;
using Svg.Skia;

namespace Avatarium.Render;

/// <summary>Turns an SVG document into straight-alpha RGBA pixels at a chosen square size, on a transparent ground.</summary>
public static class SvgRasterizer
{
    public static RgbaImage Rasterize(string svgText, int size)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("the SVG document draws nothing");
        float width = picture.CullRect.Width, height = picture.CullRect.Height;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (width > 0 && height > 0) canvas.Scale(size / width, size / height);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        byte[] pixels = bitmap.GetPixelSpan().ToArray();
        AlphaMath.Unpremultiply(pixels);
        return new RgbaImage(size, size, pixels);
    }
}
