using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>One of a post's four avatars; a tap opens it in the detail popup.</summary>
public sealed class PostAvatarTile : Behaviour
{
    public const float PreviewSize = 282f;

    public LayeredAvatarView? Preview { get; set; }
    public PostFeed.Post? Post { get; set; }
    public int Index { get; set; }

    /// <summary>The analytics event log, set by the layout builder.</summary>
    public IEventTrace Events { get; set; } = null!;

    public void Init(PostFeed.Post data, int itemIndex)
    {
        Post = data;
        Index = itemIndex;
        if (Preview == null) return;
        Preview.Init(PreviewSize, PreviewSize);
        Preview.Show(data.Avatars[itemIndex], true, false, false);
        Preview.SetRoundCorners(2);
    }

    public void OpenClick()
    {
        if (Post == null) return;
        Events.Trace(AnalyticsPages.PostFeedPage, AnalyticsPages.ButtonsKey, "list_item_pic_ck");
        Post.OpenedAvatar = Post.Avatars[Index];
        PopupPool.OpenPopup<PostDetailPopup>(true).Init(Post);
    }
}
