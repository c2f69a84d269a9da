using Avatarium.Core;

namespace Avatarium.Home;

public static partial class PostFeed
{
    /// <summary>One made-up post of the feed, in memory only: its author, age, hearts and four avatars.</summary>
    public sealed class Post
    {
        public const int AvatarCount = 4;

        public AvatarRecord AuthorAvatar { get; set; } = new();
        public string AuthorName { get; set; } = "";
        public string Age { get; set; } = "";
        public int HeartCount { get; set; }
        public AvatarRecord[] Avatars { get; set; } = new AvatarRecord[AvatarCount];
        public AvatarRecord? OpenedAvatar { get; set; }

        /// <summary>The user has given this post a heart.</summary>
        public bool IsHearted { get; set; }

        /// <summary>The count a heart shows: one more once hearted, "99+" past 98.</summary>
        public string HeartText => HeartCount > 98 ? "99+" : (HeartCount + (IsHearted ? 1 : 0)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
