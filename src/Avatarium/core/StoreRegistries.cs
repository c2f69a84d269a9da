namespace Avatarium.Core;

/// <summary>Resets every registry and small store of this room, for tests that reopen the store.</summary>
public static class StoreRegistries
{
    public static void ResetForTests()
    {
        MakerStoredValues.ResetForTests();
        GardenStoredValues.ResetForTests();
    }
}
