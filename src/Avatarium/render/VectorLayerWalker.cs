using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Render;

/// <summary>
/// Lists the pictures an off-screen render of a subtree would draw, in draw order and with the same placement rules
/// (root drawn as if it stood at the origin, inactive children skipped, group alphas multiplied down), so a vector copy
/// of a view lands exactly where its PNG does.
/// </summary>
public static class VectorLayerWalker
{
    /// <summary>The pictures of <paramref name="root"/> in a <paramref name="size"/>-pixel square centred on the root,
    /// at <paramref name="pixelsPerUnit"/>.</summary>
    public static List<VectorLayer> Walk(Node root, int size, float pixelsPerUnit)
    {
        Matrix3x2.Invert(root.WorldMatrix, out Matrix3x2 worldToRoot);
        Matrix3x2 rootToPixel = RenderView.Centred(root.Rect.Center, pixelsPerUnit, size, size).WorldToPixel;
        var layers = new List<VectorLayer>();
        Visit(root, root, worldToRoot * rootToPixel, 1f, layers);
        return layers;
    }

    private static void Visit(Node node, Node root, Matrix3x2 worldToPixel, float parentAlpha, List<VectorLayer> layers)
    {
        if (node.IsDestroyed || (!node.ActiveSelf && node != root)) return;
        float alpha = parentAlpha;
        if (node.GetComponent<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour is not Image { Enabled: true, IsDestroyed: false } image || image.Picture is not Picture picture) continue;
            float a = image.Color.A * alpha;
            RectF rect = node.Rect;
            if (a <= 0f || rect.Width <= 0 || rect.Height <= 0 || picture.Width <= 0 || picture.Height <= 0) continue;
            // Texels (y down) to the node's rectangle (y up), as the scene renderer maps them.
            var texelToLocal = new Matrix3x2(rect.Width / picture.Width, 0, 0, -rect.Height / picture.Height, rect.X, rect.YMax);
            layers.Add(new VectorLayer(picture.Name, picture.FilePath, picture.Width, picture.Height,
                texelToLocal * node.WorldMatrix * worldToPixel, image.Color, a));
        }
        foreach (Node child in node.Children) Visit(child, root, worldToPixel, alpha, layers);
    }
}
