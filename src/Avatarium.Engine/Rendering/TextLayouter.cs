using System.Runtime.CompilerServices;
using FontStashSharp;

namespace Avatarium.Engine;

/// <summary>
/// Breaks a text into lines for its node's box: explicit line breaks always, word wrap at the box width
/// when asked, and shrinking the font so that no line overflows the box when ShrinkToFit is on.
/// </summary>
internal sealed class TextLayouter(FontLibrary fonts)
{
    private const int SmallestPixelSize = 6;

    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    public TextLayout? Layout(Text text, string source, int basePixelSize, int boxWidth, int boxHeight)
    {
        if (!fonts.HasFont) return null;
        TextLayout layout = _layouts.GetValue(text, _ => new TextLayout());
        if (layout.Font != null && layout.Matches(text, source, basePixelSize, boxWidth, boxHeight)) return layout;

        layout.Source = source;
        layout.FontSize = text.FontSize;
        layout.Bold = text.Bold;
        layout.Wrap = text.Wrap;
        layout.Shrink = text.ShrinkToFit;
        layout.BasePixelSize = basePixelSize;
        layout.BoxWidth = boxWidth;
        layout.BoxHeight = boxHeight;

        int size = Math.Max(basePixelSize, 1);
        while (true)
        {
            Fill(layout, text, source, size, boxWidth);
            if (!text.ShrinkToFit || size <= SmallestPixelSize) break;
            int next = SmallerSizeToFit(layout, size, boxWidth, boxHeight, text.Wrap);
            if (next >= size) break;
            size = Math.Max(next, SmallestPixelSize);
        }
        return layout;
    }

    private void Fill(TextLayout layout, Text text, string source, int pixelSize, int boxWidth)
    {
        SpriteFontBase font = fonts.Get(text.Bold, pixelSize)!;
        layout.Font = font;
        layout.LineHeight = font.LineHeight;
        layout.Lines.Clear();
        layout.LineWidths.Clear();
        foreach (string paragraph in source.Split('\n'))
        {
            if (text.Wrap && boxWidth > 0) WrapParagraph(layout, font, paragraph, boxWidth);
            else AddLine(layout, font, paragraph);
        }
    }

    /// <summary>The size at which the text fits the box, or the same size when it already fits.</summary>
    private static int SmallerSizeToFit(TextLayout layout, int size, int boxWidth, int boxHeight, bool wrap)
    {
        float widest = 0;
        foreach (float w in layout.LineWidths) widest = Math.Max(widest, w);
        float byWidth = widest > boxWidth + 0.5f && widest > 0 ? boxWidth / widest : 1f;
        // Wrapped blocks also keep within the box's height; single lines may use the full line height.
        float byHeight = wrap && layout.BlockHeight > boxHeight + 0.5f && layout.BlockHeight > 0 ? MathF.Sqrt(boxHeight / layout.BlockHeight) : 1f;
        float factor = Math.Min(byWidth, byHeight);
        if (factor >= 1f) return size;
        return Math.Min(size - 1, (int)MathF.Floor(size * factor));
    }

    private static void WrapParagraph(TextLayout layout, SpriteFontBase font, string paragraph, int boxWidth)
    {
        string[] words = paragraph.Split(' ');
        string line = "";
        foreach (string word in words)
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            if (font.MeasureString(candidate).X <= boxWidth)
            {
                line = candidate;
                continue;
            }
            if (line.Length > 0) AddLine(layout, font, line);
            line = BreakLongWord(layout, font, word, boxWidth);
        }
        AddLine(layout, font, line);
    }

    /// <summary>
    /// A word wider than the box (a folder path, a long link) is broken where the box ends, after a "/" where one
    /// falls near the end; the full lines are added and the rest is returned to continue the line.
    /// </summary>
    private static string BreakLongWord(TextLayout layout, SpriteFontBase font, string word, int boxWidth)
    {
        while (word.Length > 1 && font.MeasureString(word).X > boxWidth)
        {
            int fit = 1;
            while (fit < word.Length && font.MeasureString(word[..(fit + 1)]).X <= boxWidth) fit++;
            int slash = word.LastIndexOf('/', fit - 1);
            int cut = slash >= fit / 2 ? slash + 1 : fit;
            AddLine(layout, font, word[..cut]);
            word = word[cut..];
        }
        return word;
    }

    private static void AddLine(TextLayout layout, SpriteFontBase font, string line)
    {
        layout.Lines.Add(line);
        layout.LineWidths.Add(line.Length == 0 ? 0f : font.MeasureString(line).X);
    }
}
