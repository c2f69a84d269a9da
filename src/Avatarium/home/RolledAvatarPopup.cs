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

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void Init(AvatarRecord oneObj)
    {
        _oneObj = oneObj;
        if (previewUI != null)
        {
            previewUI.Init(350, 350);
            previewUI.InitCustomPreview(oneObj, true, false, false);
        }
        if (coinFeeText != null) coinFeeText.Value = MakerTuning.randomDownNeedCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void DownClick()
    {
        if (_oneObj == null) return;
        if (!Coins.instance.Coin_CheckIsEnoughSubtract(MakerTuning.randomDownNeedCoin))
        {
            Dependencies.Events.Trace(AnalyticsPages.Random_page, "btns_ck", "detail_down_ck_nomoney");
            return;
        }
        Dependencies.Events.Trace(AnalyticsPages.Random_page, "btns_ck", "detail_down_ck");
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
        if (_oneObj == null) return;
        Dependencies.Events.Trace(AnalyticsPages.Random_page, "btns_ck", "detail_share_ck");
        Dependencies.Links.SharePicture(AvatarImageMaker.instance.GetPreviewTex(previewUI, _oneObj, false));
    }

    public void CloseClick() => Close();
}
