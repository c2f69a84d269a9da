using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The first-launch coin gift of the main scene's start.</summary>
public static class FirstLaunchGift
{
    /// <summary>
    /// Once per installation: sets "local_newUserFirstIn" to 1 and adds 1200 coins to the balance in one write, then
    /// raises CoinChanged. A crash or a refused write stores neither, so the gift is never lost or doubled: a refusal
    /// (the store's tip says why) leaves it to the next start. Returns whether the gift was given now.
    /// </summary>
    public static bool Give(MakerStoredValues makerValues, GardenStoredValues gardenValues)
    {
        if (makerValues.FirstLaunchGiftGiven.Get() == 1) return false;
        StoredInt balance = gardenValues.CoinBalance;
        (string Key, object Value) given = (makerValues.FirstLaunchGiftGiven.Key, 1);
        bool written = balance.CanAdd(MakerTuning.FirstLaunchCoins)
            ? KeyValueStore.SaveAll([given, balance.StoredValuePlus(MakerTuning.FirstLaunchCoins)])
            : KeyValueStore.SaveAll([given]);
        if (!written) return false;
        AppEvents.Raise(AppEvents.Kind.CoinChanged);
        return true;
    }
}
