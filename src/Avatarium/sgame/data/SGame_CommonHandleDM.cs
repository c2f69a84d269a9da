namespace Avatarium.SGame;

/// <summary>Small idle-game operations without state of their own.</summary>
public sealed class SGame_CommonHandleDM
{
    private static SGame_CommonHandleDM? _instance;

    public static SGame_CommonHandleDM instance => _instance ??= new SGame_CommonHandleDM();

    /// <summary>The first-visit gift: 30 meat, and the mark that it was given. Callers refresh the top bar.</summary>
    public void SetinitialGiftVal()
    {
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        store.meatLV.SetCumulativeVal(SGame_ValuesConfig.initialGiftMeatCount);
        store.initialGiftLV.SetCumulativeVal(1);
    }

    /// <summary>
    /// Clears the idle game's own stored values and the run's counters (the developer panel's clear). The coin balance
    /// belongs to the whole app and stays; scene 1 is open again at once.
    /// </summary>
    public void ClearAllData()
    {
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        SGame_LocalValue_Base[] ownValues = [store.meatLV, store.energyLV, store.initialGiftLV, store.eggListLV, store.avatarListLV,
            store.sceneDicLV, store.signDicOneLV, store.sysGuideDicOneLV];
        foreach (SGame_LocalValue_Base value in ownValues) value.Clear();
        store.sceneDicLV.AddVal(1, 1);
        SGame_GlobaDM.Reset();
    }
}
