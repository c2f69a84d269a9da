using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.Garden;

/// <summary>Small idle-game operations without state of their own.</summary>
public sealed class GardenActions(GardenRoom garden)
{
    /// <summary>
    /// The first-visit gift: 30 meat, and the mark that it was given, in one write. False when the store refused it:
    /// then neither is stored, so the gift is neither lost nor given twice, and the next visit offers it again.
    /// Callers refresh the top bar.
    /// </summary>
    public bool GiveFirstVisitGift()
    {
        GardenStoredValues store = garden.Values;
        (string Key, object Value) given = store.FirstVisitGifts.StoredValuePlus(1);
        return store.Meat.CanAdd(GardenTuning.FirstVisitMeat)
            ? KeyValueStore.SaveAll([given, store.Meat.StoredValuePlus(GardenTuning.FirstVisitMeat)])
            : KeyValueStore.SaveAll([given]);
    }

    /// <summary>
    /// Clears the idle game's own stored values and the run's counters (the developer panel's clear). The coin balance
    /// belongs to the whole app and stays; scene 1 is open again at once.
    /// </summary>
    public void ClearGardenData()
    {
        GardenStoredValues store = garden.Values;
        StoredValue[] ownValues = [store.Meat, store.Energy, store.FirstVisitGifts, store.Eggs, store.Dragons,
            store.UnlockedScenes, store.SignIn, store.Guide];
        foreach (StoredValue value in ownValues) value.Clear();
        store.UnlockedScenes.Add(1, 1);
        garden.Counters.Reset();
    }
}
