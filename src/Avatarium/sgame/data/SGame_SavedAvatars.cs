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

    /// <summary>The saved avatar with this id (ordinal), or null.</summary>
    public static HistoryMakeOneObj? Find(IReadOnlyList<HistoryMakeOneObj> avatars, string? id)
    {
        if (id == null) return null;
        foreach (HistoryMakeOneObj avatar in avatars)
            if (string.Equals(avatar.info.id, id, StringComparison.Ordinal)) return avatar;
        return null;
    }
}
