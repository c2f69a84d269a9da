namespace Avatarium.Engine;

/// <summary>
/// The design canvas in one place: screens are drawn for a 750-unit-wide tall canvas; a window wider than it is tall
/// gets a wide canvas of <see cref="WideHeight"/> units from top to bottom and as wide as the window's shape asks.
/// </summary>
public static class DesignSize
{
    public const float Width = 750f;
    public const float Height = 1334f;

    /// <summary>Canvas height of the wide arrangement: 1 unit a pixel on a 1080-pixel-high window, and 2/3 of a pixel
    /// at 720, so the smallest text style (22 units) still reads at 14 pixels there.</summary>
    public const float WideHeight = 1080f;
}
