/*
 * Adds one item's fixed reward to the stored values, then for food and currency invokes an
 * optional hook, skipped while null; energy invokes none.
 */
namespace Avatarium.SGame;

/// <summary>What one arrived item is worth: meat +1, coins +10, energy +2.</summary>
public static class SGame_DropCredit
{
    public static void Credit(SGIndex_DropItemEnum kind)
    {
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        switch (kind)
        {
            case SGIndex_DropItemEnum.Food:
                store.meatLV.SetCumulativeVal(1);
                SGameWorldHooks.UpdateMeat?.Invoke();
                break;
            case SGIndex_DropItemEnum.Currency:
                // All or nothing: if CanAdd refuses the amount, no coins are added and
                // TellBalanceFull runs instead, yet UpdateCoin is still invoked.
                if (!store.coinLV.CanAdd(SGame_ValuesConfig.dropCoinMultiples)) PubOptController.TellBalanceFull();
                else store.coinLV.SetCumulativeVal(SGame_ValuesConfig.dropCoinMultiples);
                SGameWorldHooks.UpdateCoin?.Invoke();
                break;
            case SGIndex_DropItemEnum.Energy:
                store.energyLV.SetCumulativeVal(SGame_ValuesConfig.energyPerDragonClick);
                break;
        }
    }
}
