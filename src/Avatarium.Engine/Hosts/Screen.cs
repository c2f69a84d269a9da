using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Maps the design canvas onto the window. A tall window gets the phone column: the design width, scaled by width,
/// letterboxed at the sides when the window is a little wider than the design's aspect. A window wider than it is tall
/// gets the wide arrangement: a canvas <see cref="DesignSize.WideHeight"/> units high and as wide as the window.
/// </summary>
public static class Screen
{
    public static float DesignWidth => DesignSize.Width;
    public static float DesignHeight => DesignSize.Height;

    /// <summary>Window size in pixels; the design size once a host was built.</summary>
    public static Vector2 WindowSize { get; private set; }

    /// <summary>The canvas size in design units.</summary>
    public static Vector2 CanvasSize { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>Where the canvas's left edge lies in the window, in pixels (letterbox bar width).</summary>
    public static float OffsetX { get; private set; }

    public static Arrangement Arrangement { get; private set; } = Arrangement.Tall;

    public static bool IsWide => Arrangement == Arrangement.Wide;

    public static event Action? Changed;

    /// <summary>The arrangement a window of this size gets: wide once it is wider than it is tall.</summary>
    public static Arrangement ArrangementFor(int width, int height) => width > height ? Arrangement.Wide : Arrangement.Tall;

    public static void SetWindowSize(int width, int height)
    {
        DesignSize.EnsureSet();
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        WindowSize = new Vector2(width, height);
        Arrangement = ArrangementFor(width, height);
        float byWidth = width / DesignWidth;
        if (Arrangement == Arrangement.Wide)
        {
            Scale = height / DesignSize.WideHeight;
            CanvasSize = new Vector2(width / Scale, DesignSize.WideHeight);
            OffsetX = 0;
        }
        else if (height / byWidth >= DesignHeight)
        {
            Scale = byWidth;
            CanvasSize = new Vector2(DesignWidth, height / byWidth);
            OffsetX = 0;
        }
        else
        {
            Scale = height / DesignHeight;
            CanvasSize = new Vector2(DesignWidth, DesignHeight);
            OffsetX = (width - DesignWidth * Scale) / 2f;
        }
        Changed?.Invoke();
    }

    /// <summary>Window pixel (y down) to world canvas units (origin at the canvas centre, y up).</summary>
    public static Vector2 WindowToWorld(Vector2 pixel) =>
        new((pixel.X - OffsetX) / Scale - CanvasSize.X / 2f, CanvasSize.Y / 2f - pixel.Y / Scale);

    public static Vector2 WorldToWindow(Vector2 world) =>
        new((world.X + CanvasSize.X / 2f) * Scale + OffsetX, (CanvasSize.Y / 2f - world.Y) * Scale);

    internal static void Reset() => SetWindowSize((int)DesignWidth, (int)DesignHeight);
}
