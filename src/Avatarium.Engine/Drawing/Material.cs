namespace Avatarium.Engine;

/// <summary>How an image's pixels are changed when drawn.</summary>
public enum Material
{
    None,
    /// <summary>Drawn in greys (luminance), alpha kept.</summary>
    Grey,
    /// <summary>Rounded corners with a small radius (1% of the shorter side).</summary>
    RoundSmall,
    /// <summary>Rounded corners with a large radius (half of the shorter side's tenth... see host).</summary>
    RoundLarge,
}
