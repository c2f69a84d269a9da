namespace Avatarium.Garden;

/// <summary>Small idle-game operations without state of their own.</summary>
public sealed class GardenActions
{
    private static GardenActions? _instance;

    public static GardenActions instance => _instance ??= new GardenActions();

    /// <summary>The first-visit gift: 30 meat, and the mark that it was given. Callers refresh the top bar.</summary>
    public void SetinitialGiftVal()
    {
        GardenStoredValues store = GardenStoredValues.instance;
        store.meatLV.SetCumulativeVal(GardenTuning.initialGiftMeatCount);
        store.initialGiftLV.SetCumulativeVal(1);
    }

    /// <summary>
    /// Clears the idle game's own stored values and the run's counters (the developer panel's clear). The coin balance
    /// belongs to the whole app and stays; scene 1 is open again at once.
    /// </summary>
    public void ClearAllData()
    {
        GardenStoredValues store = GardenStoredValues.instance;
        StoredValue[] ownValues = [store.meatLV, store.energyLV, store.initialGiftLV, store.eggListLV, store.avatarListLV,
            store.sceneDicLV, store.signDicOneLV, store.sysGuideDicOneLV];
        foreach (StoredValue value in ownValues) value.Clear();
        store.sceneDicLV.AddVal(1, 1);
        GardenRunCounters.Reset();
    }
}
