using Avatarium.Core;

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
            case GardenDropKind.Meat:
                store.Meat.Add(1);
                topBar?.UpdateMeat();
                break;
            case GardenDropKind.Coin:
                if (!store.CoinBalance.CanAdd(GardenTuning.CoinPieceValue)) garden.Services.TellCoinBalanceFull();
                else store.CoinBalance.Add(GardenTuning.CoinPieceValue);
                topBar?.UpdateCoin();
                break;
            case GardenDropKind.Energy:
                store.Energy.Add(GardenTuning.EnergyPerDragonTap);
                break;
        }
    }
}
