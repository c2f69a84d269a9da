/*
 * Fixed strings that name the idle game's screens in analytics; changing a value would split a
 * screen's figures between two names.
 */
namespace Avatarium.Garden;

/// <summary>Analytics page names of the idle game's screens.</summary>
public static class GardenAnalyticsPages
{
    public const string GardenPage = "SGame_Page";
    public const string EggPage = "SGame_EggUI";
    public const string DragonPage = "SGame_DragonUI";
    public const string DragonListPage = "SGame_DragonListUI";
    public const string SceneListPage = "SGame_SceneListUI";
    public const string SignInPage = "SGame_SignUI";
}
