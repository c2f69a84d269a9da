using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>Renders a record the way the editing canvas draws it, off screen, for the gallery image of a save.</summary>
public static class EditorSnapshot
{
    /// <summary>A fresh copy of the canvas draws the record at 750 x 750 without the checkerboard; the copy is consumed.</summary>
    public static RgbaImage Render(AvatarRecord historyMakeOne, int size = ResourcePaths.AvatarWidth) =>
        ViewCapture.RenderView(CanvasCopy(historyMakeOne, size), size, size);

    /// <summary>As <see cref="Render"/>, drawn now and read back at the next frame in the window; the image comes
    /// still premultiplied, or null when it could not be read.</summary>
    public static void RenderPremultipliedLater(AvatarRecord historyMakeOne, Action<RgbaImage?> donePremultiplied, int size = ResourcePaths.AvatarWidth) =>
        ViewCapture.RenderViewPremultipliedLater(CanvasCopy(historyMakeOne, size), size, size, donePremultiplied);

    private static Node CanvasCopy(AvatarRecord record, int size)
    {
        var copy = new Node("MakePreviewCopy");
        EditCanvas canvas = copy.AddComponent<EditCanvas>();
        canvas.RebuildLayers();
        canvas.ShowRecord(record);
        canvas.SetScale(size, size);
        canvas.HideCheckerboardLayers(record, true);
        return copy;
    }
}
