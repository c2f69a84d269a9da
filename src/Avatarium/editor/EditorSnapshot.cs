using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>Renders a record the way the editing canvas draws it, off screen, for the gallery image of a save.</summary>
public static class EditorSnapshot
{
    /// <summary>A fresh copy of the canvas draws the record at 750 x 750 without the checkerboard; the copy is consumed.</summary>
    public static RgbaImage Render(AvatarRecord historyMakeOne, int size = ResourcePaths.AvatarWidth)
    {
        var copy = new Node("MakePreviewCopy");
        EditCanvas canvas = copy.AddComponent<EditCanvas>();
        canvas.RebuildLayers();
        canvas.ShowRecord(historyMakeOne);
        canvas.SetScale(size, size);
        canvas.HideCheckerboardLayers(historyMakeOne, true);
        return ViewCapture.RenderView(copy, size, size);
    }
}
