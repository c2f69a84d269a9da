using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>Reads the saved avatars the idle game's records point to.</summary>
public static class GardenSavedAvatars
{
    /// <summary>
    /// True while nothing of the saved avatars was ever kept aside as unreadable: only then does an avatar missing
    /// from the list mean the user deleted it. Read after reading the saved avatars, which keeps a damaged read aside first.
    /// </summary>
    public static bool IsListWhole() => !KeyValueStore.HasKey(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix);

    /// <summary>The saved avatar with this id (ordinal), or null.</summary>
    public static AvatarRecord? Find(IReadOnlyList<AvatarRecord> avatars, string? id)
    {
        if (id == null) return null;
        foreach (AvatarRecord avatar in avatars)
            if (string.Equals(avatar.Info.Id, id, StringComparison.Ordinal)) return avatar;
        return null;
    }
}
