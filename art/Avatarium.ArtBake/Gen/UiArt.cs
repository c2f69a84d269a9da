/*
 * Produces the maker's interface pictures as pairs of resource path and SVG text. All walks
 * Catalog.Types for two icons per type, then adds three single pictures. Each helper draws on its
 * own Svg and returns the finished text, so the pictures share only the colour and size constants.
 */
namespace Avatarium.ArtBake.Gen;

/// <summary>Non-part pictures of the maker: type tab icons, the clear cell, the checkerboard and the watermark.</summary>
public static class UiArt
{
    public const int IconSize = 96;
    private const string IconInk = "#8a7a70";
    private const string Primary = "#ff8a65";

    /// <summary>Relative resource path (no extension) to SVG text.</summary>
    public static IEnumerable<(string path, string svg)> All()
    {
        foreach (var t in Catalog.Types)
        {
            yield return ($"Make/typeicon/{t.DefIcon}", Icon(t.Name, "#fffaf5", IconInk, false));
            yield return ($"Make/typeicon/{t.SelIcon}", Icon(t.Name, "#fff1e6", Ink.Line, true));
        }
        yield return ("Make/other/make_list_clear", Clear());
        yield return ("Make/other/preview_bg_alpha", Checkerboard());
        yield return ("Make/other/preview_watermark", Watermark());
    }

    private static string Icon(string type, string fill, string ink, bool selected)
    {
        var s = new Svg(IconSize, IconSize);
        // The translucent disc is drawn before the glyph so that it lies behind it.
        if (selected)
            s.Circle(48, 48, 44, Primary, null, extra: "opacity=\"0.35\"");
        string glyphFill = selected ? "#ffffff" : fill;
        IconGlyphs.Draw(s, type, glyphFill, ink);
        return s.ToString();
    }

    private static string Clear()
    {
        var s = new Svg(150, 150);
        s.Circle(75, 75, 40, "none", "#b9aca3", 8);
        // The stroke ends 28 from the centre on both axes, about 39.6 along the diagonal, so it
        // meets the ring of radius 40.
        s.Line(new PathBuilder().M(47, 103).L(103, 47), 8, "#b9aca3");
        return s.ToString();
    }

    private static string Checkerboard()
    {
        var s = new Svg();
        s.Rect(0, 0, 750, 750, 0, "#ffffff", null);
        const int cell = 25;
        var pb = new PathBuilder();
        for (int y = 0; y < 750; y += cell)
        {
            // Odd rows start one cell in: y = 25 starts at x = 25, y = 50 at x = 0. Stepping two
            // cells then makes the squares alternate. 750 is 30 cells exactly, so no square is cut
            // at the edge.
            for (int x = (y / cell) % 2 * cell; x < 750; x += cell * 2)
                pb.M(x, y).L(x + cell, y).L(x + cell, y + cell).L(x, y + cell).Z();
        }
        // All 450 grey squares go out as one path element over the white background.
        s.Path(pb, "#e6e6e6", null);
        return s.ToString();
    }

    private static string Watermark()
    {
        var s = new Svg(250, 64);
        // The corner radius 29 is half the height 58, which makes both ends full half circles.
        s.Rect(3, 3, 244, 58, 29, "#ffffff", null, extra: "opacity=\"0.82\"");
        s.Circle(34, 32, 17, "#ffd9a8", Ink.Line, 4);
        s.Circle(28, 29, 2.6, Ink.Line, null);
        s.Circle(40, 29, 2.6, Ink.Line, null);
        s.Line(new PathBuilder().M(28, 37).Q(34, 43, 40, 37), 3.5);
        // Svg has no text method, so this goes in unescaped through Raw and must already be valid
        // XML.
        s.Raw("<text x=\"62\" y=\"42\" font-family=\"DejaVu Sans\" font-weight=\"bold\" font-size=\"27\" fill=\"#2e2320\">Avatarium</text>");
        return s.ToString();
    }
}
