namespace Avatarium.SGame;

/// <summary>Reads the saved avatars the idle game's records point to.</summary>
public static class SGame_SavedAvatars
{
    /// <summary>The saved avatars, newest first, read fresh from the store.</summary>
    public static List<HistoryMakeOneObj> ReadNewestFirst()
    {
        HistoryMakeListDM store = GameData.instance?.historyMakeListDM ?? new HistoryMakeListDM();
        return store.GetListData(true);
    }

    /// <summary>
    /// True while nothing of the saved avatars was ever kept aside as unreadable: only then does an avatar missing
    /// from the list mean the user deleted it. Read after <see cref="ReadNewestFirst"/>, which keeps a damaged read aside first.
    /// </summary>
    public static bool ListIsWhole() => !SaveUtil.HasKey(HistoryMakeListDM.LOCAL_NAME + SaveUtil.DAMAGED_SUFFIX);

    /// <summary>The saved avatar with this id (ordinal), or null.</summary>
    public static HistoryMakeOneObj? Find(IReadOnlyList<HistoryMakeOneObj> avatars, string? id)
    {
        if (id == null) return null;
        foreach (HistoryMakeOneObj avatar in avatars)
            if (string.Equals(avatar.info.id, id, StringComparison.Ordinal)) return avatar;
        return null;
    }
}
