namespace Avatarium.Engine;

/// <summary>
/// The one place text sizes are chosen, in canvas units. The smallest, 22, is 14 pixels on a 1280 x 720 window in the
/// wide arrangement (2/3 of a pixel a unit) and 16 on the 540-pixel-wide default tall window.
/// </summary>
public static class TypeScale
{
    public static float Size(TextStyle style) => style switch
    {
        TextStyle.Caption => 22f,
        TextStyle.Body => 28f,
        TextStyle.Button => 34f,
        TextStyle.Heading => 40f,
        TextStyle.Title => 48f,
        TextStyle.Number => 60f,
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };

    public static bool Bold(TextStyle style) => style is TextStyle.Button or TextStyle.Heading or TextStyle.Title or TextStyle.Number;

    /// <summary>The smallest size any style gives.</summary>
    public static float Smallest => Size(TextStyle.Caption);
}
