namespace Avatarium.Home;

public static partial class PostFeed
{
    /// <summary>One made-up post of the feed, in memory only: its author, age, hearts and four avatars.</summary>
    public sealed class Post
    {
        public const int ContentCount = 4;

        public AvatarRecord userIconData = new();
        public string userName = "";
        public string userTime = "";
        public int heartNum;
        public AvatarRecord[] contentListData = new AvatarRecord[ContentCount];
        public AvatarRecord? curClickContent;
        private bool _selected;

        /// <summary>The user has given this post a heart.</summary>
        public bool Selected
        {
            get => _selected;
            set => _selected = value;
        }

        /// <summary>The count a heart shows: one more once hearted, "99+" past 98.</summary>
        public string HeartText => heartNum > 98 ? "99+" : (heartNum + (Selected ? 1 : 0)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
