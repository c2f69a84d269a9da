namespace Avatarium.Home;

public static partial class PostFeed
{
    /// <summary>One visible post: author picture, name and age, the heart with its count, and four avatars.</summary>
    public sealed class PostView : Behaviour
    {
        /// <summary>Smaller than the author ring, so the flat-bottomed bust stays inside its circle.</summary>
        public const float UserIconSize = 84f;

        public LayeredAvatarView? userIcon;
        public Text? userNameTxt;
        public Text? userTimeTxt;
        public SpriteSwap? headIcon;
        public Text? headNumTxt;
        public List<PostAvatarTile> previewItemList = [];
        public Post? _data;

        /// <summary>The analytics event log, set by the layout builder.</summary>
        public IEventTrace Events { get; set; } = null!;

        public void SetData(Post data)
        {
            _data = data;
            if (userIcon != null)
            {
                userIcon.Init(UserIconSize, UserIconSize);
                userIcon.InitCustomPreview(data.userIconData, true, false, false);
                userIcon.SetRound(2);
            }
            if (userNameTxt != null) userNameTxt.Value = data.userName;
            if (userTimeTxt != null) userTimeTxt.Value = data.userTime;
            for (int i = 0; i < previewItemList.Count && i < Post.ContentCount; i++) previewItemList[i].Init(data, i);
            SelectedHandle(data.Selected);
        }

        public void HeartClick()
        {
            if (_data == null) return;
            Events.Trace(AnalyticsPages.Painting_page, AnalyticsPages.ButtonsKey, "list_item_heart_ck");
            _data.Selected = !_data.Selected;
            SelectedHandle(_data.Selected);
        }

        public void SelectedHandle(bool isSelected)
        {
            headIcon?.SwapEnabled(isSelected);
            if (headNumTxt != null && _data != null) headNumTxt.Value = _data.HeartText;
        }
    }
}
