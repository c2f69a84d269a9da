using System.Text;
using System.Xml.Linq;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.SavedAvatars;
using Avatarium.UI;

namespace Avatarium.Tests.Export;

/// <summary>SVG export against the PNG renderer on the shipped art: the SVG, rasterised by the same library the bake
/// uses, matches our own PNG of the record; large PNGs come out sharp. On the real GL device (offscreen driver).</summary>
[Collection("World")]
public sealed class VectorExportTests : IDisposable
{
    private readonly PackagedAvatars _art = new();

    public VectorExportTests() => OffscreenGraphics.UseHeadlessDrivers();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void SvgOfARecord_RasterisesToItsPng_WithinASmallTolerance()
    {
        // The baked size and a scaled one, so both the places and the scale of every layer are checked.
        foreach (int size in new[] { 750, 512 })
        {
            foreach (AvatarRecord record in PackagedAvatars.DefaultLooks().Concat(PackagedAvatars.Random(6, seed: 11)))
            {
                RgbaImage png = AvatarExport.RenderPixels(record, size);
                string svgText = Encoding.UTF8.GetString(AvatarExport.Render(record, ExportFormat.Svg, size));
                RgbaImage svg = SvgRasterizer.Rasterize(svgText, size);
                (double mean, double farOff) = Compare(png, svg);
                Assert.True(mean < 2.0 && farOff < 0.01, $"{size}: mean channel difference {mean:F2}, pixels far off {farOff:P2}");
            }
        }
    }

    [Fact]
    public void EveryPartTintedWithAColourOfItsType_LooksTheSameInSvgAsInPng()
    {
        // Record i wears the i-th part of every type (wrapping), tinted with a colour of its group, so every part is
        // drawn at least once under a tint whatever colour forms its source uses.
        CatalogData catalog = CatalogData.Current;
        int longest = catalog.PartsByType.Values.Max(list => list.Count);
        for (int i = 0; i < longest; i++)
        {
            AvatarRecord record = PackagedAvatars.DefaultLooks()[0];
            foreach ((string type, List<AvatarPart> parts) in catalog.PartsByType)
            {
                if (parts.Count == 0 || !record.Types.ContainsKey(type)) continue;
                AvatarPart part = Avatarium.UI.UiHelpers.DeepClone(parts[i % parts.Count])!;
                List<string> colours = catalog.ColorGroupOfType(type);
                if (colours.Count > 0) part.Color = colours[(i * 7 + 3) % colours.Count];
                record.Types[type] = part;
            }
            RgbaImage png = AvatarExport.RenderPixels(record, 750);
            RgbaImage svg = SvgRasterizer.Rasterize(Encoding.UTF8.GetString(AvatarExport.Render(record, ExportFormat.Svg, 750)), 750);
            (double mean, double farOff) = Compare(png, svg);
            Assert.True(mean < 2.0 && farOff < 0.01, $"parts number {i}: mean channel difference {mean:F2}, pixels far off {farOff:P2}");
        }
    }

    [Fact]
    public void SvgFile_IsStandalone_AndCarriesTheTintInItsColours()
    {
        AvatarRecord record = PackagedAvatars.DefaultLooks()[0];
        string hairType = record.Types.First(p => p.Key.Contains("Hair") && !string.IsNullOrEmpty(p.Value.Color)
            && !ResourcePaths.IsClearPicture(p.Value.PictureName)).Key;
        record.Types[hairType].Color = "00ff00";
        XDocument svg = XDocument.Parse(Encoding.UTF8.GetString(AvatarExport.Render(record, ExportFormat.Svg, 1024)));

        Assert.Equal("1024", (string?)svg.Root!.Attribute("width"));
        var references = svg.Descendants().Attributes().Where(a => a.Name.LocalName == "href").Select(a => a.Value).ToList();
        Assert.NotEmpty(references);
        Assert.All(references, r => Assert.StartsWith("#", r));
        // White drawn under a green tint becomes pure green; the grey shading becomes a darker green.
        var fills = svg.Descendants().Attributes("fill").Select(a => a.Value).ToHashSet();
        Assert.Contains("#00ff00", fills);
        var ids = svg.Descendants().Attributes("id").Select(a => a.Value).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void LargePng_IsDrawnFromTheVectors_SoItsEdgesStayHard()
    {
        AvatarRecord record = PackagedAvatars.DefaultLooks()[0];
        RgbaImage vector = AvatarExport.RenderPixels(record, 2048);
        RgbaImage upscaled = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true, 2048);

        Assert.Equal((2048, 2048), (vector.Width, vector.Height));
        double sharp = EdgeContrast(vector), soft = EdgeContrast(upscaled);
        Assert.True(sharp > 70 && sharp > 1.6 * soft, $"edge contrast {sharp:F1} against {soft:F1} for the upscaled picture");
    }

    public static (double mean, double farOff) Compare(RgbaImage a, RgbaImage b)
    {
        long sum = 0;
        int far = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            int worst = 0;
            for (int c = 0; c < 4; c++)
            {
                // Colour under a transparent pixel is meaningless: compare premultiplied values.
                int va = c == 3 ? a.Pixels[i + 3] : a.Pixels[i + c] * a.Pixels[i + 3] / 255;
                int vb = c == 3 ? b.Pixels[i + 3] : b.Pixels[i + c] * b.Pixels[i + 3] / 255;
                int d = Math.Abs(va - vb);
                sum += d;
                worst = Math.Max(worst, d);
            }
            if (worst > 64) far++;
        }
        return (sum / (double)a.Pixels.Length, far / (a.Pixels.Length / 4.0));
    }

    /// <summary>How hard the image's edges are: the mean of the largest 0.5% of steps in grey level between
    /// neighbouring pixels along rows. An upscaled picture spreads each outline edge over several pixels.</summary>
    public static double EdgeContrast(RgbaImage image)
    {
        var steps = new List<int>(image.Width * image.Height);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 1; x < image.Width; x++)
                steps.Add(Math.Abs(Grey(image[x, y]) - Grey(image[x - 1, y])));
        }
        steps.Sort();
        int top = Math.Max(1, steps.Count / 200);
        return steps.Skip(steps.Count - top).Average();
    }

    private static int Grey(Rgba32 p) => (p.R * 299 + p.G * 587 + p.B * 114) / 1000 * p.A / 255;
}
