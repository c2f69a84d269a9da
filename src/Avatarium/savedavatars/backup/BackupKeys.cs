using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>Which stored keys hold what, for the summary and for merging.</summary>
public static class BackupKeys
{
    public const string Avatars = StoreKeys.SavedAvatars;
    public const string Coins = StoreKeys.CoinBalance;

    /// <summary>Maps of unlocked part (or type) names; merging keeps every unlock of either side.</summary>
    public static readonly string[] Unlocks = [StoreKeys.AdUnlockedParts, StoreKeys.AdUnlockedTypes, StoreKeys.ChestParts];

    public static readonly string[] Settings = [StoreKeys.MusicSwitch, StoreKeys.EffectsSwitch];

    public static bool IsGarden(string key) => key.StartsWith("SGame.", StringComparison.Ordinal) && key != Coins;
}
