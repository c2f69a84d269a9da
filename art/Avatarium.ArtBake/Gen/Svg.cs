using System.Globalization;
using System.Text;

namespace Avatarium.ArtBake.Gen;

/// <summary>Writes one SVG document in the house line style (round caps and joins, one outline width).</summary>
public sealed class Svg
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _ids;

    public Svg(int width = 750, int height = 750)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Formats a number the same way on every machine.</summary>
    public static string N(double v) => Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public static string P(double x, double y) => N(x) + "," + N(y);

    public string NewId(string stem) => stem + (++_ids).ToString(CultureInfo.InvariantCulture);

    public Svg Def(string xml)
    {
        _defs.Append(xml).Append('\n');
        return this;
    }

    public Svg Raw(string xml)
    {
        _body.Append(xml).Append('\n');
        return this;
    }

    /// <summary>A filled shape with the house outline; pass stroke null for no outline.</summary>
    public Svg Path(string d, string fill = Ink.White, string? stroke = Ink.Line, double width = Ink.Width, string extra = "")
        => Raw($"<path d=\"{d}\" fill=\"{fill}\"{StrokeAttrs(stroke, width)}{Sp(extra)}/>");

    /// <summary>An open line in the outline colour.</summary>
    public Svg Line(string d, double width = Ink.Width, string stroke = Ink.Line, string extra = "")
        => Path(d, "none", stroke, width, extra);

    public Svg Ellipse(double cx, double cy, double rx, double ry, string fill = Ink.White, string? stroke = Ink.Line, double width = Ink.Width, string extra = "")
        => Raw($"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"{fill}\"{StrokeAttrs(stroke, width)}{Sp(extra)}/>");

    public Svg Circle(double cx, double cy, double r, string fill = Ink.White, string? stroke = Ink.Line, double width = Ink.Width, string extra = "")
        => Ellipse(cx, cy, r, r, fill, stroke, width, extra);

    public Svg Rect(double x, double y, double w, double h, double r, string fill = Ink.White, string? stroke = Ink.Line, double width = Ink.Width, string extra = "")
        => Raw($"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\" fill=\"{fill}\"{StrokeAttrs(stroke, width)}{Sp(extra)}/>");

    /// <summary>
    /// The house shading: the shape in a shade grey, then the shape in its fill nudged by (dx, dy) and clipped to
    /// itself, leaving a crescent of shade on the far side; then the outline on top.
    /// </summary>
    public Svg Shaded(string d, double dx, double dy, string fill = Ink.White, string shade = Ink.Shade, string stroke = Ink.Line, double width = Ink.Width, string fillRule = "nonzero")
    {
        string id = NewId("c");
        Def($"<clipPath id=\"{id}\"><path d=\"{d}\" clip-rule=\"{fillRule}\"/></clipPath>");
        Raw($"<path d=\"{d}\" fill=\"{shade}\" fill-rule=\"{fillRule}\"/>");
        Raw($"<g clip-path=\"url(#{id})\"><path d=\"{d}\" fill=\"{fill}\" fill-rule=\"{fillRule}\" transform=\"translate({N(dx)},{N(dy)})\"/></g>");
        return Path(d, "none", stroke, width);
    }

    /// <summary>Draws body content clipped to the given path (patterns on clothes, shading inside a face).</summary>
    public Svg Clipped(string clipD, Action<Svg> inner)
    {
        string id = NewId("k");
        Def($"<clipPath id=\"{id}\"><path d=\"{clipD}\"/></clipPath>");
        var sub = new Svg(Width, Height) { _ids = _ids + 1000 };
        inner(sub);
        _defs.Append(sub._defs);
        Raw($"<g clip-path=\"url(#{id})\">");
        _body.Append(sub._body);
        return Raw("</g>");
    }

    /// <summary>A radial or linear gradient definition; returns the paint reference.</summary>
    public string LinearGradient(double x1, double y1, double x2, double y2, params (double at, string color)[] stops)
    {
        string id = NewId("g");
        var sb = new StringBuilder($"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"{N(x1)}\" y1=\"{N(y1)}\" x2=\"{N(x2)}\" y2=\"{N(y2)}\">");
        foreach (var (at, color) in stops)
            sb.Append($"<stop offset=\"{N(at)}\" stop-color=\"{color}\"/>");
        Def(sb.Append("</linearGradient>").ToString());
        return $"url(#{id})";
    }

    public string RadialGradient(double cx, double cy, double r, params (double at, string color)[] stops)
    {
        string id = NewId("g");
        var sb = new StringBuilder($"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\">");
        foreach (var (at, color) in stops)
            sb.Append($"<stop offset=\"{N(at)}\" stop-color=\"{color}\"/>");
        Def(sb.Append("</radialGradient>").ToString());
        return $"url(#{id})";
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\">\n");
        if (_defs.Length > 0)
            sb.Append("<defs>\n").Append(_defs).Append("</defs>\n");
        sb.Append(_body).Append("</svg>\n");
        return sb.ToString();
    }

    private static string StrokeAttrs(string? stroke, double width) => stroke is null
        ? ""
        : $" stroke=\"{stroke}\" stroke-width=\"{N(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"";

    private static string Sp(string extra) => extra.Length == 0 ? "" : " " + extra;
}
