namespace Avatarium.Core;

/// <summary>A drawing colour: red, green, blue and opacity, each 0..1.</summary>
public readonly record struct RgbaColor(float r, float g, float b, float a)
{
    public static RgbaColor White => new(1f, 1f, 1f, 1f);
}
