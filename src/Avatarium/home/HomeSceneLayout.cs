namespace Avatarium.Home;

/// <summary>Builds the main scene's home "HomePage": the tab pages (home first and default, then the saved avatars and the more page) under the tab bar.</summary>
public static class HomeSceneLayout
{
    public static Node Build()
    {
        Node home = new Node("HomePage").Stretch();
        Node homePage = home.Add(HomePopupLayout.Build());
        Node savedPage = home.Add(HistoryMakePopupLayout.Build());
        Node morePage = home.Add(MorePopupLayout.Build());
        home.Add(MainSceneTabLayout.Build(
        [
            new MainSceneTabLayout.TabSpec(homePage, "home_tab_home", HomeArt.IconHome, HomeArt.IconHomeSel, IsDefault: true),
            new MainSceneTabLayout.TabSpec(savedPage, "home_tab_saved", HomeArt.IconSaved, HomeArt.IconSavedSel, IsDefault: false),
            .. HomePagesLayouts.BuildTabs(home),
            new MainSceneTabLayout.TabSpec(morePage, "home_tab_more", SettingsArt.TabMore, SettingsArt.TabMoreSel, IsDefault: false),
        ]));
        return home;
    }
}
