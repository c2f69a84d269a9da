using Avatarium.Core;

namespace Avatarium.Home;

/// <summary>The saved avatars as the home screens use them: the notice their loading may leave, and keeping the
/// day-7 gift avatar.</summary>
public interface ISavedAvatars
{
    /// <summary>Whether the saved avatars have been read from the store.</summary>
    bool IsLoaded { get; }

    /// <summary>The tip term of a notice the read left for the user (its stored list could not be read), once; null
    /// when there is none.</summary>
    string? TakePendingNotice();

    /// <summary>
    /// Saves <paramref name="avatar"/> under <paramref name="id"/> and unlocks its parts, in one write with
    /// <paramref name="alongside"/> (keys and their int or string values). False when the store refused it: then none
    /// of them is on disk or in memory, and the store's tip says why.
    /// </summary>
    bool KeepGift(AvatarRecord avatar, string id, IReadOnlyList<(string Key, object Value)> alongside);
}
