using System.Text;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>The picture formats an avatar can be exported in.</summary>
public enum ExportFormat { Png, Svg }

/// <summary>
/// Exports one avatar record as PNG at any size or as SVG. PNGs up to the baked size come from the same off-screen
/// render as the gallery picture; larger ones are drawn from the part vector sources, so they are sharp rather than
/// upscaled. No watermark: it is the user's own avatar.
/// </summary>
public static class AvatarExport
{
    /// <summary>The sizes the export dialog offers.</summary>
    public static readonly int[] Sizes = [256, 512, 750, 1024, 2048];

    public const int MinSize = 16;
    public const int MaxSize = 4096;

    /// <summary>Largest size drawn from the baked pictures; above it the vector sources are rasterised.</summary>
    public const int BakedSize = ResourcePaths.AvatarWidth;

    public static string Extension(ExportFormat format) => format == ExportFormat.Svg ? ".svg" : ".png";

    /// <summary>The file's bytes: an SVG document (its size the view box) or an encoded PNG of size x size.</summary>
    public static byte[] Render(AvatarRecord record, ExportFormat format, int size) => Prepare(record, format, size)();

    /// <summary>Does the part of an export that uses the node tree and the GPU now, on this thread, and returns the
    /// rest (rasterising, encoding), which any thread may run: a batch overlaps it with the next avatar.</summary>
    public static Func<byte[]> Prepare(AvatarRecord record, ExportFormat format, int size)
    {
        if (size < MinSize || size > MaxSize) throw new ArgumentOutOfRangeException(nameof(size), size, $"sizes run from {MinSize} to {MaxSize}");
        if (format == ExportFormat.Svg)
        {
            string svg = AvatarVector.ToSvg(record, size);
            return () => Encoding.UTF8.GetBytes(svg);
        }
        if (size > BakedSize)
        {
            string svg = AvatarVector.ToSvg(record, size);
            return () => PngEncoder.Encode(SvgRasterizer.Rasterize(svg, size));
        }
        RgbaImage image = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true, size);
        return () => PngEncoder.Encode(image);
    }

    /// <summary>The PNG's pixels before encoding.</summary>
    public static RgbaImage RenderPixels(AvatarRecord record, int size) =>
        size <= BakedSize
            ? AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true, size)
            : SvgRasterizer.Rasterize(AvatarVector.ToSvg(record, size), size);

    /// <summary>Writes the export into the gallery under the time name with the format's extension, never replacing a
    /// file; the path written, or null when the write failed (logged).</summary>
    public static string? ToGallery(AvatarRecord record, ExportFormat format, int size) => ToGallery(record, format, size, out _);

    /// <summary>As above; on failure <paramref name="problem"/> says why in plain words ("the disk is full").</summary>
    public static string? ToGallery(AvatarRecord record, ExportFormat format, int size, out string? problem)
    {
        byte[] bytes = Render(record, format, size);
        return GalleryWriter.Write(GalleryFolder.Path, ViewCapture.TimeName() + Extension(format), bytes, out problem);
    }
}
