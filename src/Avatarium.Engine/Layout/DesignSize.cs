namespace Avatarium.Engine;

/// <summary>
/// The design canvas the app draws its screens for: a tall canvas <see cref="Width"/> units wide, and for a window wider
/// than it is tall a canvas <see cref="WideHeight"/> units from top to bottom and as wide as the window's shape asks.
/// The app sets it once at start-up, before a host is built; the engine knows no size of its own.
/// </summary>
public static class DesignSize
{
    public static float Width { get; private set; }
    public static float Height { get; private set; }

    /// <summary>Canvas height of the wide arrangement.</summary>
    public static float WideHeight { get; private set; }

    /// <summary>Sets the design canvas; every size must be positive.</summary>
    public static void Use(float width, float height, float wideHeight)
    {
        if (!(width > 0 && height > 0 && wideHeight > 0))
            throw new ArgumentOutOfRangeException(nameof(width), $"The design size must be positive, not {width} x {height} (wide {wideHeight}).");
        Width = width;
        Height = height;
        WideHeight = wideHeight;
    }

    /// <summary>A host or a layout that needs the canvas before the app set it is a start-up fault: say so at once.</summary>
    internal static void EnsureSet()
    {
        if (Width <= 0) throw new InvalidOperationException("The design size is not set: the app calls DesignSize.Use at start-up, before building a host.");
    }
}
