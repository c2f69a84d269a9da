/*
 * Holds one rolled avatar, shows it with its download price, and renders it to an image when the
 * user downloads or shares it. Init has to follow the opening, because both of those click
 * handlers return at once while _oneObj is null. A download runs the price check, the render and
 * the gallery save in turn and takes the coins last, so a failed check or save ends it before the
 * deduction.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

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

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void Init(AvatarRecord oneObj)
    {
        _oneObj = oneObj;
        if (Preview != null)
        {
            Preview.Init(350, 350);
            Preview.Show(oneObj, true, false, false);
        }
        if (PriceText != null) PriceText.Value = MakerTuning.RandomAvatarDownloadPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void DownloadClick()
    {
        if (_oneObj == null) return;
        // This asks whether the price can be paid; the deduction itself is the Add call with the
        // negative price further down.
        if (!Dependencies.Coins.CanSpendOrOpenShop(MakerTuning.RandomAvatarDownloadPrice))
        {
            Dependencies.Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_down_ck_nomoney");
            return;
        }
        Dependencies.Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_down_ck");
        AudioManager.Instance?.Play(AudioManager.Instance.SaveToLocal);
        RgbaImage image = AvatarImageMaker.Render(Preview, _oneObj, true);
        // Coins are taken only for a picture that is really in the gallery.
        if (!ViewCapture.SaveToGallery(image, "", out _, out string? problem))
        {
            // The text comes from the failed save; the return after it skips both the deduction
            // and the success popup.
            GalleryFailureTips.Show(problem);
            return;
        }
        Dependencies.Coins.Add(-MakerTuning.RandomAvatarDownloadPrice);
        PopupPool.OpenPopup<PictureSavedPopup>(true);
    }

    public void ShareClick()
    {
        if (_oneObj == null) return;
        Dependencies.Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "detail_share_ck");
        Dependencies.Links.SharePicture(AvatarImageMaker.Render(Preview, _oneObj, false));
    }

    public void CloseClick() => Close();
}
