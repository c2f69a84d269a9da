using System.Globalization;
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.Render;

/// <summary>
/// Writes the pictures of an avatar view as one standalone SVG document. Each part is drawn from its packaged vector
/// source (the baked PNG's twin, framed to the same crop) under the exact map the PNG renderer uses; a tint is baked
/// into the part's own fill, stroke and gradient colours (multiplying a layer by a colour equals multiplying each of
/// its colours), so the file needs no filters and no other resource. A picture without a vector source is embedded
/// as its PNG.
/// </summary>
public static class AvatarSvgWriter
{
    private static readonly XNamespace _svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace _xLink = "http://www.w3.org/1999/xlink";
    private static readonly string[] _colourAttributes = ["fill", "stroke", "stop-color", "flood-color", "lighting-color"];

    public static string Write(IReadOnlyList<VectorLayer> layers, int size)
    {
        var defs = new XElement(_svg + "defs");
        var body = new List<XElement>();
        var defined = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (VectorLayer layer in layers)
        {
            string key = layer.ResourcePath + "|" + TintKey(layer.Tint);
            if (!defined.TryGetValue(key, out string? id))
            {
                id = "part" + defined.Count.ToString(CultureInfo.InvariantCulture);
                XElement? drawing = PartDrawing(layer, id);
                if (drawing == null) continue;
                defs.Add(drawing);
                defined[key] = id;
            }
            var use = new XElement(_svg + "use", new XAttribute(_xLink + "href", "#" + id),
                new XAttribute("transform", MatrixText(layer.TexelToPixel)));
            if (layer.Alpha < 1f) use.Add(new XAttribute("opacity", Number(layer.Alpha)));
            body.Add(use);
        }
        var root = new XElement(_svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", _xLink.NamespaceName),
            new XAttribute("width", size), new XAttribute("height", size),
            new XAttribute("viewBox", "0 0 " + size.ToString(CultureInfo.InvariantCulture) + " " + size.ToString(CultureInfo.InvariantCulture)),
            defs, body);
        return "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n" + root.ToString(SaveOptions.DisableFormatting) + "\n";
    }

    /// <summary>A group in texel space (origin at the picture's top-left, one unit a texel) drawing the part tinted.</summary>
    private static XElement? PartDrawing(VectorLayer layer, string id)
    {
        string? vectorFile = Resources.Resolve(layer.ResourcePath, ".svg");
        if (vectorFile != null && File.Exists(vectorFile) && VectorSource(vectorFile, layer, id) is XElement vector) return vector;
        if (layer.PictureFile == null || !File.Exists(layer.PictureFile))
        {
            AppLogger.Error("AvatarSvgWriter: there is no picture for " + layer.ResourcePath);
            return null;
        }
        // No vector twin (a plain UI picture): embed the PNG itself so the document stays standalone.
        string data = "data:image/png;base64," + Convert.ToBase64String(File.ReadAllBytes(layer.PictureFile));
        var image = new XElement(_svg + "image", new XAttribute("width", layer.Width), new XAttribute("height", layer.Height),
            new XAttribute(_xLink + "href", data));
        return new XElement(_svg + "g", new XAttribute("id", id), image);
    }

    private static XElement? VectorSource(string file, VectorLayer layer, string id)
    {
        XElement? source;
        try
        {
            source = XDocument.Parse(File.ReadAllText(file)).Root;
        }
        catch (System.Xml.XmlException e)
        {
            AppLogger.Error("AvatarSvgWriter: the vector source " + file + " cannot be read: " + e.Message);
            return null;
        }
        if (source == null || !TryViewBox(source, out float left, out float top, out float width, out float height)) return null;
        // Ids in the packaged sources carry their part name; the tint key keeps two tints of one part apart.
        string suffix = "-" + id;
        foreach (XElement element in source.Descendants())
        {
            foreach (XAttribute attribute in element.Attributes())
            {
                string name = attribute.Name.LocalName;
                if (name == "id") attribute.Value += suffix;
                else if (name == "href" && attribute.Value.StartsWith('#')) attribute.Value += suffix;
                else if (attribute.Value.Contains("url(#", StringComparison.Ordinal)) attribute.Value = SuffixUrls(attribute.Value, suffix);
                else if (_colourAttributes.Contains(name)) attribute.Value = Tinted(attribute.Value, layer.Tint);
            }
        }
        // The view box maps the crop onto the picture's texels (they are the same size, but stay exact if not).
        string frame = string.Format(CultureInfo.InvariantCulture, "scale({0} {1}) translate({2} {3})",
            Number(layer.Width / width), Number(layer.Height / height), Number(-left), Number(-top));
        return new XElement(_svg + "g", new XAttribute("id", id), new XAttribute("transform", frame), source.Nodes());
    }

    private static bool TryViewBox(XElement root, out float left, out float top, out float width, out float height)
    {
        left = top = width = height = 0;
        string[] parts = ((string?)root.Attribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 4
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out left)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out top)
            && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out width) && width > 0
            && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out height) && height > 0;
    }

    private static string SuffixUrls(string value, string suffix)
    {
        var text = new StringBuilder(value.Length + 16);
        int at = 0;
        while (true)
        {
            int start = value.IndexOf("url(#", at, StringComparison.Ordinal);
            int end = start < 0 ? -1 : value.IndexOf(')', start);
            if (end < 0) return text.Append(value, at, value.Length - at).ToString();
            text.Append(value, at, end - at).Append(suffix).Append(')');
            at = end + 1;
        }
    }

    /// <summary>A "#rrggbb", "#rgb", "rgb(r,g,b)" or "rgba(r,g,b,a)" colour multiplied by the tint (its opacity kept);
    /// any other value (none, currentColor, a url) unchanged.</summary>
    private static string Tinted(string value, Rgba tint)
    {
        if (IsWhite(tint)) return value;
        string text = value.Trim();
        static int Channel(float c, float t) => Math.Clamp((int)MathF.Round(c * t * 255f), 0, 255);
        if (text.StartsWith('#') && Rgba.TryParseHex(ExpandShortHex(text)) is Rgba colour)
        {
            return string.Format(CultureInfo.InvariantCulture, "#{0:x2}{1:x2}{2:x2}",
                Channel(colour.R, tint.R), Channel(colour.G, tint.G), Channel(colour.B, tint.B));
        }
        if (TryParseRgbFunction(text, out float r, out float g, out float b, out string? alpha))
        {
            return alpha == null
                ? string.Format(CultureInfo.InvariantCulture, "rgb({0},{1},{2})", Channel(r, tint.R), Channel(g, tint.G), Channel(b, tint.B))
                : string.Format(CultureInfo.InvariantCulture, "rgba({0},{1},{2},{3})", Channel(r, tint.R), Channel(g, tint.G), Channel(b, tint.B), alpha);
        }
        return value;
    }

    /// <summary>Reads "rgb(r,g,b)" or "rgba(r,g,b,a)" with channels 0 to 255; the opacity is kept as written.</summary>
    private static bool TryParseRgbFunction(string text, out float r, out float g, out float b, out string? alpha)
    {
        r = g = b = 0;
        alpha = null;
        int open = text.IndexOf('(');
        if (open < 0 || !text.EndsWith(')')) return false;
        string name = text[..open].Trim().ToLowerInvariant();
        string[] parts = text[(open + 1)..^1].Split(',', StringSplitOptions.TrimEntries);
        if (!((name == "rgb" && parts.Length == 3) || (name == "rgba" && parts.Length == 4))) return false;
        float[] channels = new float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float c) || c < 0 || c > 255) return false;
            channels[i] = c / 255f;
        }
        (r, g, b) = (channels[0], channels[1], channels[2]);
        if (parts.Length == 4) alpha = parts[3];
        return true;
    }

    private static string ExpandShortHex(string value) =>
        value.Length == 4 && value[0] == '#' ? new string(['#', value[1], value[1], value[2], value[2], value[3], value[3]]) : value;

    private static bool IsWhite(Rgba tint) => tint.R >= 1f && tint.G >= 1f && tint.B >= 1f;

    private static string TintKey(Rgba tint) => IsWhite(tint) ? "none" : string.Format(CultureInfo.InvariantCulture, "{0:F4},{1:F4},{2:F4}", tint.R, tint.G, tint.B);

    private static string MatrixText(Matrix3x2 m) =>
        "matrix(" + string.Join(' ', Number(m.M11), Number(m.M12), Number(m.M21), Number(m.M22), Number(m.M31), Number(m.M32)) + ")";

    private static string Number(float value) => MathF.Round(value, 5).ToString("0.#####", CultureInfo.InvariantCulture);
}
