namespace Avatarium.Persist;

/// <summary>Resets every registry and small store of this room, for tests that reopen the store.</summary>
public static class StoreRegistries
{
    public static void ResetForTests()
    {
        Main_ValuesVariableDM.ResetForTests();
        SGame_ValuesVariableDM.ResetForTests();
        SettingPopupDM.ResetForTests();
        RandomPopupDM.ResetForTests();
    }
}
