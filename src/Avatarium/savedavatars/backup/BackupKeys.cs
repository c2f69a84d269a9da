namespace Avatarium.SavedAvatars;

/// <summary>Which stored keys hold what, for the summary and for merging.</summary>
public static class BackupKeys
{
    public const string Avatars = StoreKeys.historyList;
    public const string Coins = StoreKeys.sgameCoin;

    /// <summary>Maps of unlocked part (or type) names; merging keeps every unlock of either side.</summary>
    public static readonly string[] Unlocks = [StoreKeys.makeClickedAdItem, StoreKeys.makeTypeClickedAdItem, StoreKeys.makeTChestPopupHaveDic];

    public static readonly string[] Settings = [StoreKeys.settingPopupBgSound, StoreKeys.settingPopupOtherSound];

    public static bool IsGarden(string key) => key.StartsWith("SGame.", StringComparison.Ordinal) && key != Coins;
}
