using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// A 2D affine map split into what a sprite batcher takes: position of the source's top-left corner,
/// rotation, per-axis scale and a horizontal flip (a mirrored map has a negative determinant).
/// Shear, which the batcher cannot express, is dropped.
/// </summary>
public readonly record struct SpritePlacement(Vector2 Position, float Rotation, Vector2 Scale, bool FlipX)
{
    /// <summary>True when the map squashes the source to nothing (zero scale), so there is nothing to draw.</summary>
    public bool IsDegenerate => Scale.X <= 1e-6f || Scale.Y <= 1e-6f;

    /// <summary>
    /// Splits <paramref name="sourceToPixel"/> (row-vector convention, pixels y down) for a source
    /// <paramref name="sourceWidth"/> wide. A flipped result is placed so that the batcher's flipped
    /// texture lands exactly where the mirrored map puts it.
    /// </summary>
    public static SpritePlacement From(Matrix3x2 sourceToPixel, float sourceWidth)
    {
        var xAxis = new Vector2(sourceToPixel.M11, sourceToPixel.M12);
        var yAxis = new Vector2(sourceToPixel.M21, sourceToPixel.M22);
        var origin = new Vector2(sourceToPixel.M31, sourceToPixel.M32);

        float scaleY = yAxis.Length();
        // The batcher's y axis maps to (-sin r, cos r) times its y scale; read the rotation from there.
        float rotation = scaleY > 1e-12f ? MathF.Atan2(-yAxis.X, yAxis.Y) : MathF.Atan2(xAxis.Y, xAxis.X);
        var rotatedX = new Vector2(MathF.Cos(rotation), MathF.Sin(rotation));
        float scaleX = Vector2.Dot(xAxis, rotatedX);

        if (scaleX >= 0) return new SpritePlacement(origin, rotation, new Vector2(scaleX, scaleY), false);

        // Mirrored: draw flipped from the far edge, which the mirrored map sends to the left.
        Vector2 start = origin + rotatedX * (scaleX * sourceWidth);
        return new SpritePlacement(start, rotation, new Vector2(-scaleX, scaleY), true);
    }
}
