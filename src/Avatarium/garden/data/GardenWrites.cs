using Avatarium.Core;
using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Garden;

/// <summary>
/// The garden's changes that touch more than one stored value, each written in one store transaction so that a
/// crash part way can neither lose nor double an egg. The lists in memory change only after the write succeeded.
/// </summary>
/// <param name="values">The idle game's stored values, read at each use (see <see cref="GardenRoom"/>).</param>
public sealed class GardenWrites(Func<GardenStoredValues> values, GardenNotice notice)
{
    private GardenStoredValues Store => values();

    /// <summary>Removes the egg (matched by eggId) and adds the dragon; false, with nothing changed, when the egg is no longer stored.</summary>
    public bool Hatch(GardenEggRecord egg, GardenDragonRecord dragon)
    {
        List<GardenEggRecord> eggs = Store.Eggs.Items;
        int index = IndexOfEgg(eggs, egg.EggId);
        if (index < 0) return false;
        var newEggs = new List<GardenEggRecord>(eggs);
        newEggs.RemoveAt(index);
        var newDragons = new List<GardenDragonRecord>(Store.Dragons.Items) { dragon };
        return Write(newEggs, newDragons);
    }

    /// <summary>
    /// Removes the dragon (matched by sceneAvatarId) and adds <paramref name="newEgg"/> when given (null: no room for
    /// an egg); false, with nothing changed, when the dragon is no longer stored.
    /// </summary>
    public bool Release(GardenDragonRecord dragon, GardenEggRecord? newEgg)
    {
        List<GardenDragonRecord> dragons = Store.Dragons.Items;
        int index = dragons.FindIndex(d => d.DragonId != null && d.DragonId == dragon.DragonId);
        if (index < 0) return false;
        var newDragons = new List<GardenDragonRecord>(dragons);
        newDragons.RemoveAt(index);
        var newEggs = new List<GardenEggRecord>(Store.Eggs.Items);
        if (newEgg != null) newEggs.Add(newEgg);
        return Write(newEggs, newDragons);
    }

    /// <summary>The energy egg: energy back to 0, the new egg (when there is room) and the guide's end, in one write; false when it failed.</summary>
    public bool TakeEnergyEgg(GardenEggRecord? newEgg)
    {
        StoredGardenGuide guideLV = Store.Guide;
        var guide = new GardenGuideRecord { IsGuided = true, NextStep = guideLV.Get().NextStep };
        var newEggs = new List<GardenEggRecord>(Store.Eggs.Items);
        if (newEgg != null) newEggs.Add(newEgg);
        bool written = KeyValueStore.SaveAll([
            (Store.Energy.Key, 0),
            (Store.Eggs.Key, StoreJson.Serialize(newEggs)),
            (guideLV.Key, StoreJson.Serialize(guide)),
        ]);
        if (!written) return false;
        Store.Eggs.Items = newEggs;
        guideLV.Record = guide;
        return true;
    }

    /// <summary>
    /// The user deleted a saved avatar: its eggs and dragons leave the garden at once, in one write, and the garden
    /// says so at its next start. True when anything left.
    /// </summary>
    public bool ReleaseAvatar(string avatarId)
    {
        if (string.IsNullOrEmpty(avatarId)) return false;
        var newEggs = Store.Eggs.Items.Where(e => e.State == GardenEggState.WaitingForAvatar || e.AvatarId != avatarId).ToList();
        var newDragons = Store.Dragons.Items.Where(d => d.AvatarId != avatarId).ToList();
        if (newEggs.Count == Store.Eggs.Items.Count && newDragons.Count == Store.Dragons.Items.Count) return false;
        // Not written: the garden's start check lets them go later, as it does for any avatar deleted meanwhile.
        if (!Write(newEggs, newDragons)) return false;
        AppLogger.Debug("GardenWrites: the saved avatar " + avatarId + " was deleted; its eggs and dragons left the garden");
        notice.Owe(GardenNotice.DeletedAvatarTerm);
        return true;
    }

    /// <summary>Both lists in one write; memory takes them only when the write succeeded.</summary>
    private bool Write(List<GardenEggRecord> eggs, List<GardenDragonRecord> dragons)
    {
        bool written = KeyValueStore.SaveAll([
            (Store.Eggs.Key, StoreJson.Serialize(eggs)),
            (Store.Dragons.Key, StoreJson.Serialize(dragons)),
        ]);
        if (!written) return false;
        Store.Eggs.Items = eggs;
        Store.Dragons.Items = dragons;
        return true;
    }

    private static int IndexOfEgg(List<GardenEggRecord> eggs, string? eggId) =>
        eggId == null ? -1 : eggs.FindIndex(e => e.EggId == eggId);
}
