using System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Avatarium.Engine;

/// <summary>
/// Draws a subtree of pictures on the CPU with the same bytes the GPU path gives, for batches that need no GL at all.
/// It takes only what it can reproduce exactly: pictures at one texel per pixel, unrotated, at whole-pixel offsets
/// (sampling there reads each texel as it is), untouched by masks, texts or material variants. For anything else
/// <see cref="Plan"/> gives null and the caller draws on the GPU.
/// </summary>
public static class PixelCompositor
{
    /// <summary>
    /// The layers <see cref="OffscreenRenderer.RenderPremultiplied"/> would draw for the same arguments, or null when
    /// one of them cannot be composited exactly here.
    /// </summary>
    public static CompositePlan? Plan(Node root, int width, int height, float pixelsPerUnit, Rgba background)
    {
        if (width <= 0 || height <= 0 || !(pixelsPerUnit > 0) || float.IsInfinity(pixelsPerUnit)) return null;
        RenderView view = RenderView.Centred(root.Rect.Center, pixelsPerUnit, width, height);
        var layers = new List<CompositeLayer>();
        if (!Collect(root, root, 1f, SceneRenderer.SubtreeToPixel(root, view), layers)) return null;
        XnaColor clear = new(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        return new CompositePlan(width, height, new Rgba32(clear.R, clear.G, clear.B, clear.A), layers);
    }

    /// <summary>Draws the plan into <paramref name="destination"/> (width x height x 4 bytes, premultiplied), blending
    /// each picture only over the pixels it covers.</summary>
    public static void Compose(CompositePlan plan, PremultipliedPictures pictures, byte[] destination)
    {
        int width = plan.Width, height = plan.Height;
        if (destination.Length != width * height * 4) throw new ArgumentException("The buffer does not match the size.", nameof(destination));
        Fill(destination, plan.Background);
        foreach (CompositeLayer layer in plan.Layers)
        {
            Picture picture = layer.Picture;
            int left = Math.Max(0, layer.X), right = Math.Min(width, layer.X + picture.Width);
            int top = Math.Max(0, layer.Y), bottom = Math.Min(height, layer.Y + picture.Height);
            if (left >= right || top >= bottom) continue;
            byte[]? texels = pictures.Get(picture, layer.Mirrored);
            if (texels == null) continue;
            int rowBytes = (right - left) * 4;
            for (int y = top; y < bottom; y++)
            {
                int from = ((((y - layer.Y) * picture.Width) + (left - layer.X)) * 4);
                PremultipliedBlend.Row(texels.AsSpan(from, rowBytes), destination.AsSpan(((y * width) + left) * 4, rowBytes), layer.Tint);
            }
        }
    }

    /// <summary>Walks the subtree in the scene renderer's order and rules; false at the first thing not exact here.</summary>
    private static bool Collect(Node node, Node root, float parentAlpha, Matrix3x2 worldToPixel, List<CompositeLayer> layers)
    {
        if (node.IsDestroyed || (!node.ActiveSelf && node != root)) return true;
        float alpha = parentAlpha;
        CanvasGroup? group = node.GetComponent<CanvasGroup>();
        if (group is { Enabled: true }) alpha *= group.Alpha;
        if (alpha <= 0f) return true;

        Matrix3x2 nodeToPixel = node.WorldMatrix * worldToPixel;
        foreach (Behaviour b in node.Behaviours)
        {
            if (!b.Enabled || b.IsDestroyed) continue;
            if (b is Text or RectMask) return false;
            if (b is Image image && !TryAdd(node, image, nodeToPixel, alpha, layers)) return false;
        }
        foreach (Node child in node.Children)
        {
            if (!Collect(child, root, alpha, worldToPixel, layers)) return false;
        }
        return true;
    }

    private static bool TryAdd(Node node, Image image, Matrix3x2 nodeToPixel, float alpha, List<CompositeLayer> layers)
    {
        if (image.Color.A * alpha <= 0f) return true;
        // A plain fill, or a picture in a material variant, is drawn by the GPU path.
        if (image.Picture is not { } picture || image.Material != Material.None) return false;
        if (!SceneRenderer.TryPlace(node, image, nodeToPixel, picture.Width, picture.Height, out SpritePlacement place)) return true;
        // Exact only where each pixel centre falls on a texel centre: one texel per pixel, no rotation, whole offsets.
        if (place.Rotation != 0f || place.Scale != Vector2.One) return false;
        Vector2 at = place.Position;
        if (at.X != MathF.Floor(at.X) || at.Y != MathF.Floor(at.Y) || MathF.Abs(at.X) > 1 << 20 || MathF.Abs(at.Y) > 1 << 20) return false;
        XnaColor tint = SceneRenderer.Premultiplied(image.Color, alpha);
        layers.Add(new CompositeLayer(picture, (int)at.X, (int)at.Y, place.FlipX, new Rgba32(tint.R, tint.G, tint.B, tint.A)));
        return true;
    }

    private static void Fill(byte[] destination, Rgba32 color)
    {
        if (color == default)
        {
            Array.Clear(destination);
            return;
        }
        uint packed = (uint)(color.R | (color.G << 8) | (color.B << 16) | (color.A << 24));
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(destination.AsSpan()).Fill(BitConverter.IsLittleEndian ? packed : System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(packed));
    }
}
