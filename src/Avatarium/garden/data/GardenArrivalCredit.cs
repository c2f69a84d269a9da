namespace Avatarium.Garden;

/// <summary>What one arrived item is worth: meat +1, coins +10, energy +2.</summary>
public static class GardenArrivalCredit
{
    public static void Credit(GardenDropKind kind)
    {
        GardenStoredValues store = GardenStoredValues.instance;
        switch (kind)
        {
            case GardenDropKind.Food:
                store.meatLV.SetCumulativeVal(1);
                GardenWorldHooks.UpdateMeat?.Invoke();
                break;
            case GardenDropKind.Currency:
                if (!store.coinLV.CanAdd(GardenTuning.dropCoinMultiples)) Coins.TellBalanceFull();
                else store.coinLV.SetCumulativeVal(GardenTuning.dropCoinMultiples);
                GardenWorldHooks.UpdateCoin?.Invoke();
                break;
            case GardenDropKind.Energy:
                store.energyLV.SetCumulativeVal(GardenTuning.energyPerDragonClick);
                break;
        }
    }
}
