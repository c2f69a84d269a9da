namespace Avatarium.Home;

/// <summary>Builds the main scene's home "HomePage": the tab pages (home first and default, then the saved avatars and the more page) under the tab bar.</summary>
public static class HomeSceneLayout
{
    public static Node Build()
    {
        Node home = new Node("HomePage").Stretch();
        Node homePage = home.Add(HomePageLayout.Build());
        Node savedPage = home.Add(LayoutRegistry.Instantiate(SavedAvatarsPageLayout.LayoutPath));
        Node morePage = home.Add(MorePageLayout.Build());
        home.Add(TabBarLayout.Build(
        [
            new TabBarLayout.TabSpec(homePage, "home_tab_home", HomeArt.IconHome, HomeArt.IconHomeSel, IsDefault: true),
            new TabBarLayout.TabSpec(savedPage, "home_tab_saved", HomeArt.IconSaved, HomeArt.IconSavedSel, IsDefault: false),
            .. HomePagesLayouts.BuildTabs(home),
            new TabBarLayout.TabSpec(morePage, "home_tab_more", SettingsArt.TabMore, SettingsArt.TabMoreSel, IsDefault: false),
        ]));
        return home;
    }
}
