using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Render;
namespace Avatarium.Editor;

/// <summary>
/// A part-grid thumbnail framed to the part's own drawn area, so a small part (an earring, freckles, an ear) fills its
/// cell like a large one; a part worn on the face is shown over a faint silhouette of the avatar's face, at the same
/// scale and in the same place relative to it, so its shape and its place read together.
/// </summary>
public static class PartThumbnail
{
    /// <summary>The square the thumbnail is fitted into, in cell units.</summary>
    public const float Area = 150f;

    /// <summary>Most a thumbnail is enlarged, so a tiny part does not turn into a blur.</summary>
    public const float MaxZoom = 6f;

    /// <summary>Types whose parts sit on the face and read better over it.</summary>
    public static readonly IReadOnlySet<string> OnFaceTypes = new HashSet<string>(StringComparer.Ordinal)
    {
        "FrontHair", "BackHair", "Eyebrow", "Beard", "Glasses", "Hat", "Earring",
    };

    /// <summary>Above this zoom the layer picture (one pixel per avatar unit) would be visibly enlarged, so the cell draws
    /// the part's vector source instead, rasterized at one pixel per cell unit.</summary>
    public const float SharpFromZoom = 1.25f;

    public static readonly Rgba SilhouetteTint = new(0.55f, 0.47f, 0.42f, 0.14f);

    /// <summary>Scale from avatar units to cell units for a drawn area of <paramref name="crop"/>.</summary>
    public static float ZoomFor(RectF crop) => MathF.Min(MaxZoom, Area / MathF.Max(crop.Width, crop.Height));

    /// <summary>
    /// Shows <paramref name="part"/> of <paramref name="type"/> in <paramref name="pic"/>, framed to its drawn area; returns
    /// false (and leaves the pictures alone) when the part has no recorded area or picture, for the plain thumbnail.
    /// </summary>
    public static bool Frame(Image pic, Image? silhouette, string type, AvatarPart part, AvatarPart? face)
    {
        string picName = ResourcePaths.SplitPictureParameter(part.PictureName).picName;
        if (ResourcePaths.IsClearPicture(picName) || PartCrops.Of(picName) is not { } crop) return false;
        float zoom = ZoomFor(crop);
        Picture? picture = CellPicture(ResourcePaths.FullPicturePath(type, part), crop, zoom);
        if (picture == null) return false;
        pic.Picture = picture;
        pic.Node.SizeDelta = new Vector2(crop.Width, crop.Height) * zoom;
        if (silhouette != null) PlaceSilhouette(silhouette, type, crop, zoom, face);
        return true;
    }

    /// <summary>
    /// The picture a cell shows: the layer picture when the zoom leaves it sharp enough, else the part's vector source
    /// drawn at the cell's size (made once and kept by the resource cache; one small picture per tiny part). A source that
    /// is missing or cannot be read falls back to the layer picture.
    /// </summary>
    public static Picture? CellPicture(string layerPath, RectF crop, float zoom)
    {
        Picture? layer = Resources.LoadPicture(layerPath);
        if (layer == null || zoom <= SharpFromZoom) return layer;
        int width = (int)MathF.Ceiling(crop.Width * zoom), height = (int)MathF.Ceiling(crop.Height * zoom);
        return Resources.Made($"{layerPath}@{width}x{height}", () => Rasterized(layerPath, width, height)) ?? layer;
    }

    private static Picture? Rasterized(string layerPath, int width, int height)
    {
        string? file = Resources.Resolve(layerPath, ".svg");
        if (file == null || !File.Exists(file)) return null;
        try
        {
            RgbaImage image = SvgRasterizer.Rasterize(File.ReadAllText(file), width, height);
            return Picture.FromPixels(image.Width, image.Height, image.Pixels, layerPath);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or System.Xml.XmlException or ArgumentException)
        {
            AppLogger.Debug("PartThumbnail: " + layerPath + ".svg could not be drawn: " + e.Message);
            return null;
        }
    }

    private static void PlaceSilhouette(Image silhouette, string type, RectF crop, float zoom, AvatarPart? face)
    {
        string faceName = face == null ? "" : ResourcePaths.SplitPictureParameter(face.PictureName).picName;
        bool show = OnFaceTypes.Contains(type) && face != null && PartCrops.Of(faceName) is not null;
        silhouette.Node.SetActive(show);
        if (!show) return;
        RectF faceCrop = PartCrops.Of(faceName)!.Value;
        silhouette.Picture = Resources.LoadPicture(ResourcePaths.FullPicturePath("Face", face!));
        silhouette.Color = SilhouetteTint;
        // Both areas are in the avatar canvas with y down; the cell's y grows upwards.
        Vector2 offset = (Centre(faceCrop) - Centre(crop)) * zoom;
        silhouette.Node.AnchoredPosition = new Vector2(offset.X, -offset.Y);
        silhouette.Node.SizeDelta = new Vector2(faceCrop.Width, faceCrop.Height) * zoom;
    }

    private static Vector2 Centre(RectF r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);
}
