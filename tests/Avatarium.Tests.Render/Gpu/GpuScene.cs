using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Gpu;

/// <summary>A fresh world with a 750 x 750 root, rendered off-screen at one pixel per unit through a PNG round trip.</summary>
internal sealed class GpuScene
{
    public const int Size = 750;

    public GpuScene()
    {
        // Before SDL or OpenAL start anywhere in this process: no display and no sound device are needed.
        OffscreenGraphics.UseHeadlessDrivers();
        World.Reset();
        Root = new Node("Root") { SizeDelta = new Vector2(Size, Size) };
    }

    public Node Root { get; }

    /// <summary>An image node centred at (x, y) world units, y up.</summary>
    public Image AddImage(Picture? picture, float x, float y, float width, float height, Node? parent = null)
    {
        var node = new Node("Image") { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };
        (parent ?? Root).Add(node);
        Image image = node.AddComponent<Image>();
        image.Picture = picture;
        return image;
    }

    public RgbaImage Render(Rgba? background = null) => OffscreenGraphics.Run(device =>
    {
        using var renderer = new OffscreenRenderer(device);
        byte[] png = renderer.RenderToPng(Root, Size, Size, 1f, background);
        return PngDecoder.Decode(png);
    });

    /// <summary>Window-style pixel (y down) of a world point for this scene's view.</summary>
    public static (int X, int Y) Pixel(float worldX, float worldY) => ((int)(Size / 2 + worldX), (int)(Size / 2 - worldY));

    /// <summary>2 x 2 picture with four different corners: red top-left, green top-right, blue bottom-left, white bottom-right.</summary>
    public static Picture Quadrants() => Picture.FromPixels(2, 2, new byte[]
    {
        255, 0, 0, 255,   0, 255, 0, 255,
        0, 0, 255, 255,   255, 255, 255, 255,
    }, "quadrants");

    public static Picture SolidWhite(int size = 8)
    {
        var pixels = new byte[size * size * 4];
        Array.Fill(pixels, (byte)255);
        return Picture.FromPixels(size, size, pixels, "white");
    }

    /// <summary>The smallest box holding every pixel with at least this alpha (right and below of a corner), or null when none is.</summary>
    public static (int Left, int Top, int Right, int Bottom)? OpaqueBounds(RgbaImage image, byte minAlpha = 128, int fromX = 0, int fromY = 0)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = fromY; y < image.Height; y++)
        {
            for (int x = fromX; x < image.Width; x++)
            {
                if (image[x, y].A < minAlpha) continue;
                left = Math.Min(left, x); right = Math.Max(right, x);
                top = Math.Min(top, y); bottom = Math.Max(bottom, y);
            }
        }
        return right < 0 ? null : (left, top, right, bottom);
    }
}
