namespace Avatarium.Engine;

/// <summary>
/// The window size a first start opens with, from the display's: about 80 % of its height, and as wide as a 16:9
/// screen (at most 90 % of the display's width) on a display wider than tall, or a phone's 9:16 column on a tall one.
/// </summary>
public static class DefaultWindowSize
{
    public const float HeightShare = 0.8f;
    public const float MaxWidthShare = 0.9f;

    /// <summary>The size used when the display's size cannot be read.</summary>
    public static readonly (int Width, int Height) Fallback = (540, 960);

    public static (int Width, int Height) For(int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0) return Fallback;
        int height = (int)MathF.Round(displayHeight * HeightShare);
        int width = displayWidth > displayHeight
            ? (int)MathF.Round(MathF.Min(height * 16f / 9f, displayWidth * MaxWidthShare))
            : (int)MathF.Round(MathF.Min(height * 9f / 16f, displayWidth * MaxWidthShare));
        return (Math.Max(width, 100), Math.Max(height, 100));
    }
}
