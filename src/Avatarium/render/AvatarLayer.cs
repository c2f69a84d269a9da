using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.Render;

/// <summary>One image layer of an avatar view; every avatar view (previews, the editor canvas) fills its layers the same way.</summary>
public static class AvatarLayer
{
    /// <summary>An empty, hidden layer added as the next child of <paramref name="root"/>.</summary>
    public static Node Create(Node root, string name)
    {
        var layer = new Node(name);
        root.Add(layer);
        layer.AddComponent<Image>().RaycastTarget = false;
        layer.SetActive(false);
        return layer;
    }

    /// <summary>
    /// Shows a part's picture at its own pixel size, placed and scaled; an empty colour keeps the layer's previous
    /// tint, and the transparent-background checkerboard is never tinted. Nothing loaded hides the layer.
    /// </summary>
    public static void Place(Node layer, Picture? picture, AvatarPart part, Vector2 position, Vector2 scale)
    {
        layer.DestroyChildren();
        Image image = layer.GetOrAddComponent<Image>();
        image.Picture = picture;
        layer.SetSize(picture == null ? Vector2.Zero : new Vector2(picture.Width, picture.Height));
        if (!string.IsNullOrEmpty(part.Color))
        {
            RgbaColor tint = ResourcePaths.IsClearWithCheckerboard(part.PictureName) ? RgbaColor.White : HexColor.FromHex(part.Color, false);
            image.Color = new Rgba(tint.R, tint.G, tint.B, tint.A);
        }
        layer.AnchoredPosition = position;
        layer.LocalScale = scale;
        layer.SetActive(picture != null);
    }
}
