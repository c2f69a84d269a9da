using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The first-launch coin gift of the main scene's start.</summary>
public static class FirstLaunchGift
{
    /// <summary>
    /// Once per installation: sets "local_newUserFirstIn" to 1, adds 1200 coins to the balance and raises CoinChanged.
    /// The flag is written before the coins on purpose: a crash between the two loses the gift, never doubles it.
    /// Returns whether the gift was given now.
    /// </summary>
    public static bool Give(MakerStoredValues makerValues, GardenStoredValues gardenValues)
    {
        if (makerValues.FirstLaunchGiftGiven.Get() == 1) return false;
        makerValues.FirstLaunchGiftGiven.Set(1);
        gardenValues.CoinBalance.Add(MakerTuning.FirstLaunchCoins);
        AppEvents.Raise(AppEvents.Kind.CoinChanged);
        return true;
    }
}
