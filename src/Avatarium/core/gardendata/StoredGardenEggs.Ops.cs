using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class StoredGardenEggs
{
    /// <summary>
    /// Drops eggs (past waitSel) whose saved avatar the user deleted; saves once; true when any was dropped. While any
    /// part of the saved avatars could not be read, such eggs stay and the user is told once through <paramref name="notice"/>.
    /// </summary>
    public bool RemoveEggsOfDeletedAvatars(GardenNotice notice)
    {
        List<AvatarRecord> avatars = SavedAvatarsNewestFirst();
        if (Items.Count == 0) return false;
        bool whole = GardenSavedAvatars.IsListWhole();
        bool removed = false;
        for (int i = 0; i < Items.Count;)
        {
            GardenEggRecord egg = Items[i];
            if (egg.State == GardenEggState.WaitingForAvatar || GardenSavedAvatars.Find(avatars, egg.AvatarId) != null || !whole)
            {
                if (egg.State != GardenEggState.WaitingForAvatar && !whole && GardenSavedAvatars.Find(avatars, egg.AvatarId) == null)
                    notice.OweOnce(GardenNotice.KeptAsideTerm);
                i++;
                continue;
            }
            AppLogger.Debug("StoredGardenEggs: the egg of avatar " + egg.AvatarId + " leaves the garden, because that avatar was deleted");
            Items.RemoveAt(i);
            removed = true;
        }
        if (removed) Save();
        return removed;
    }

    /// <summary>
    /// Puts <paramref name="egg"/> in place of the stored egg with its eggId, in memory only once the store took it.
    /// False, with memory unchanged, when the store refused the write (its tip says why) or no stored egg has that id.
    /// </summary>
    public bool ReplaceEgg(GardenEggRecord egg)
    {
        int index = egg.EggId == null ? -1 : Items.FindIndex(e => e.EggId == egg.EggId);
        if (index < 0) return false;
        var changed = new List<GardenEggRecord>(Items) { [index] = egg };
        if (!KeyValueStore.Save(Key, changed)) return false;
        Items[index] = egg;
        return true;
    }

    /// <summary>The lowest egg slot among 0 .. totalPutPos - 1 that no stored egg uses; -1 when all are taken.</summary>
    public int LowestFreeSlot(int totalPutPos)
    {
        var used = new bool[Math.Max(0, totalPutPos)];
        foreach (GardenEggRecord egg in Items)
            if (egg.Slot >= 0 && egg.Slot < used.Length) used[egg.Slot] = true;
        for (int i = 0; i < used.Length; i++)
            if (!used[i]) return i;
        return -1;
    }
}
