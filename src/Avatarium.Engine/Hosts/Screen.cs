using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Maps the fixed-width design canvas onto the window: scaled by width like a phone screen,
/// letterboxed at the sides when the window is wider than the design's aspect.
/// </summary>
public static class Screen
{
    public const float DesignWidth = 750f;
    public const float DesignHeight = 1334f;

    /// <summary>Window size in pixels.</summary>
    public static Vector2 WindowSize { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>The canvas size in design units: 750 wide, as tall as the window allows (at least the design height when letterboxed).</summary>
    public static Vector2 CanvasSize { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>Where the canvas's left edge lies in the window, in pixels (letterbox bar width).</summary>
    public static float OffsetX { get; private set; }

    public static event Action? Changed;

    public static void SetWindowSize(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        WindowSize = new Vector2(width, height);
        float byWidth = width / DesignWidth;
        if (height / byWidth >= DesignHeight)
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
