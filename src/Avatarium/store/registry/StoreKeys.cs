namespace Avatarium.Store;

/// <summary>
/// Every key of the table of stored keys in one place. The registries here own the "local_" values they hold and all "SGame." ones;
/// the other keys belong to their rooms' stores (SavedAvatarStore, UnlockedParts, ...), which may use these names.
/// </summary>
public static class StoreKeys
{
    public const string AppRated = "local_fiveRate";
    public const string CompletedSaves = "local_makeCompleteNum";
    public const string ExtraDesignAdWatched = "local_historyList_adAdd_status";
    public const string FirstLaunchGiftGiven = "local_newUserFirstIn";
    public const string SignIn = "local_signDicOne";
    public const string DesignSpace = "local_spaceDicOne";
    public const string SavedAvatars = "local_historyList";
    public const string SavedAvatarsAddTapped = "local_historyList_isClickedAdd";
    public const string AdUnlockedParts = "local_makeClickedAdItem";
    public const string AdUnlockedTypes = "local_makeTypeClickedAdItem";
    public const string ChestParts = "local_makeTChestPopup_haveDic";
    public const string FreeRandomRolls = FreeRollStore.Key;
    public const string MusicSwitch = SoundSwitchStore.MusicKey;
    public const string EffectsSwitch = SoundSwitchStore.EffectsKey;
    public const string CoinBalance = "SGame.coin";
    public const string GardenMeat = "SGame.meat";
    public const string GardenEnergy = "SGame.energy";
    public const string GardenFirstVisitGifts = "SGame.initialGift";
    public const string GardenEggs = "SGame.eggList";
    public const string GardenDragons = "SGame.avatarList";
    public const string GardenUnlockedScenes = "SGame.sceneDic";
    public const string GardenSignIn = "SGame.signDicOne";
    public const string GardenGuide = "SGame.sysGuideDicOne";
}
