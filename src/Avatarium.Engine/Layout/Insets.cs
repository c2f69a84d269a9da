/*
 * Carries four edge distances as one immutable value; default is zero on every side.
 */
namespace Avatarium.Engine;

/// <summary>Space kept inside a container's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets All(float value) => new(value, value, value, value);
    /// <summary>
    /// Symmetric(8, 4) gives Left and Right 8, Top and Bottom 4.
    /// </summary>
    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
