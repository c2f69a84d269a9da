namespace Avatarium.Home;

/// <summary>Registers the design space, painting show and try-avatar pages' popups and connects the home page's room
/// buttons to the design space.</summary>
public static class HomePagesLayouts
{
    public static void RegisterAll(HomeDependencies home)
    {
        Pool.Register("PaintingShowDetailPopup", () => PostDetailPopupLayout.Build(home));
        HomeServices.SwitchDesignSpaceView = StartDesignPlay;
    }

    /// <summary>The tab pages, in bar order after the home and saved-avatars pages.</summary>
    public static IEnumerable<TabBarLayout.TabSpec> BuildTabs(Node home, HomeDependencies dependencies)
    {
        yield return new TabBarLayout.TabSpec(home.Add(DesignSpaceLayout.Build(dependencies)), "home_tab_space", DesignSpaceArt.Tab, DesignSpaceArt.TabSel, IsDefault: false);
        yield return new TabBarLayout.TabSpec(home.Add(TryAvatarPageLayout.Build(dependencies)), "home_tab_try", TryArt.Tab, TryArt.TabSel, IsDefault: false);
        yield return new TabBarLayout.TabSpec(home.Add(PostFeedPageLayout.Build(dependencies)), "home_tab_painting", PostFeedArt.Tab, PostFeedArt.TabSel, IsDefault: false);
    }

    /// <summary>The home page's room and return buttons: show the design space, then switch its view.</summary>
    private static void StartDesignPlay(int homeRow)
    {
        TabBar? bar = TabBar.instance;
        int index = bar?.Tabs.FindIndex(t => t.Page.Name == DesignSpaceLayout.PageName) ?? -1;
        if (bar != null && index >= 0) bar.SelectTab(index, false);
        DesignSpace.instance?.SwitchForRow(homeRow);
    }
}
