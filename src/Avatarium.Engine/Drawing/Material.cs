namespace Avatarium.Engine;

/// <summary>How an image's pixels are changed when drawn.</summary>
public enum Material
{
    None,
    /// <summary>Drawn in greys (luminance), alpha kept.</summary>
    Grey,
    /// <summary>Rounded corners with a small radius (12% of the shorter side).</summary>
    RoundSmall,
    /// <summary>Rounded corners with a large radius (half the shorter side: a pill or a circle).</summary>
    RoundLarge,
}
