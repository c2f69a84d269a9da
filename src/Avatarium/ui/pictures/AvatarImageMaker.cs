using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;

namespace Avatarium.UI;

/// <summary>Turns avatar records into images for the gallery and for sharing, through an off-screen copy of a view.</summary>
public static class AvatarImageMaker
{
    /// <summary>The record shown by <paramref name="previewUI"/> (or <paramref name="historyMakeOne"/> when the view
    /// shows none) drawn by a fresh copy of the view at <paramref name="size"/> pixels square, without the
    /// transparent-background checkerboard, with or without the watermark.</summary>
    public static RgbaImage Render(LayeredAvatarView? previewUI, AvatarRecord historyMakeOne, bool isHiddenWaterMarke,
        int size = ResourcePaths.AvatarWidth) =>
        ViewCapture.RenderView(PreviewCopy(previewUI, historyMakeOne, isHiddenWaterMarke, size), size, size);

    /// <summary>The same picture as <see cref="Render"/>, read back premultiplied into a caller's buffer of
    /// size x size x 4 bytes: the batch renderer reuses its buffers and converts them on its encoding threads.</summary>
    public static void RenderPremultipliedInto(AvatarRecord historyMakeOne, bool isHiddenWaterMarke, int size, byte[] destination) =>
        ViewCapture.RenderViewPremultipliedInto(PreviewCopy(null, historyMakeOne, isHiddenWaterMarke, size), size, size, destination);

    /// <summary>The picture <see cref="RenderPremultipliedInto"/> makes, as layers for the CPU compositor; null when
    /// the record draws something only the GPU path can.</summary>
    public static CompositePlan? PlanComposite(AvatarRecord historyMakeOne, bool isHiddenWaterMarke, int size) =>
        ViewCapture.PlanView(PreviewCopy(null, historyMakeOne, isHiddenWaterMarke, size), size, size);

    private static Node PreviewCopy(LayeredAvatarView? previewUI, AvatarRecord historyMakeOne, bool isHiddenWaterMarke, int size)
    {
        AvatarRecord record = previewUI?.Record ?? historyMakeOne;
        var copy = new Node("PreviewCopy");
        LayeredAvatarView view = previewUI is GardenAvatarView ? copy.AddComponent<GardenAvatarView>() : copy.AddComponent<LayeredAvatarView>();
        view.Init(size, size);
        view.Show(record, isHiddenWaterMarke, false, false);
        view.HideCheckerboardLayers(record, true);
        return copy;
    }
}
