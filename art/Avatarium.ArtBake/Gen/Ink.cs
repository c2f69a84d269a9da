namespace Avatarium.ArtBake.Gen;

/// <summary>The one palette of the line style: every part shares these so any combination looks like one set.</summary>
public static class Ink
{
    /// <summary>Warm near-black outline; stays dark under any tint.</summary>
    public const string Line = "#2e2320";
    public const double Width = 6;
    /// <summary>Inner detail lines (strands, folds) are a touch thinner than outlines.</summary>
    public const double Detail = 4.5;

    // Greys for tintable parts: the tint multiplies, so white becomes the colour and grey its shade.
    public const string White = "#ffffff";
    public const string Light = "#ececec";
    public const string Shade = "#d2d2d2";
    public const string Mid = "#a8a8a8";
    public const string Deep = "#7a7a7a";

    /// <summary>Soft shadow that reads on any skin tone.</summary>
    public const string SkinShadow = "rgba(120,60,40,0.18)";
    public const string Blush = "#ff8fa3";
}
