namespace Avatarium.Persist;

public sealed partial class SGame_LocalValue_List_Avatar
{
    /// <summary>
    /// Drops dragons whose saved avatar the user deleted; saves once; true when any was dropped. While any part of the
    /// saved avatars could not be read, a missing avatar proves nothing: such dragons stay and the user is told once.
    /// </summary>
    public bool CheckAndDelInvalidVal()
    {
        List<HistoryMakeOneObj> avatars = SGame_SavedAvatars.ReadNewestFirst();
        if (mListData.Count == 0) return false;
        bool whole = SGame_SavedAvatars.ListIsWhole();
        bool removed = false;
        for (int i = 0; i < mListData.Count;)
        {
            SGame_SceneAvatarVO dragon = mListData[i];
            if (SGame_SavedAvatars.Find(avatars, dragon.avatarId) != null || !whole)
            {
                if (!whole && SGame_SavedAvatars.Find(avatars, dragon.avatarId) == null) GardenNotice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            DebugUtil.Log("SGame_LocalValue_List_Avatar: " + dragon.avatarId + " has no matching avatar any more, removing it!");
            mListData.RemoveAt(i);
            removed = true;
        }
        if (removed) Save();
        return removed;
    }

    /// <summary>The stored dragon records of a scene (not copies), newest createTime first; equal times keep list order.</summary>
    public List<SGame_SceneAvatarVO> GetAvatarListBySceneId(int sceneId) =>
        mListData.Where(d => d.sceneId == sceneId)
            .OrderByDescending(d => d.createTime ?? "", StringComparer.Ordinal)
            .ToList();

    /// <summary>The scene's records with their saved avatar attached (null when it is gone).</summary>
    public List<SGame_SceneAvatarVO> GetRealAvatarListBySceneId(int sceneId) =>
        AttachAvatars(GetAvatarListBySceneId(sceneId), SGame_SavedAvatars.ReadNewestFirst());

    /// <summary>Scene id (1 to sceneCount) to that scene's records with their avatars; one read of the saved avatars.</summary>
    public Dictionary<int, List<SGame_SceneAvatarVO>> GetAllSceneRealAvatarDic()
    {
        List<HistoryMakeOneObj> avatars = SGame_SavedAvatars.ReadNewestFirst();
        var dic = new Dictionary<int, List<SGame_SceneAvatarVO>>();
        for (int sceneId = 1; sceneId <= SGame_ValuesConfig.sceneCount; sceneId++)
            dic[sceneId] = AttachAvatars(GetAvatarListBySceneId(sceneId), avatars);
        return dic;
    }

    /// <summary>Attaches each dragon's saved avatar; a dragon whose avatar cannot be found keeps the copy stored with it.</summary>
    private static List<SGame_SceneAvatarVO> AttachAvatars(List<SGame_SceneAvatarVO> dragons, List<HistoryMakeOneObj> avatars)
    {
        foreach (SGame_SceneAvatarVO dragon in dragons)
            dragon.avatarObj = SGame_SavedAvatars.Find(avatars, dragon.avatarId) ?? dragon.avatarObj;
        return new List<SGame_SceneAvatarVO>(dragons);
    }
}
