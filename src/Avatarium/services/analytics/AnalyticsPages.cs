/*
 * Holds the fixed strings that name the page of an analytics event and the attribute sent with it.
 * Purchases passes PurchasePage to AnalyticsEvents.Event as the first argument, followed by the
 * attribute key and an action such as "iap_init_start". The values are compile-time constants with
 * no state, so an assembly built against them keeps the old text until it is rebuilt.
 */
namespace Avatarium.Services;

/// <summary>Page names of analytics events: every event is (page name, "btns_ck", action).</summary>
public static class AnalyticsPages
{
    public const string SavedAvatarsPage = "history_page";
    public const string ChooseAvatarPage = "historySel_page";
    public const string PostFeedPage = "painting_page";
    /// <summary>
    /// DataEventPageDM repeats this value, as well as those of RandomPage's counterpart
    /// RandomAvatarPage, PurchasePage and ShopPage, so a change here has to be made there too.
    /// </summary>
    public const string EditorPage = "make_page";
    public const string EditorNoCoinsPage = "make_nocoin_page";
    public const string RatingPage = "fiverate_page";
    public const string CommunityPage = "group_page";
    public const string EditorChestPage = "make_tchest_page";
    public const string MorePage = "more_page";
    public const string RolledAvatarPage = "random_detail_page";
    public const string RandomAvatarPage = "random_page";
    public const string SettingsPage = "setting_page";
    public const string SharePage = "share_page";
    public const string SaveRandomAvatarPage = "save_page_random";
    public const string SaveEditorAvatarPage = "save_page_make";
    public const string HomeTabs = "index_page_tab";
    public const string TryAvatarPage = "tryAvatar_page";
    public const string DesignSpacePage = "mydesign_page";
    public const string SignInPage = "sign_page";
    public const string PurchasePage = "iap_page";
    public const string ShopPage = "iap_shop_page";
    public const string GardenDragon = "SGame_DragonUI";
    public const string GardenEgg = "SGame_EggUI";
    public const string GardenFlyingChest = "SGame_FlyTchestUI";
    public const string GardenDragonList = "SGame_DragonListUI";
    public const string GardenSceneList = "SGame_SceneListUI";
    public const string GardenMonster = "SGame_MonsterUI";
    public const string GardenSignIn = "SGame_SignUI";
    public const string GardenPage = "SGame_Page";

    /// <summary>The one attribute every event carries.</summary>
    public const string ButtonsKey = "btns_ck";
}
