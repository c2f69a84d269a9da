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

    /// <summary>Clears every idle-game stored value and the run's counters (the developer panel's clear).</summary>
    public void ClearAllData()
    {
        SGame_ValuesVariableDM.instance.ClearLocalValue();
        SGame_GlobaDM.Reset();
    }
}
