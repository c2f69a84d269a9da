/*
 * Shows one avatar of a feed post at large size, with its author and price, and runs the download,
 * share and close buttons. PostAvatarTile sets the post's OpenedAvatar and then calls Init, which
 * stores the post and fills whichever views are present. Both picture buttons read OpenedAvatar
 * from that stored post at the moment of the click, so they do nothing before Init has run.
 * Dependencies must be assigned before a click; the layout builder does so while it builds the
 * popup.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>A post's avatar large: download it to the gallery for 150 coins, or share it for free.</summary>
[NodeName("PaintingShowDetailPopup")]
public sealed class PostDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    public LayeredAvatarView? AuthorPicture { get; set; }
    public Text? AuthorNameText { get; set; }
    public Text? AgeText { get; set; }
    public LayeredAvatarView? Preview { get; set; }
    public Text? PriceText { get; set; }
    public PostFeed.Post? Post { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public void Init(PostFeed.Post data)
    {
        Post = data;
        if (AuthorPicture != null)
        {
            AuthorPicture.Init(PostFeed.PostView.AuthorPictureSize, PostFeed.PostView.AuthorPictureSize);
            AuthorPicture.Show(data.AuthorAvatar, true, false, false);
            AuthorPicture.SetRoundCorners(2);
        }
        if (AuthorNameText != null) AuthorNameText.Value = data.AuthorName;
        if (AgeText != null) AgeText.Value = data.Age;
        // With no OpenedAvatar the preview keeps its previous state, while the author row and
        // price are still filled.
        if (Preview != null && data.OpenedAvatar != null)
        {
            Preview.Init(PreviewSize, PreviewSize);
            Preview.Show(data.OpenedAvatar, true, false, false);
            Preview.SetRoundCorners(2);
        }
        if (PriceText != null) PriceText.Value = string.Format("{0}", MakerTuning.PaintingDownloadPrice);
    }

    /// <summary>Takes the coins only once the picture is in the gallery; a failed write costs nothing and says so.</summary>
    public void DownloadClick()
    {
        AvatarRecord? avatar = Post?.OpenedAvatar;
        if (avatar == null) return;
        // One local serves both the check and the deduction, so the amount tested is the amount
        // taken.
        int price = MakerTuning.PaintingDownloadPrice;
        if (!Dependencies.Coins.CanSpendOrOpenShop(price)) return;
        // Logged before the save is tried, so the event counts presses that could be paid for, not
        // finished downloads.
        Dependencies.Events.Trace(AnalyticsPages.PostFeedPage, AnalyticsPages.ButtonsKey, "detail_down_ad_ck");
        AudioManager.Instance?.Play(AudioManager.Instance.SaveToLocal);
        RgbaImage image = AvatarImageMaker.Render(Preview, avatar, true);
        if (!ViewCapture.SaveToGallery(image, "", out string? saved, out string? problem) || saved == null)
        {
            GalleryFailureTips.Show(problem);
            return;
        }
        Dependencies.Links.PictureAdded(saved);
        // Add takes a signed amount, so a price of 150 is passed as -150.
        Dependencies.Coins.Add(-price);
        PopupPool.OpenPopup<PictureSavedPopup>(true);
    }

    public void ShareClick()
    {
        AvatarRecord? avatar = Post?.OpenedAvatar;
        if (avatar == null) return;
        Dependencies.Events.Trace(AnalyticsPages.PostFeedPage, AnalyticsPages.ButtonsKey, "detail_share_ck");
        Dependencies.Links.SharePicture(AvatarImageMaker.Render(Preview, avatar, false));
    }

    public void CloseClick() => Close();
}
