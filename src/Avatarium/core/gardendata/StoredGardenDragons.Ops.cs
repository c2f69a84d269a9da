using Avatarium.Logging;

namespace Avatarium.Core;

public sealed partial class StoredGardenDragons
{
    /// <summary>
    /// Drops dragons whose saved avatar the user deleted; saves once; true when any was dropped. While any part of the
    /// saved avatars could not be read, a missing avatar proves nothing: such dragons stay and the user is told once
    /// through <paramref name="notice"/>.
    /// </summary>
    public bool RemoveDragonsOfDeletedAvatars(GardenNotice notice)
    {
        List<AvatarRecord> avatars = SavedAvatarsNewestFirst();
        if (Items.Count == 0) return false;
        bool whole = GardenSavedAvatars.IsListWhole();
        bool removed = false;
        for (int i = 0; i < Items.Count;)
        {
            GardenDragonRecord dragon = Items[i];
            if (GardenSavedAvatars.Find(avatars, dragon.AvatarId) != null || !whole)
            {
                if (!whole && GardenSavedAvatars.Find(avatars, dragon.AvatarId) == null) notice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            AppLogger.Debug("StoredGardenDragons: the dragon of avatar " + dragon.AvatarId + " leaves the garden, because that avatar was deleted");
            Items.RemoveAt(i);
            removed = true;
        }
        if (removed) Save();
        return removed;
    }

    /// <summary>The stored dragon records of a scene (not copies), newest createTime first; equal times keep list order.</summary>
    public List<GardenDragonRecord> GetScene(int sceneId) =>
        Items.Where(d => d.SceneId == sceneId)
            .OrderByDescending(d => d.CreatedAt ?? "", StringComparer.Ordinal)
            .ToList();

    /// <summary>The scene's records with their saved avatar attached (null when it is gone).</summary>
    public List<GardenDragonRecord> GetSceneWithAvatars(int sceneId) =>
        AttachAvatars(GetScene(sceneId), SavedAvatarsNewestFirst());

    /// <summary>Scene id (1 to sceneCount) to that scene's records with their avatars; one read of the saved avatars.</summary>
    public Dictionary<int, List<GardenDragonRecord>> GetAllScenesWithAvatars()
    {
        List<AvatarRecord> avatars = SavedAvatarsNewestFirst();
        var dic = new Dictionary<int, List<GardenDragonRecord>>();
        for (int sceneId = 1; sceneId <= GardenTuning.SceneCount; sceneId++)
            dic[sceneId] = AttachAvatars(GetScene(sceneId), avatars);
        return dic;
    }

    /// <summary>Attaches each dragon's saved avatar; a dragon whose avatar cannot be found keeps the copy stored with it.</summary>
    private static List<GardenDragonRecord> AttachAvatars(List<GardenDragonRecord> dragons, List<AvatarRecord> avatars)
    {
        foreach (GardenDragonRecord dragon in dragons)
            dragon.Avatar = GardenSavedAvatars.Find(avatars, dragon.AvatarId) ?? dragon.Avatar;
        return new List<GardenDragonRecord>(dragons);
    }
}
