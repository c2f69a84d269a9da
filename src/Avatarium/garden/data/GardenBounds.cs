using System.Globalization;
namespace Avatarium.Garden;

/// <summary>A rectangle in the scene area's anchored coordinates, used as a movement limit.</summary>
public sealed class GardenBounds(float minX, float maxX, float minY, float maxY)
{
    public float MinX { get; set; } = minX;
    public float MaxX { get; set; } = maxX;
    public float MinY { get; set; } = minY;
    public float MaxY { get; set; } = maxY;

    /// <summary>For logs.</summary>
    public string Describe() => string.Format(CultureInfo.InvariantCulture, "minX({0}),maxX({1}),minY({2}),maxY({3})", MinX, MaxX, MinY, MaxY);
}
