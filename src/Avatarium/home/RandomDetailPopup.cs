namespace Avatarium.Home;

/// <summary>The rolled avatar in detail: download it to the gallery for coins, or share it.</summary>
public sealed class RandomDetailPopup : Popup
{
    public PreviewBaseUI? previewUI;
    public Text? coinFeeText;
    public Node? shareBtn;
    public Node? downBtn;
    private HistoryMakeOneObj? _oneObj;

    /// <summary>Shares a rendered avatar; null until sharing lands, and the share button stays hidden meanwhile.</summary>
    public static Action<RgbaImage>? ShareTexture { get; set; }

    public void Init(HistoryMakeOneObj oneObj)
    {
        _oneObj = oneObj;
        if (previewUI != null)
        {
            previewUI.Init(350, 350);
            previewUI.InitCustomPreview(oneObj, true, false, false);
        }
        if (coinFeeText != null) coinFeeText.Value = Main_ValuesConfig.randomDownNeedCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Without sharing the download button stands alone in the middle.
        shareBtn?.SetActive(ShareTexture != null);
        if (downBtn != null) downBtn.AnchoredPosition = new System.Numerics.Vector2(ShareTexture != null ? -135 : 0, downBtn.AnchoredPosition.Y);
    }

    public void DownClick()
    {
        if (_oneObj == null) return;
        if (!PubOptController.instance.Coin_CheckIsEnoughSubtract(Main_ValuesConfig.randomDownNeedCoin))
        {
            DataEventTraceUtil.Event(DataEventPageDM.Random_page, "btns_ck", "detail_down_ck_nomoney");
            return;
        }
        DataEventTraceUtil.Event(DataEventPageDM.Random_page, "btns_ck", "detail_down_ck");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.saveToLocal);
        RgbaImage image = SaveShareController.instance.GetPreviewTex(previewUI, _oneObj, true);
        // Coins are taken only for a picture that is really in the gallery.
        if (!ScreenShotUtil.SaveTextureToLocal(image, "", out _, out string? problem))
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        PubOptController.instance.Coin_SetCumulativeValAndUpdateView(-Main_ValuesConfig.randomDownNeedCoin);
        PoolUtil.OpenPopup<SaveSucPopup>(true);
    }

    public void ShareClick()
    {
        if (_oneObj == null || ShareTexture == null) return;
        DataEventTraceUtil.Event(DataEventPageDM.Random_page, "btns_ck", "detail_share_ck");
        ShareTexture(SaveShareController.instance.GetPreviewTex(previewUI, _oneObj, false));
    }

    public void CloseClick() => Close();
}
