namespace Avatarium.Engine;

/// <summary>The window's own colours: the warm cream behind every screen and the bars beside a letterboxed canvas.</summary>
public static class WindowColors
{
    public static readonly Rgba Background = Rgba.FromBytes(0xFF, 0xF6, 0xE9);
    public static readonly Rgba Letterbox = Rgba.FromBytes(0xEA, 0xDC, 0xC8);
}
