namespace Avatarium.Store;

public sealed partial class StoredGardenDragons
{
    /// <summary>
    /// Drops dragons whose saved avatar the user deleted; saves once; true when any was dropped. While any part of the
    /// saved avatars could not be read, a missing avatar proves nothing: such dragons stay and the user is told once.
    /// </summary>
    public bool CheckAndDelInvalidVal()
    {
        List<AvatarRecord> avatars = GardenSavedAvatars.ReadNewestFirst();
        if (mListData.Count == 0) return false;
        bool whole = GardenSavedAvatars.ListIsWhole();
        bool removed = false;
        for (int i = 0; i < mListData.Count;)
        {
            GardenDragonRecord dragon = mListData[i];
            if (GardenSavedAvatars.Find(avatars, dragon.avatarId) != null || !whole)
            {
                if (!whole && GardenSavedAvatars.Find(avatars, dragon.avatarId) == null) GardenNotice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            AppLogger.Log("SGame_LocalValue_List_Avatar: " + dragon.avatarId + " has no matching avatar any more, removing it!");
            mListData.RemoveAt(i);
            removed = true;
        }
        if (removed) Save();
        return removed;
    }

    /// <summary>The stored dragon records of a scene (not copies), newest createTime first; equal times keep list order.</summary>
    public List<GardenDragonRecord> GetAvatarListBySceneId(int sceneId) =>
        mListData.Where(d => d.sceneId == sceneId)
            .OrderByDescending(d => d.createTime ?? "", StringComparer.Ordinal)
            .ToList();

    /// <summary>The scene's records with their saved avatar attached (null when it is gone).</summary>
    public List<GardenDragonRecord> GetRealAvatarListBySceneId(int sceneId) =>
        AttachAvatars(GetAvatarListBySceneId(sceneId), GardenSavedAvatars.ReadNewestFirst());

    /// <summary>Scene id (1 to sceneCount) to that scene's records with their avatars; one read of the saved avatars.</summary>
    public Dictionary<int, List<GardenDragonRecord>> GetAllSceneRealAvatarDic()
    {
        List<AvatarRecord> avatars = GardenSavedAvatars.ReadNewestFirst();
        var dic = new Dictionary<int, List<GardenDragonRecord>>();
        for (int sceneId = 1; sceneId <= GardenTuning.sceneCount; sceneId++)
            dic[sceneId] = AttachAvatars(GetAvatarListBySceneId(sceneId), avatars);
        return dic;
    }

    /// <summary>Attaches each dragon's saved avatar; a dragon whose avatar cannot be found keeps the copy stored with it.</summary>
    private static List<GardenDragonRecord> AttachAvatars(List<GardenDragonRecord> dragons, List<AvatarRecord> avatars)
    {
        foreach (GardenDragonRecord dragon in dragons)
            dragon.avatarObj = GardenSavedAvatars.Find(avatars, dragon.avatarId) ?? dragon.avatarObj;
        return new List<GardenDragonRecord>(dragons);
    }
}
