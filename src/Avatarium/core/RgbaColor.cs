namespace Avatarium.Core;

/// <summary>A drawing colour: red, green, blue and opacity, each 0..1.</summary>
public readonly record struct RgbaColor(float R, float G, float B, float A)
{
    public static RgbaColor White => new(1f, 1f, 1f, 1f);
}
