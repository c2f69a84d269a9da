namespace Avatarium.Garden;

/// <summary>What one arrived item is worth: meat +1, coins +10, energy +2; the top bar on show counts it up.</summary>
public static class GardenArrivalCredit
{
    public static void Credit(GardenRoom garden, GardenDropKind kind)
    {
        GardenStoredValues store = garden.Values;
        // While the screen is being taken down its top bar may already be gone: the store is credited all the same.
        GardenTopBar? topBar = garden.HasScreen && garden.Screen.TopBar.IsAlive ? garden.Screen.TopBar : null;
        switch (kind)
        {
            case GardenDropKind.Food:
                store.meatLV.SetCumulativeVal(1);
                topBar?.UpdateMeat();
                break;
            case GardenDropKind.Currency:
                if (!store.coinLV.CanAdd(GardenTuning.dropCoinMultiples)) garden.Services.TellCoinBalanceFull();
                else store.coinLV.SetCumulativeVal(GardenTuning.dropCoinMultiples);
                topBar?.UpdateCoin();
                break;
            case GardenDropKind.Energy:
                store.energyLV.SetCumulativeVal(GardenTuning.energyPerDragonClick);
                break;
        }
    }
}
