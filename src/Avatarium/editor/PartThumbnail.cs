using System.Numerics;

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

    public static readonly Rgba SilhouetteTint = new(0.55f, 0.47f, 0.42f, 0.14f);

    /// <summary>Scale from avatar units to cell units for a drawn area of <paramref name="crop"/>.</summary>
    public static float ZoomFor(RectF crop) => MathF.Min(MaxZoom, Area / MathF.Max(crop.Width, crop.Height));

    /// <summary>
    /// Shows <paramref name="part"/> of <paramref name="type"/> in <paramref name="pic"/>, framed to its drawn area; returns
    /// false (and leaves the pictures alone) when the part has no recorded area or picture, for the plain thumbnail.
    /// </summary>
    public static bool Frame(Image pic, Image? silhouette, string type, MakeFaceObj part, MakeFaceObj? face)
    {
        string picName = Configure.GetMoreParamPicName(part.picFileName).picName;
        if (Configure.Make_CheckPicIsClear(picName) || PartCrops.Of(picName) is not { } crop) return false;
        Picture? picture = Resources.LoadPicture(Configure.Make_GetBigPicPath(type, part));
        if (picture == null) return false;
        float zoom = ZoomFor(crop);
        pic.Picture = picture;
        pic.Node.SizeDelta = new Vector2(crop.Width, crop.Height) * zoom;
        if (silhouette != null) PlaceSilhouette(silhouette, type, crop, zoom, face);
        return true;
    }

    private static void PlaceSilhouette(Image silhouette, string type, RectF crop, float zoom, MakeFaceObj? face)
    {
        string faceName = face == null ? "" : Configure.GetMoreParamPicName(face.picFileName).picName;
        bool show = OnFaceTypes.Contains(type) && face != null && PartCrops.Of(faceName) is not null;
        silhouette.Node.SetActive(show);
        if (!show) return;
        RectF faceCrop = PartCrops.Of(faceName)!.Value;
        silhouette.Picture = Resources.LoadPicture(Configure.Make_GetBigPicPath("Face", face!));
        silhouette.Color = SilhouetteTint;
        // Both areas are in the avatar canvas with y down; the cell's y grows upwards.
        Vector2 offset = (Centre(faceCrop) - Centre(crop)) * zoom;
        silhouette.Node.AnchoredPosition = new Vector2(offset.X, -offset.Y);
        silhouette.Node.SizeDelta = new Vector2(faceCrop.Width, faceCrop.Height) * zoom;
    }

    private static Vector2 Centre(RectF r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);
}
