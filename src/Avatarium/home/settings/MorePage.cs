using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The "more" tab page: settings and, when the app's links give one, the community popup.</summary>
public sealed class MorePage : Behaviour
{
    public const string Page = "history_page";

    public Node? ScrollView { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>The tab bar this page ends above, set by the home scene's builder.</summary>
    public TabBar Tabs { get; set; } = null!;

    // The scroll area ends above the tab bar, whose height is known once the page shows.
    protected override void OnEnable()
    {
        if (ScrollView == null) return;
        ScrollView.FindDeep("GroupRow")?.SetActive(Dependencies.Links.Addresses.HasCommunity);
        float tabHeight = Tabs.GetTabHeight();
        UiHelpers.FitScrollHeight(ScrollView, 1, false, tabHeight);
    }

    public void SettingsClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "setting_ck");
        PopupPool.OpenPopup<SettingsPopup>(true);
    }

    public void GroupClick()
    {
        Dependencies.Events.Trace(Page, "btns_ck", "group_ck");
        PopupPool.OpenPopup<CommunityPopup>(true);
    }
}
