namespace Avatarium.Collection;

/// <summary>Turns avatar records into images for the gallery and for sharing, through an off-screen copy of a view.</summary>
public sealed class SaveShareController
{
    private static SaveShareController? mInstance;

    public static SaveShareController instance => mInstance ??= new SaveShareController();

    /// <summary>The record shown by <paramref name="previewUI"/> (or <paramref name="historyMakeOne"/> when the view
    /// shows none) drawn by a fresh copy of the view at <paramref name="size"/> pixels square, without the
    /// transparent-background checkerboard, with or without the watermark.</summary>
    public RgbaImage GetPreviewTex(PreviewBaseUI? previewUI, HistoryMakeOneObj historyMakeOne, bool isHiddenWaterMarke,
        int size = Configure.AVATAR_WIDTH) =>
        ScreenShotUtil.CutByCameraHideRenderTexture(PreviewCopy(previewUI, historyMakeOne, isHiddenWaterMarke, size), size, size);

    /// <summary>The same picture as <see cref="GetPreviewTex"/>, read back premultiplied into a caller's buffer of
    /// size x size x 4 bytes: the batch renderer reuses its buffers and converts them on its encoding threads.</summary>
    public void DrawPreviewPremultiplied(HistoryMakeOneObj historyMakeOne, bool isHiddenWaterMarke, int size, byte[] destination) =>
        ScreenShotUtil.CutPremultipliedInto(PreviewCopy(null, historyMakeOne, isHiddenWaterMarke, size), size, size, destination);

    private static Node PreviewCopy(PreviewBaseUI? previewUI, HistoryMakeOneObj historyMakeOne, bool isHiddenWaterMarke, int size)
    {
        HistoryMakeOneObj record = previewUI?.historyMakeOne ?? historyMakeOne;
        var copy = new Node("PreviewCopy");
        PreviewBaseUI view = previewUI is SGame_PreviewBaseUI ? copy.AddComponent<SGame_PreviewBaseUI>() : copy.AddComponent<PreviewBaseUI>();
        view.Init(size, size);
        view.InitCustomPreview(record, isHiddenWaterMarke, false, false);
        view.CutBeforeClearNoNeedBigPic(record, true);
        return copy;
    }
}
