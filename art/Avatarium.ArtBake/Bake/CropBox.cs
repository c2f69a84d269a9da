using SkiaSharp;

namespace Avatarium.ArtBake.Bake;

/// <summary>A pixel rectangle of the avatar canvas (y down).</summary>
public readonly record struct CropBox(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;
    public int Bottom => Top + Height;
    public double CentreX => Left + Width / 2.0;
    public double CentreY => Top + Height / 2.0;

    /// <summary>Alpha at or below this counts as empty, so anti-aliasing dust does not widen the crop.</summary>
    public const byte AlphaFloor = 2;

    /// <summary>The drawn bounds of the picture grown by a margin, kept inside the canvas; null when nothing is drawn.</summary>
    public static CropBox? OfDrawn(SKBitmap bmp, int margin)
    {
        int w = bmp.Width, h = bmp.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        var px = bmp.GetPixelSpan();
        for (int y = 0; y < h; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                if (px[row + x * 4 + 3] <= AlphaFloor)
                    continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        if (maxX < 0)
            return null;
        int l = Math.Max(0, minX - margin), t = Math.Max(0, minY - margin);
        int r = Math.Min(w, maxX + 1 + margin), b = Math.Min(h, maxY + 1 + margin);
        return new CropBox(l, t, r - l, b - t);
    }
}
