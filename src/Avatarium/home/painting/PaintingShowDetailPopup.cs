/*
 * Presents a post's chosen avatar with its author row and coin price, and answers the download,
 * share and close clicks. Init must run first, since it stores the cell data that the download and
 * share handlers read the avatar from. Coins and picture rendering are reached through static
 * instances, which therefore have to exist before either of those buttons is pressed.
 */
namespace Avatarium.Home;

/// <summary>A post's avatar large: download it to the gallery for 150 coins, or share it for free.</summary>
public sealed class PaintingShowDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    public PreviewBaseUI? userIcon;
    public Text? userNameTxt;
    public Text? userTimeTxt;
    public PreviewBaseUI? previewUI;
    public Text? coinFeeText;
    public PaintingShowPopup_List.CellData? cellData;

    public void Init(PaintingShowPopup_List.CellData data)
    {
        // The reference is kept, so a later change of curClickContent on this data changes what
        // the buttons act on, though not the preview already drawn.
        cellData = data;
        if (userIcon != null)
        {
            userIcon.Init(PaintingShowPopup_List.CellView.UserIconSize, PaintingShowPopup_List.CellView.UserIconSize);
            userIcon.InitCustomPreview(data.userIconData, true, false, false);
            userIcon.SetRound(2);
        }
        if (userNameTxt != null) userNameTxt.Value = data.userName;
        if (userTimeTxt != null) userTimeTxt.Value = data.userTime;
        // Without a chosen avatar the preview is skipped, and the download and share handlers
        // return early.
        if (previewUI != null && data.curClickContent != null)
        {
            previewUI.Init(PreviewSize, PreviewSize);
            previewUI.InitCustomPreview(data.curClickContent, true, false, false);
            previewUI.SetRound(2);
        }
        if (coinFeeText != null) coinFeeText.Value = string.Format("{0}", Main_ValuesConfig.paintingShowDownNeedCoin);
    }

    /// <summary>Takes the coins only once the picture is in the gallery; a failed write costs nothing and says so.</summary>
    public void DownClick()
    {
        HistoryMakeOneObj? avatar = cellData?.curClickContent;
        if (avatar == null) return;
        int price = Main_ValuesConfig.paintingShowDownNeedCoin;
        // This only decides whether to go on; no coins are subtracted until the save below has
        // succeeded.
        if (!PubOptController.instance.Coin_CheckIsEnoughSubtract(price)) return;
        DataEventTraceUtil.Event(DataEventPageDM.Painting_page, DataEventPageDM.ButtonsKey, "detail_down_ad_ck");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.saveToLocal);
        RgbaImage image = SaveShareController.instance.GetPreviewTex(previewUI, avatar, true);
        // Success also requires a non-null saved value, because the album refresh is given it. In
        // either failure the method leaves before the deduction.
        if (!ScreenShotUtil.SaveTextureToLocal(image, "", out string? saved, out string? problem) || saved == null)
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        SystemCalls.RefreshAlbum(saved);
        // The method adds what it is given, so the price goes in negated.
        PubOptController.instance.Coin_SetCumulativeValAndUpdateView(-price);
        PoolUtil.OpenPopup<SaveSucPopup>(true);
    }

    public void ShareClick()
    {
        HistoryMakeOneObj? avatar = cellData?.curClickContent;
        if (avatar == null) return;
        DataEventTraceUtil.Event(DataEventPageDM.Painting_page, DataEventPageDM.ButtonsKey, "detail_share_ck");
        // Sharing has no price check and saves nothing to the gallery here; the rendered image
        // goes straight to the share call.
        SharePageController.ShareTexture(SaveShareController.instance.GetPreviewTex(previewUI, avatar, false));
    }

    public void CloseClick() => Close();
}
