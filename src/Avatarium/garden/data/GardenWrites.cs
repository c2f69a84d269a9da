namespace Avatarium.Garden;

/// <summary>
/// The garden's changes that touch more than one stored value, each written in one store transaction so that a
/// crash part way can neither lose nor double an egg. The lists in memory change only after the write succeeded.
/// </summary>
public static class GardenWrites
{
    private static GardenStoredValues Store => GardenStoredValues.instance;

    /// <summary>Removes the egg (matched by eggId) and adds the dragon; false, with nothing changed, when the egg is no longer stored.</summary>
    public static bool Hatch(GardenEggRecord egg, GardenDragonRecord dragon)
    {
        List<GardenEggRecord> eggs = Store.eggListLV.mListData;
        int index = IndexOfEgg(eggs, egg.eggId);
        if (index < 0) return false;
        var newEggs = new List<GardenEggRecord>(eggs);
        newEggs.RemoveAt(index);
        var newDragons = new List<GardenDragonRecord>(Store.avatarListLV.mListData) { dragon };
        return Write(newEggs, newDragons);
    }

    /// <summary>
    /// Removes the dragon (matched by sceneAvatarId) and adds <paramref name="newEgg"/> when given (null: no room for
    /// an egg); false, with nothing changed, when the dragon is no longer stored.
    /// </summary>
    public static bool Release(GardenDragonRecord dragon, GardenEggRecord? newEgg)
    {
        List<GardenDragonRecord> dragons = Store.avatarListLV.mListData;
        int index = dragons.FindIndex(d => d.sceneAvatarId != null && d.sceneAvatarId == dragon.sceneAvatarId);
        if (index < 0) return false;
        var newDragons = new List<GardenDragonRecord>(dragons);
        newDragons.RemoveAt(index);
        var newEggs = new List<GardenEggRecord>(Store.eggListLV.mListData);
        if (newEgg != null) newEggs.Add(newEgg);
        return Write(newEggs, newDragons);
    }

    /// <summary>The energy egg: energy back to 0, the new egg (when there is room) and the guide's end, in one write; false when it failed.</summary>
    public static bool TakeEnergyEgg(GardenEggRecord? newEgg)
    {
        StoredGardenGuide guideLV = Store.sysGuideDicOneLV;
        var guide = new GardenGuideRecord { isGuided = true, nextStep = guideLV.GetLocalVal().nextStep };
        var newEggs = new List<GardenEggRecord>(Store.eggListLV.mListData);
        if (newEgg != null) newEggs.Add(newEgg);
        bool written = KeyValueStore.SaveAll([
            (Store.energyLV.mLocalName, 0),
            (Store.eggListLV.mLocalName, StoreJson.Serialize(newEggs)),
            (guideLV.mLocalName, StoreJson.Serialize(guide)),
        ]);
        if (!written) return false;
        Store.eggListLV.mListData = newEggs;
        guideLV.mData = guide;
        return true;
    }

    /// <summary>
    /// The user deleted a saved avatar: its eggs and dragons leave the garden at once, in one write, and the garden
    /// says so at its next start. True when anything left.
    /// </summary>
    public static bool ReleaseAvatar(string avatarId)
    {
        if (string.IsNullOrEmpty(avatarId)) return false;
        var newEggs = Store.eggListLV.mListData.Where(e => e.type == GardenEggState.waitSel || e.avatarId != avatarId).ToList();
        var newDragons = Store.avatarListLV.mListData.Where(d => d.avatarId != avatarId).ToList();
        if (newEggs.Count == Store.eggListLV.mListData.Count && newDragons.Count == Store.avatarListLV.mListData.Count) return false;
        // Not written: the garden's start check lets them go later, as it does for any avatar deleted meanwhile.
        if (!Write(newEggs, newDragons)) return false;
        AppLogger.Log("GardenWrites: the saved avatar " + avatarId + " was deleted; its eggs and dragons left the garden");
        GardenNotice.Owe(GardenNotice.DeletedAvatarTerm);
        return true;
    }

    /// <summary>Both lists in one write; memory takes them only when the write succeeded.</summary>
    private static bool Write(List<GardenEggRecord> eggs, List<GardenDragonRecord> dragons)
    {
        bool written = KeyValueStore.SaveAll([
            (Store.eggListLV.mLocalName, StoreJson.Serialize(eggs)),
            (Store.avatarListLV.mLocalName, StoreJson.Serialize(dragons)),
        ]);
        if (!written) return false;
        Store.eggListLV.mListData = eggs;
        Store.avatarListLV.mListData = dragons;
        return true;
    }

    private static int IndexOfEgg(List<GardenEggRecord> eggs, string? eggId) =>
        eggId == null ? -1 : eggs.FindIndex(e => e.eggId == eggId);
}
