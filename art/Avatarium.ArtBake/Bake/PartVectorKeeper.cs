using System.Xml.Linq;

namespace Avatarium.ArtBake.Bake;

/// <summary>
/// Keeps each part picture's vector source beside its baked PNG (assets/&lt;part&gt;.svg), framed to the same crop, so
/// the app can export avatars as SVG and draw large pictures sharp. Element ids get the part name in front, so many
/// parts can share one SVG document without their gradients and clip paths colliding.
/// </summary>
public static class PartVectorKeeper
{
    private static readonly XNamespace _svgNs = "http://www.w3.org/2000/svg";

    public static string VectorOf(RepoPaths paths, PartEntry part) => Path.Combine(paths.Assets, part.BigResource + ".svg");

    /// <summary>Writes the framed vector copy of every part whose copy is missing or older than its source.</summary>
    public static int KeepAll(RepoPaths paths, PartBaker baker, Freshness fresh, IEnumerable<(PartEntry Part, CropRecord Crop)> rows)
    {
        int written = 0;
        Parallel.ForEach(rows, row =>
        {
            string src = baker.SourceOf(row.Part), output = VectorOf(paths, row.Part);
            if (!fresh.IsStale(output, src)) return;
            AtomicFile.WriteTextIfChanged(output, Framed(File.ReadAllText(src), row.Part.Name, row.Crop.Box));
            Interlocked.Increment(ref written);
        });
        return written;
    }

    /// <summary>The source's drawing under a root whose view box is the crop, ids prefixed with <paramref name="prefix"/>.</summary>
    public static string Framed(string svgText, string prefix, CropBox box)
    {
        XElement source = XDocument.Parse(svgText).Root ?? throw new InvalidDataException(prefix + ": empty SVG");
        foreach (XElement element in source.Descendants())
        {
            foreach (XAttribute attribute in element.Attributes())
                attribute.Value = PrefixReferences(attribute, prefix);
        }
        var root = new XElement(_svgNs + "svg",
            new XAttribute("width", box.Width), new XAttribute("height", box.Height),
            new XAttribute("viewBox", $"{box.Left} {box.Top} {box.Width} {box.Height}"),
            source.Nodes());
        return root.ToString(SaveOptions.DisableFormatting) + "\n";
    }

    private static string PrefixReferences(XAttribute attribute, string prefix)
    {
        string value = attribute.Value;
        if (attribute.Name.LocalName == "id") return prefix + "-" + value;
        if (attribute.Name.LocalName == "href" && value.StartsWith('#')) return "#" + prefix + "-" + value[1..];
        return value.Replace("url(#", "url(#" + prefix + "-", StringComparison.Ordinal);
    }
}
