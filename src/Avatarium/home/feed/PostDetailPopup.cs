namespace Avatarium.Home;

/// <summary>A post's avatar large: download it to the gallery for 150 coins, or share it for free.</summary>
[NodeName("PaintingShowDetailPopup")]
public sealed class PostDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    public LayeredAvatarView? userIcon;
    public Text? userNameTxt;
    public Text? userTimeTxt;
    public LayeredAvatarView? previewUI;
    public Text? coinFeeText;
    public PostFeed.Post? cellData;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void Init(PostFeed.Post data)
    {
        cellData = data;
        if (userIcon != null)
        {
            userIcon.Init(PostFeed.PostView.UserIconSize, PostFeed.PostView.UserIconSize);
            userIcon.InitCustomPreview(data.userIconData, true, false, false);
            userIcon.SetRound(2);
        }
        if (userNameTxt != null) userNameTxt.Value = data.userName;
        if (userTimeTxt != null) userTimeTxt.Value = data.userTime;
        if (previewUI != null && data.curClickContent != null)
        {
            previewUI.Init(PreviewSize, PreviewSize);
            previewUI.InitCustomPreview(data.curClickContent, true, false, false);
            previewUI.SetRound(2);
        }
        if (coinFeeText != null) coinFeeText.Value = string.Format("{0}", MakerTuning.paintingShowDownNeedCoin);
    }

    /// <summary>Takes the coins only once the picture is in the gallery; a failed write costs nothing and says so.</summary>
    public void DownClick()
    {
        AvatarRecord? avatar = cellData?.curClickContent;
        if (avatar == null) return;
        int price = MakerTuning.paintingShowDownNeedCoin;
        if (!Coins.instance.Coin_CheckIsEnoughSubtract(price)) return;
        Dependencies.Events.Trace(AnalyticsPages.Painting_page, AnalyticsPages.ButtonsKey, "detail_down_ad_ck");
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.saveToLocal);
        RgbaImage image = AvatarImageMaker.instance.GetPreviewTex(previewUI, avatar, true);
        if (!ViewCapture.SaveTextureToLocal(image, "", out string? saved, out string? problem) || saved == null)
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        Dependencies.Links.PictureAdded(saved);
        Coins.instance.Coin_SetCumulativeValAndUpdateView(-price);
        PopupPool.OpenPopup<PictureSavedPopup>(true);
    }

    public void ShareClick()
    {
        AvatarRecord? avatar = cellData?.curClickContent;
        if (avatar == null) return;
        Dependencies.Events.Trace(AnalyticsPages.Painting_page, AnalyticsPages.ButtonsKey, "detail_share_ck");
        Dependencies.Links.SharePicture(AvatarImageMaker.instance.GetPreviewTex(previewUI, avatar, false));
    }

    public void CloseClick() => Close();
}
