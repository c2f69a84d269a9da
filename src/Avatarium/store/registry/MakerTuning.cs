namespace Avatarium.Store;

/// <summary>The maker's tuning constants, fixed at start.</summary>
public static class MakerTuning
{
    /// <summary>Saved avatars allowed before starting another design needs a rewarded ad.</summary>
    public const int FreeSavedAvatars = 3;

    /// <summary>Whether the treasure chest's visibility is computed when its store starts.</summary>
    public const bool ComputeChestAtStart = false;

    /// <summary>Coins given at the first launch.</summary>
    public const int FirstLaunchCoins = 1200;

    public const int PaintingDownloadPrice = 150;

    public const int RandomAvatarDownloadPrice = 150;

    /// <summary>Coins for the rewarded ad behind the coin button.</summary>
    public const int CoinButtonAdReward = 200;

    /// <summary>Coins of sign-in days 1 to 7.</summary>
    public static readonly IReadOnlyList<int> SignInDayCoins = Array.AsReadOnly(new[] { 400, 600, 800, 1000, 1200, 1500, 2000 });
}
