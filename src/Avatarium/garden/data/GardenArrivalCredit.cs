namespace Avatarium.Garden;

/// <summary>What one arrived item is worth: meat +1, coins +10, energy +2.</summary>
public static class GardenArrivalCredit
{
    public static void Credit(GardenDropKind kind)
    {
        GardenStoredValues store = GardenStoredValues.instance;
        switch (kind)
        {
            case GardenDropKind.Meat:
                store.Meat.Add(1);
                GardenWorldHooks.UpdateMeat?.Invoke();
                break;
            case GardenDropKind.Coin:
                if (!store.CoinBalance.CanAdd(GardenTuning.CoinPieceValue)) Coins.TellBalanceFull();
                else store.CoinBalance.Add(GardenTuning.CoinPieceValue);
                GardenWorldHooks.UpdateCoin?.Invoke();
                break;
            case GardenDropKind.Energy:
                store.Energy.Add(GardenTuning.EnergyPerDragonTap);
                break;
        }
    }
}
