/*
 * Checks how the tab bar decides which home page is visible, and which actions select a tab from
 * outside it. Tests tap by scene path or raise app events, then compare the selected index with
 * the active state of the pages. The bar belongs to the home scene, so it is looked up again after
 * a scene change.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Tests.SavedAvatars;
using Avatarium.Tests.DesignSpacePage;

namespace Avatarium.Tests.Home;

public class TabBarTests
{
    private const string Home = "Canvas/HomePage/HomePopup";
    private const string Saved = "Canvas/HomePage/HistoryMakePopup";

    [Fact]
    public void The_home_tab_is_selected_at_start_and_tapping_the_selected_tab_changes_nothing()
    {
        using var app = new SavedAvatarsApp();
        TabBar bar = HomeScreens.Find<TabBar>();
        Assert.Equal(0, bar.SelectedIndex);
        Assert.True(app.Node(Home).ActiveSelf);
        Assert.False(app.Node(Saved).ActiveSelf);
        Assert.True(bar.Tabs[0].Button.Highlight!.ActiveSelf);
        Assert.False(bar.Tabs[1].Button.Highlight!.ActiveSelf);

        // Tapping the selected tab must not toggle its page off.
        app.Tap("Canvas/HomePage/MainSceneTabUI/tab_HomePopup");
        Assert.Equal(0, bar.SelectedIndex);
        Assert.True(app.Node(Home).ActiveSelf);
        Assert.Equal(bar.SelectedTextColor, bar.Tabs[0].Button.Text!.Color);

        app.OpenSavedTab();
        Assert.Equal(1, bar.SelectedIndex);
        Assert.False(app.Node(Home).ActiveSelf);
        Assert.True(app.Node(Saved).ActiveSelf);
        Assert.Equal(bar.TextColor, bar.Tabs[0].Button.Text!.Color);
        Assert.Equal(TabBarLayout.TotalHeight + 8, bar.GetTabHeight());
    }

    /// <summary>
    /// The expected bar is found afresh after each load, so a dependency still holding the bar of
    /// the earlier scene would fail the comparison.
    /// </summary>
    [Fact]
    public void The_home_dependencies_hand_out_the_tab_bar_on_show_and_none_while_the_game_replaces_the_home_screen()
    {
        using var app = new SavedAvatarsApp();
        HomeDependencies home = app.App.Root.Home;
        Assert.Same(HomeScreens.Find<TabBar>(), home.Tabs);

        Scenes.LoadScene(Scenes.GardenScene);
        // Two frames let the scene change take effect before the bar is read.
        app.App.Host.Frames(2);
        Assert.Null(home.Tabs);

        Scenes.LoadScene(Scenes.MainScene);
        app.App.Host.Frames(2);
        Assert.Same(HomeScreens.Find<TabBar>(), home.Tabs);
    }

    [Fact]
    public void A_finished_save_lands_on_the_saved_avatars_which_kept_their_state_while_hidden()
    {
        using var app = new SavedAvatarsApp(2);
        // The saved page is opened and left again, so that it has been shown once and is hidden
        // when the save arrives.
        app.OpenSavedTab();
        app.Tap("Canvas/HomePage/MainSceneTabUI/tab_HomePopup");
        // The event is held back here so that the test itself raises the two events in order:
        // first the changed list, then the finished save that selects the tab.
        app.AddAvatar(raiseEvent: false);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        AppEvents.Raise(AppEvents.Kind.AvatarSaved);
        Assert.Equal(1, HomeScreens.Find<TabBar>().SelectedIndex);
        Assert.True(app.Node(Saved).ActiveSelf);
        Assert.Equal("Saved avatars: 3", app.CountCaption);
        // The scroller counts rows, not avatars: the three avatars of the caption make 2.
        Assert.Equal(2, app.Grid.Scroller!.Count);
    }

    [Fact]
    public void The_maker_button_opens_the_editor_on_a_new_design_past_the_free_allowance_too()
    {
        using var app = new SavedAvatarsApp(4);
        app.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn");
        // Assert.Single also returns the one recorded opening, so this checks the count and the
        // mode together.
        Assert.Equal(AvatarEditMode.Add, Assert.Single(app.EditorOpens).Mode);
        Assert.Empty(app.AdRequests);
        // The design space and the sign-in are wired, so their buttons show.
        Assert.True(app.Node(Home + "/BottomBtns/spaceBtns/RoomBtn").ActiveSelf);
        Assert.True(app.Node(Home + "/Header/SignBtn").ActiveSelf);
    }

    [Fact]
    public void The_room_button_drives_the_design_space_and_the_home_page_keeps_its_own_actions()
    {
        using var app = new SavedAvatarsApp();
        app.Tap(Home + "/BottomBtns/spaceBtns/RoomBtn");
        // Read before time advances: the tap must leave the home page's own button groups as they
        // were.
        Assert.True(app.Node(Home + "/BottomBtns/spaceBtns").ActiveSelf);
        Assert.False(app.Node(Home + "/BottomBtns/roomBtns").ActiveSelf);
        // The switch runs in two halves, so both must pass, with 0.1 s to spare, before the view
        // is read.
        app.Host.Advance(DesignSpace.SwitchHalfSeconds * 2 + 0.1f);
        TabBar bar = HomeScreens.Find<TabBar>();
        // The tab is identified by its page name, so the test does not depend on the order of the
        // tabs.
        Assert.Equal(DesignSpaceLayout.PageName, bar.Tabs[bar.SelectedIndex].Page.Name);
        Assert.Equal(DesignSpace.ViewKind.Room, HomeScreens.Find<DesignSpace>().CurrentView);
    }
}
