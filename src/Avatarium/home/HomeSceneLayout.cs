namespace Avatarium.Home;

/// <summary>Builds the main scene's home "HomePage": the tab pages (home first and default, then the saved avatars and the more page) under the tab bar.</summary>
public static class HomeSceneLayout
{
    /// <param name="dependencies">What the pages need from the other rooms.</param>
    /// <param name="buildSavedPage">Builds the saved-avatars page, which its own room lays out.</param>
    public static Node Build(HomeDependencies dependencies, Func<Node> buildSavedPage)
    {
        Node home = new Node("HomePage").Stretch();
        Node homePage = home.Add(HomePageLayout.Build());
        Node savedPage = home.Add(buildSavedPage());
        Node morePage = home.Add(MorePageLayout.Build(dependencies));
        home.Add(TabBarLayout.Build(
        [
            new TabBarLayout.TabSpec(homePage, "home_tab_home", HomeArt.IconHome, HomeArt.IconHomeSel, IsDefault: true),
            new TabBarLayout.TabSpec(savedPage, "home_tab_saved", HomeArt.IconSaved, HomeArt.IconSavedSel, IsDefault: false),
            .. HomePagesLayouts.BuildTabs(home, dependencies),
            new TabBarLayout.TabSpec(morePage, "home_tab_more", SettingsArt.TabMore, SettingsArt.TabMoreSel, IsDefault: false),
        ]));
        return home;
    }
}
