namespace Avatarium.Store;

/// <summary>
/// Every key of the table of stored keys in one place. The registries here own the "local_" values they hold and all "SGame." ones;
/// the other keys belong to their rooms' stores (SavedAvatarStore, UnlockedParts, ...), which may use these names.
/// </summary>
public static class StoreKeys
{
    public const string fiveRate = "local_fiveRate";
    public const string makeCompleteNum = "local_makeCompleteNum";
    public const string historyListAdAddStatus = "local_historyList_adAdd_status";
    public const string newUserFirstIn = "local_newUserFirstIn";
    public const string signDicOne = "local_signDicOne";
    public const string spaceDicOne = "local_spaceDicOne";
    public const string historyList = "local_historyList";
    public const string historyListIsClickedAdd = "local_historyList_isClickedAdd";
    public const string makeClickedAdItem = "local_makeClickedAdItem";
    public const string makeTypeClickedAdItem = "local_makeTypeClickedAdItem";
    public const string makeTChestPopupHaveDic = "local_makeTChestPopup_haveDic";
    public const string randomPopupResidueNum = FreeRollStore.LOCAL_NAME;
    public const string settingPopupBgSound = SoundSwitchStore.LOCAL_BG_SOUND;
    public const string settingPopupOtherSound = SoundSwitchStore.LOCAL_OTHER_SOUND;
    public const string sgameCoin = "SGame.coin";
    public const string sgameMeat = "SGame.meat";
    public const string sgameEnergy = "SGame.energy";
    public const string sgameInitialGift = "SGame.initialGift";
    public const string sgameEggList = "SGame.eggList";
    public const string sgameAvatarList = "SGame.avatarList";
    public const string sgameSceneDic = "SGame.sceneDic";
    public const string sgameSignDicOne = "SGame.signDicOne";
    public const string sgameSysGuideDicOne = "SGame.sysGuideDicOne";
}
