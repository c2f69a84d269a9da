using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.Garden;

/// <summary>Small idle-game operations without state of their own.</summary>
public sealed class GardenActions(GardenRoom garden)
{
    /// <summary>The first-visit gift: 30 meat, and the mark that it was given. Callers refresh the top bar.</summary>
    public void GiveFirstVisitGift()
    {
        GardenStoredValues store = garden.Values;
        store.Meat.Add(GardenTuning.FirstVisitMeat);
        store.FirstVisitGifts.Add(1);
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
