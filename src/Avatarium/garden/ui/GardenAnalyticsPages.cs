namespace Avatarium.Garden;

/// <summary>Analytics page names of the idle game's screens.</summary>
public static class GardenAnalyticsPages
{
    public const string SGame_Page = "SGame_Page";
    public const string SGame_EggUI = "SGame_EggUI";
    public const string SGame_DragonUI = "SGame_DragonUI";
    public const string SGame_DragonListUI = "SGame_DragonListUI";
    public const string SGame_SceneListUI = "SGame_SceneListUI";
    public const string SGame_SignUI = "SGame_SignUI";
}
