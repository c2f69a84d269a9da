using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Render;

/// <summary>An avatar record as a standalone SVG, drawn by a fresh view exactly as its exported PNG is: same layers,
/// places, scales, mirroring and tints, no checkerboard, no watermark.</summary>
public static class AvatarVector
{
    public static string ToSvg(AvatarRecord record, int size)
    {
        var copy = new Node("VectorCopy");
        try
        {
            LayeredAvatarView view = copy.AddComponent<LayeredAvatarView>();
            view.Init(size, size);
            view.Show(record, isHiddenWaterMarke: true, isHiddenAlphaBg: false, isHiddenBg: false);
            view.HideCheckerboardLayers(record, true);
            // The pixel renderer treats the view's scale as pixels per unit; the SVG uses the same.
            float pixelsPerUnit = size / (float)ResourcePaths.AvatarWidth;
            return AvatarSvgWriter.Write(VectorLayerWalker.Walk(copy, size, pixelsPerUnit), size);
        }
        finally
        {
            copy.Destroy();
        }
    }
}
