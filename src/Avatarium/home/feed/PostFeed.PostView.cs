/*
 * Binds one post to the views of a feed cell and handles its heart. PostFeedList calls SetData
 * whenever it fills a new or reused cell, so SetData must overwrite what the previous post left
 * behind. The heart state lives on the post and not on the cell, which is why it survives the cell
 * being reused.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

public static partial class PostFeed
{
    /// <summary>One visible post: author picture, name and age, the heart with its count, and four avatars.</summary>
    public sealed class PostView : Behaviour
    {
        /// <summary>Smaller than the author ring, so the flat-bottomed bust stays inside its circle.</summary>
        public const float AuthorPictureSize = 84f;

        public LayeredAvatarView? AuthorPicture { get; set; }
        public Text? AuthorNameText { get; set; }
        public Text? AgeText { get; set; }
        public SpriteSwap? HeartIcon { get; set; }
        public Text? HeartCountText { get; set; }
        public List<PostAvatarTile> AvatarTiles { get; set; } = [];
        public Post? Post { get; set; }

        /// <summary>The analytics event log, set by the layout builder.</summary>
        public IEventTrace Events { get; set; } = null!;

        public void SetData(Post data)
        {
            // Stored first because ShowHeart, called at the end, takes the count from this
            // property.
            Post = data;
            if (AuthorPicture != null)
            {
                AuthorPicture.Init(AuthorPictureSize, AuthorPictureSize);
                AuthorPicture.Show(data.AuthorAvatar, true, false, false);
                AuthorPicture.SetRoundCorners(2);
            }
            if (AuthorNameText != null) AuthorNameText.Value = data.AuthorName;
            if (AgeText != null) AgeText.Value = data.Age;
            // Stops at the shorter of the tile list and the post's four avatars, so neither is
            // indexed past its end.
            for (int i = 0; i < AvatarTiles.Count && i < Post.AvatarCount; i++) AvatarTiles[i].Init(data, i);
            ShowHeart(data.IsHearted);
        }

        public void HeartClick()
        {
            if (Post == null) return;
            Events.Trace(AnalyticsPages.PostFeedPage, AnalyticsPages.ButtonsKey, "list_item_heart_ck");
            Post.IsHearted = !Post.IsHearted;
            ShowHeart(Post.IsHearted);
        }

        public void ShowHeart(bool isSelected)
        {
            HeartIcon?.SwapEnabled(isSelected);
            // A post with 12 hearts reads 12, or 13 once hearted; from 99 up it reads 99+ in both
            // states.
            if (HeartCountText != null && Post != null) HeartCountText.Value = Post.HeartText;
        }
    }
}
