namespace Avatarium.Home;

/// <summary>The rolled avatar in detail: download it to the gallery for coins, or share it.</summary>
[NodeName("RandomDetailPopup")]
public sealed class RolledAvatarPopup : Popup
{
    public LayeredAvatarView? Preview { get; set; }
    public Text? PriceText { get; set; }
    public Node? ShareButton { get; set; }
    public Node? DownloadButton { get; set; }
    private AvatarRecord? _oneObj;

    /// <summary>Shares a rendered avatar; null until sharing lands, and the share button stays hidden meanwhile.</summary>
    public static Action<RgbaImage>? SharePicture { get; set; }

    public void Init(AvatarRecord oneObj)
    {
        _oneObj = oneObj;
        if (Preview != null)
        {
            Preview.Init(350, 350);
            Preview.Show(oneObj, true, false, false);
        }
        if (PriceText != null) PriceText.Value = MakerTuning.RandomAvatarDownloadPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Without sharing the download button stands alone in the middle.
        ShareButton?.SetActive(SharePicture != null);
        if (DownloadButton != null) DownloadButton.AnchoredPosition = new System.Numerics.Vector2(SharePicture != null ? -135 : 0, DownloadButton.AnchoredPosition.Y);
    }

    public void DownloadClick()
    {
        if (_oneObj == null) return;
        if (!Coins.instance.CanSpendOrOpenShop(MakerTuning.RandomAvatarDownloadPrice))
        {
            AnalyticsEvents.Event(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_down_ck_nomoney");
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_down_ck");
        AudioManager.Instance?.Play(AudioManager.Instance.SaveToLocal);
        RgbaImage image = AvatarImageMaker.Instance.Render(Preview, _oneObj, true);
        // Coins are taken only for a picture that is really in the gallery.
        if (!ViewCapture.SaveToGallery(image, "", out _, out string? problem))
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        Coins.instance.Add(-MakerTuning.RandomAvatarDownloadPrice);
        PopupPool.OpenPopup<PictureSavedPopup>(true);
    }

    public void ShareClick()
    {
        if (_oneObj == null || SharePicture == null) return;
        AnalyticsEvents.Event(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_share_ck");
        SharePicture(AvatarImageMaker.Instance.Render(Preview, _oneObj, false));
    }

    public void CloseClick() => Close();
}
