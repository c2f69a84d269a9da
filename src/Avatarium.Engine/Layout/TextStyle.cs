namespace Avatarium.Engine;

/// <summary>The app's text styles, smallest first; their sizes live in <see cref="TypeScale"/>.</summary>
public enum TextStyle
{
    Caption,
    Body,
    Button,
    Heading,
    Title,
    Number,
}
