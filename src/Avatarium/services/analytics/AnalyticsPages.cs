namespace Avatarium.Services;

/// <summary>Page names of analytics events: every event is (page name, "btns_ck", action).</summary>
public static class AnalyticsPages
{
    public const string History_page = "history_page";
    public const string HistorySel_page = "historySel_page";
    public const string Painting_page = "painting_page";
    public const string Make_page = "make_page";
    public const string Make_nocoin_page = "make_nocoin_page";
    public const string Fiverate_page = "fiverate_page";
    public const string Group_page = "group_page";
    public const string Make_tchest_page = "make_tchest_page";
    public const string More_page = "more_page";
    public const string Random_detail_page = "random_detail_page";
    public const string Random_page = "random_page";
    public const string Setting_page = "setting_page";
    public const string Share_page = "share_page";
    public const string Save_page_random = "save_page_random";
    public const string Save_page_make = "save_page_make";
    public const string Index_page_tab = "index_page_tab";
    public const string TryAvatar_page = "tryAvatar_page";
    public const string MyDesign_page = "mydesign_page";
    public const string Sign_page = "sign_page";
    public const string IAP_page = "iap_page";
    public const string IAP_shop_page = "iap_shop_page";
    public const string SGame_DragonUI = "SGame_DragonUI";
    public const string SGame_EggUI = "SGame_EggUI";
    public const string SGame_FlyTchestUI = "SGame_FlyTchestUI";
    public const string SGame_DragonListUI = "SGame_DragonListUI";
    public const string SGame_SceneListUI = "SGame_SceneListUI";
    public const string SGame_MonsterUI = "SGame_MonsterUI";
    public const string SGame_SignUI = "SGame_SignUI";
    public const string SGame_Page = "SGame_Page";

    /// <summary>The one attribute every event carries.</summary>
    public const string ButtonsKey = "btns_ck";
}
