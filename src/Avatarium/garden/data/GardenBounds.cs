using System.Globalization;

namespace Avatarium.Garden;

/// <summary>A rectangle in the scene area's anchored coordinates, used as a movement limit.</summary>
public sealed class GardenBounds(float minX, float maxX, float minY, float maxY)
{
    public float minX = minX;
    public float maxX = maxX;
    public float minY = minY;
    public float maxY = maxY;

    /// <summary>For logs.</summary>
    public string GetStr() => string.Format(CultureInfo.InvariantCulture, "minX({0}),maxX({1}),minY({2}),maxY({3})", minX, maxX, minY, maxY);
}
