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
        int size = Configure.AVATAR_WIDTH)
    {
        HistoryMakeOneObj record = previewUI?.historyMakeOne ?? historyMakeOne;
        var copy = new Node("PreviewCopy");
        PreviewBaseUI view = previewUI is SGame_PreviewBaseUI ? copy.AddComponent<SGame_PreviewBaseUI>() : copy.AddComponent<PreviewBaseUI>();
        view.Init(size, size);
        view.InitCustomPreview(record, isHiddenWaterMarke, false, false);
        view.CutBeforeClearNoNeedBigPic(record, true);
        return ScreenShotUtil.CutByCameraHideRenderTexture(copy, size, size);
    }
}
