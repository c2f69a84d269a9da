/*
 * Pairs an offered avatar with its selection flag, which TryAvatarPage.SetSelected rewrites across
 * the whole list.
 */
using Avatarium.Core;

namespace Avatarium.Home;

public static partial class TryAvatarList
{
    /// <summary>One offered avatar, in memory only.</summary>
    public sealed class OfferedAvatar(AvatarRecord makeOneObj)
    {
        public bool IsSelected { get; set; }
        public AvatarRecord Avatar { get; set; } = makeOneObj;
    }
}
