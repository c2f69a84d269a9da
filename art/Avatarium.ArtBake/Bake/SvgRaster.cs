/*
 * Turns an SVG file into a bitmap, and a bitmap into PNG bytes; the part baker draws its own
 * bitmaps and uses only the encoding.
 */
using SkiaSharp;
using Svg.Skia;

namespace Avatarium.ArtBake.Bake;

/// <summary>Rasterises one SVG file at its own pixel size into premultiplied RGBA pixels.</summary>
public static class SvgRaster
{
    public static SKBitmap Render(string svgPath)
    {
        using var svg = SKSvg.CreateFromFile(svgPath);
        var picture = svg.Picture ?? throw new InvalidDataException($"{svgPath}: not a drawable SVG");
        // Rounded to whole pixels, so a width of 99.6 gives 100, while 0.4 gives 0 and is refused
        // below.
        int w = (int)Math.Round(picture.CullRect.Width);
        int h = (int)Math.Round(picture.CullRect.Height);
        if (w <= 0 || h <= 0)
            throw new InvalidDataException($"{svgPath}: SVG has no pixel size (set width and height)");
        // The caller owns this bitmap and must dispose it; only the canvas is released here.
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bmp;
    }

    public static byte[] EncodePng(SKBitmap bmp)
    {
        using var image = SKImage.FromBitmap(bmp);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
