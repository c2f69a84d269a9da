using System.Numerics;

namespace Avatarium.Engine;

/// <summary>Where a drawing lands: the map from world units to target pixels (y down) and the target's size.</summary>
public readonly record struct RenderView(Matrix3x2 WorldToPixel, float PixelsPerUnit, int PixelWidth, int PixelHeight)
{
    /// <summary>The window's view: the canvas scaled by width, centred, with letterbox bars at the sides.</summary>
    public static RenderView ForScreen()
    {
        Vector2 canvas = Screen.CanvasSize;
        float scale = Screen.Scale;
        var map = new Matrix3x2(scale, 0, 0, -scale, canvas.X / 2f * scale + Screen.OffsetX, canvas.Y / 2f * scale);
        return new RenderView(map, scale, (int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
    }

    /// <summary>
    /// A view centred on a point of world space, <paramref name="pixelsPerUnit"/> pixels per unit:
    /// off-screen renders of one subtree.
    /// </summary>
    public static RenderView Centred(Vector2 centre, float pixelsPerUnit, int width, int height)
    {
        var map = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit,
            width / 2f - centre.X * pixelsPerUnit, height / 2f + centre.Y * pixelsPerUnit);
        return new RenderView(map, pixelsPerUnit, width, height);
    }
}
