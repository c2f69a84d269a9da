using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>Registers the painting show's detail popup and builds the design space, try-avatar and painting show tabs.</summary>
public static class HomePagesLayouts
{
    public static void RegisterAll(HomeDependencies home) => Pool.Register("PaintingShowDetailPopup", () => PostDetailPopupLayout.Build(home));

    /// <summary>The tab pages, in bar order after the home and saved-avatars pages. Each starts ahead, while hidden:
    /// their starts (the sky avatar drawn, twelve avatars rolled, a page of posts made) are light enough for one a
    /// frame, and their first opening then has no start of its own to pay for.</summary>
    public static IEnumerable<TabBarLayout.TabSpec> BuildTabs(Node home, HomeDependencies dependencies)
    {
        yield return new TabBarLayout.TabSpec(home.Add(DesignSpaceLayout.Build(dependencies)), "home_tab_space", DesignSpaceArt.Tab, DesignSpaceArt.TabSel, IsDefault: false, StartsAhead: true);
        yield return new TabBarLayout.TabSpec(home.Add(TryAvatarPageLayout.Build(dependencies)), "home_tab_try", TryArt.Tab, TryArt.TabSel, IsDefault: false, StartsAhead: true);
        yield return new TabBarLayout.TabSpec(home.Add(PostFeedPageLayout.Build(dependencies)), "home_tab_painting", PostFeedArt.Tab, PostFeedArt.TabSel, IsDefault: false, StartsAhead: true);
    }
}
