namespace Avatarium.Home;

/// <summary>The rolled avatar in detail: download it to the gallery for coins, or share it.</summary>
[NodeName("RandomDetailPopup")]
public sealed class RolledAvatarPopup : Popup
{
    public LayeredAvatarView? previewUI;
    public Text? coinFeeText;
    public Node? shareBtn;
    public Node? downBtn;
    private AvatarRecord? _oneObj;

    /// <summary>Shares a rendered avatar; null until sharing lands, and the share button stays hidden meanwhile.</summary>
    public static Action<RgbaImage>? ShareTexture { get; set; }

    public void Init(AvatarRecord oneObj)
    {
        _oneObj = oneObj;
        if (previewUI != null)
        {
            previewUI.Init(350, 350);
            previewUI.InitCustomPreview(oneObj, true, false, false);
        }
        if (coinFeeText != null) coinFeeText.Value = MakerTuning.randomDownNeedCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Without sharing the download button stands alone in the middle.
        shareBtn?.SetActive(ShareTexture != null);
        if (downBtn != null) downBtn.AnchoredPosition = new System.Numerics.Vector2(ShareTexture != null ? -135 : 0, downBtn.AnchoredPosition.Y);
    }

    public void DownClick()
    {
        if (_oneObj == null) return;
        if (!Coins.instance.Coin_CheckIsEnoughSubtract(MakerTuning.randomDownNeedCoin))
        {
            AnalyticsEvents.Event(AnalyticsPages.Random_page, "btns_ck", "detail_down_ck_nomoney");
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.Random_page, "btns_ck", "detail_down_ck");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.saveToLocal);
        RgbaImage image = AvatarImageMaker.instance.GetPreviewTex(previewUI, _oneObj, true);
        // Coins are taken only for a picture that is really in the gallery.
        if (!ViewCapture.SaveTextureToLocal(image, "", out _, out string? problem))
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        Coins.instance.Coin_SetCumulativeValAndUpdateView(-MakerTuning.randomDownNeedCoin);
        PopupPool.OpenPopup<PictureSavedPopup>(true);
    }

    public void ShareClick()
    {
        if (_oneObj == null || ShareTexture == null) return;
        AnalyticsEvents.Event(AnalyticsPages.Random_page, "btns_ck", "detail_share_ck");
        ShareTexture(AvatarImageMaker.instance.GetPreviewTex(previewUI, _oneObj, false));
    }

    public void CloseClick() => Close();
}
