using Microsoft.Xna.Framework;

namespace Avatarium.Engine;

/// <summary>Pixel rectangles as areas: an empty one (no width or no height, wherever it lies) adds nothing to a union.</summary>
internal static class PixelArea
{
    public static bool HasArea(Rectangle r) => r.Width > 0 && r.Height > 0;

    public static Rectangle Union(Rectangle a, Rectangle b) => !HasArea(a) ? b : !HasArea(b) ? a : Rectangle.Union(a, b);
}
