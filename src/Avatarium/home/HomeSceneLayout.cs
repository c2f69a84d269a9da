using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>Builds the main scene's home "HomePage": the tab pages (home first and default, then the saved avatars and the more page) under the tab bar.</summary>
public static class HomeSceneLayout
{
    /// <param name="dependencies">What the pages need from the other rooms.</param>
    /// <param name="buildSavedPage">Builds the saved-avatars page, which its own room lays out.</param>
    public static Node Build(HomeDependencies dependencies, Func<Node> buildSavedPage)
    {
        Node home = new Node("HomePage").Stretch();
        Node homePage = home.Add(HomePageLayout.Build(dependencies));
        Node savedPage = home.Add(buildSavedPage());
        Node morePage = home.Add(MorePageLayout.Build(dependencies));
        Node bar = home.Add(TabBarLayout.Build(
        [
            new TabBarLayout.TabSpec(homePage, "home_tab_home", HomeArt.IconHome, HomeArt.IconHomeSel, IsDefault: true),
            new TabBarLayout.TabSpec(savedPage, "home_tab_saved", HomeArt.IconSaved, HomeArt.IconSavedSel, IsDefault: false),
            .. HomePagesLayouts.BuildTabs(home, dependencies),
            new TabBarLayout.TabSpec(morePage, "home_tab_more", SettingsArt.TabMore, SettingsArt.TabMoreSel, IsDefault: false),
        ], dependencies));
        TabBar tabs = bar.GetComponent<TabBar>()!;
        dependencies.Tabs = tabs;
        homePage.GetComponent<HomePage>()!.Tabs = tabs;
        morePage.GetComponent<MorePage>()!.Tabs = tabs;
        Single<TryAvatarPage>(home).Tabs = tabs;
        Single<PostFeedList>(home).Tabs = tabs;
        ConnectRoomButtons(homePage, tabs, Single<DesignSpace>(home));
        return home;
    }

    private static T Single<T>(Node home) where T : Behaviour => home.GetComponentsInChildren<T>(includeInactive: true).Single();

    /// <summary>The home page's room and return buttons show the design space's page, then switch its view.</summary>
    private static void ConnectRoomButtons(Node homePage, TabBar bar, DesignSpace space)
    {
        HomeButtonRows rows = Single<HomeButtonRows>(homePage);
        rows.SwitchDesignSpaceView = homeRow =>
        {
            int index = bar.Tabs.FindIndex(t => t.Page.Name == DesignSpaceLayout.PageName);
            if (index >= 0) bar.SelectTab(index, false);
            space.SwitchForRow(homeRow);
        };
    }
}
