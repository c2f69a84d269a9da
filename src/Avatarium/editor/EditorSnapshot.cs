namespace Avatarium.Editor;

/// <summary>Renders a record the way the editing canvas draws it, off screen, for the gallery image of a save.</summary>
public static class EditorSnapshot
{
    /// <summary>A fresh copy of the canvas draws the record at 750 x 750 without the checkerboard; the copy is consumed.</summary>
    public static RgbaImage GetPreviewTex(AvatarRecord historyMakeOne, int size = ResourcePaths.AVATAR_WIDTH)
    {
        var copy = new Node("MakePreviewCopy");
        EditCanvas canvas = copy.AddComponent<EditCanvas>();
        canvas.InitLayer();
        canvas.InitCustomPreview(historyMakeOne);
        canvas.SetScale(size, size);
        canvas.CutBeforeClearNoNeedBigPic(historyMakeOne, true);
        return ViewCapture.CutByCameraHideRenderTexture(copy, size, size);
    }
}
