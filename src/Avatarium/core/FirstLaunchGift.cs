namespace Avatarium.Core;

/// <summary>The first-launch coin gift of the main scene's start.</summary>
public static class FirstLaunchGift
{
    /// <summary>
    /// Once per installation: sets "local_newUserFirstIn" to 1, adds 1200 coins to the balance and raises CoinChanged.
    /// The flag is written before the coins on purpose: a crash between the two loses the gift, never doubles it.
    /// Returns whether the gift was given now.
    /// </summary>
    public static bool Give()
    {
        var mainValues = MakerStoredValues.instance;
        if (mainValues.FirstLaunchGiftGiven.Get() == 1) return false;
        mainValues.FirstLaunchGiftGiven.Set(1);
        GardenStoredValues.instance.CoinBalance.Add(MakerTuning.FirstLaunchCoins);
        AppEvents.Raise(AppEvents.Kind.CoinChanged);
        return true;
    }
}
