namespace Avatarium.Home;

/// <summary>One of a post's four avatars; a tap opens it in the detail popup.</summary>
public sealed class PostAvatarTile : Behaviour
{
    public const float PreviewSize = 282f;

    public LayeredAvatarView? preview;
    public PostFeed.Post? cellData;
    public int index;

    /// <summary>The analytics event log, set by the layout builder.</summary>
    public IEventTrace Events { get; set; } = null!;

    public void Init(PostFeed.Post data, int itemIndex)
    {
        cellData = data;
        index = itemIndex;
        if (preview == null) return;
        preview.Init(PreviewSize, PreviewSize);
        preview.InitCustomPreview(data.contentListData[itemIndex], true, false, false);
        preview.SetRound(2);
    }

    public void ItemClick()
    {
        if (cellData == null) return;
        Events.Trace(AnalyticsPages.Painting_page, AnalyticsPages.ButtonsKey, "list_item_pic_ck");
        cellData.curClickContent = cellData.contentListData[index];
        PopupPool.OpenPopup<PostDetailPopup>(true).Init(cellData);
    }
}
