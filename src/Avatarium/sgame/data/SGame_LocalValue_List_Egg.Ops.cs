namespace Avatarium.Persist;

public sealed partial class SGame_LocalValue_List_Egg
{
    /// <summary>
    /// Drops eggs (past waitSel) whose saved avatar the user deleted; saves once; true when any was dropped. While any
    /// part of the saved avatars could not be read, such eggs stay and the user is told once.
    /// </summary>
    public bool CheckAndDelInvalidVal()
    {
        List<HistoryMakeOneObj> avatars = SGame_SavedAvatars.ReadNewestFirst();
        if (mListData.Count == 0) return false;
        bool whole = SGame_SavedAvatars.ListIsWhole();
        bool removed = false;
        for (int i = 0; i < mListData.Count;)
        {
            SGame_EggVO egg = mListData[i];
            if (egg.type == SGame_EggVO_TypeEnum.waitSel || SGame_SavedAvatars.Find(avatars, egg.avatarId) != null || !whole)
            {
                if (egg.type != SGame_EggVO_TypeEnum.waitSel && !whole && SGame_SavedAvatars.Find(avatars, egg.avatarId) == null)
                    GardenNotice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            DebugUtil.Log("SGame_LocalValue_List_Egg: " + egg.avatarId + " has no matching avatar any more, removing it!");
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
        foreach (SGame_EggVO egg in mListData)
            if (egg.putPos >= 0 && egg.putPos < used.Length) used[egg.putPos] = true;
        for (int i = 0; i < used.Length; i++)
            if (!used[i]) return i;
        return -1;
    }
}
