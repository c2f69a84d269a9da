using FontStashSharp;

namespace Avatarium.Engine;

/// <summary>
/// A text laid out for drawing, in font pixels with y down from the box's top-left corner; kept per text
/// node and rebuilt only when its string, style or box changes, so drawing a still screen allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<string> Lines = new();
    public readonly List<float> LineWidths = new();

    // What the layout was made for.
    public string Source = "";
    public float FontSize;
    public bool Bold;
    public bool Wrap;
    public bool Shrink;
    public int BasePixelSize;
    public int BoxWidth;
    public int BoxHeight;

    public SpriteFontBase? Font;
    public int LineHeight;

    public bool Matches(Text text, string source, int basePixelSize, int boxWidth, int boxHeight) =>
        (ReferenceEquals(source, Source) || source == Source)
        && FontSize == text.FontSize && Bold == text.Bold && Wrap == text.Wrap && Shrink == text.ShrinkToFit
        && BasePixelSize == basePixelSize && BoxWidth == boxWidth && BoxHeight == boxHeight;

    public float BlockHeight => Lines.Count * LineHeight;

    /// <summary>Left offset of a line inside the box for the alignment.</summary>
    public float LineX(int line, TextAlign align) => align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => BoxWidth - LineWidths[line],
        _ => (BoxWidth - LineWidths[line]) / 2f,
    };
}
