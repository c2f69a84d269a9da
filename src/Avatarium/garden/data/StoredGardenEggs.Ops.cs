namespace Avatarium.Store;

public sealed partial class StoredGardenEggs
{
    /// <summary>
    /// Drops eggs (past waitSel) whose saved avatar the user deleted; saves once; true when any was dropped. While any
    /// part of the saved avatars could not be read, such eggs stay and the user is told once.
    /// </summary>
    public bool CheckAndDelInvalidVal()
    {
        List<AvatarRecord> avatars = GardenSavedAvatars.ReadNewestFirst();
        if (mListData.Count == 0) return false;
        bool whole = GardenSavedAvatars.ListIsWhole();
        bool removed = false;
        for (int i = 0; i < mListData.Count;)
        {
            GardenEggRecord egg = mListData[i];
            if (egg.type == GardenEggState.waitSel || GardenSavedAvatars.Find(avatars, egg.avatarId) != null || !whole)
            {
                if (egg.type != GardenEggState.waitSel && !whole && GardenSavedAvatars.Find(avatars, egg.avatarId) == null)
                    GardenNotice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            AppLogger.Log("SGame_LocalValue_List_Egg: " + egg.avatarId + " has no matching avatar any more, removing it!");
            mListData.RemoveAt(i);
            removed = true;
        }
        if (removed) Save();
        return removed;
    }

    /// <summary>The lowest egg slot among 0 .. totalPutPos - 1 that no stored egg uses; -1 when all are taken.</summary>
    public int GetMinPutPos(int totalPutPos)
    {
        var used = new bool[Math.Max(0, totalPutPos)];
        foreach (GardenEggRecord egg in mListData)
            if (egg.putPos >= 0 && egg.putPos < used.Length) used[egg.putPos] = true;
        for (int i = 0; i < used.Length; i++)
            if (!used[i]) return i;
        return -1;
    }
}
