/*
 * Drives the design space page in a running app and checks that its sky view and room view show
 * the right avatar. The stored space record holds an avatar id; the page resolves it against the
 * saved avatars, and app events tell it to redraw when either changes. Other tests cover the timed
 * switch between the two views, the random speech lines and the clouds. Time moves only through
 * Host.Advance and Host.Frames, so checks on anything animated depend on how far the clock was
 * moved before them.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.DesignSpacePage;

public class DesignSpaceTests
{
    private const string Sky = HomePagesApp.SpacePage + "/SpaceView";
    /// <summary>
    /// Get returns the live record; a change to it reaches the store only through Save.
    /// </summary>
    private static MakerStoredValues.StoredDesignSpace SpaceLV(HomePagesApp app) => app.Root.MakerValues.DesignSpace;

    /// <summary>
    /// Single throws unless the sky holds exactly one avatar, so a redraw that left the old one
    /// behind would fail here.
    /// </summary>
    private static string? SkyAvatarId => HomeScreens.Find<DesignSpace>().SkyView!.Node.GetComponentsInChildren<SkyAvatar>().Single().Preview!.Record?.Info.Id;
    private static string? RoomAvatarId => HomeScreens.Find<DesignSpace>().Preview!.Record?.Info.Id;

    [Fact]
    public void The_first_run_stores_and_shows_the_default_avatar_and_logs_the_first_fetch()
    {
        // The capture starts before the app because the first fetch is logged during launch.
        using var log = new LogCapture();
        {
            using var app = new HomePagesApp();
            string first = app.Root.SavedAvatars.ReadRecords(false)[0].Info.Id!;
            Assert.Equal(first, SpaceLV(app).Get().AvatarId);
            // Looks in the stored text itself, so an id held only in memory would not pass.
            Assert.Contains(first, KeyValueStore.GetText("local_spaceDicOne"));
            Assert.Single(log.Containing("StoredDesignSpace: the design space shows an avatar for the first time (" + first + ")"));
            app.OpenTab(DesignSpaceLayout.PageName);
            Assert.Equal(first, SkyAvatarId);
            Assert.Equal(first, RoomAvatarId);
            Assert.Equal("LV.1", HomeScreens.Find<DesignSpace>().LevelText!.Value);
        }
    }

    [Fact]
    public void Choosing_another_avatar_in_the_picker_redraws_both_views_and_changes_the_speech_line()
    {
        using var app = new HomePagesApp(savedAvatars: 3);
        app.OpenTab(DesignSpaceLayout.PageName);
        Text speech = app.Node(Sky + "/Tips/Text").GetComponent<Text>()!;
        // No random line has this term, so any new line shows as a change. Comparing with the line
        // shown before could fail when the same one is drawn twice.
        speech.SetTerm("placeholder");
        app.Tap(HomePagesApp.SpacePage + "/TopBar/HistorySelBtn");
        Assert.Contains("mydesign_page/historySel_open_num", app.Traced);
        Assert.True(PopupPool.IsSpawned("HistoryMakeSelPopup"));

        // The picker lists newest first; the newest is not the space's avatar yet.
        AvatarRecord newest = app.Root.SavedAvatars.ReadRecords(true)[0];
        // Without this difference the checks after the tap would pass even if the tap did nothing.
        Assert.NotEqual(newest.Info.Id, SkyAvatarId);
        app.Tap("Canvas/HistoryMakeSelPopup(Clone)001/List/Content/CellMore/cell_0");
        app.Host.Advance(0.5f);

        Assert.Equal(newest.Info.Id, SpaceLV(app).Get().AvatarId);
        Assert.Equal(newest.Info.Id, SkyAvatarId);
        Assert.Equal(newest.Info.Id, RoomAvatarId);
        Assert.StartsWith("MyDesignTips/t", speech.Term);
    }

    [Fact]
    public void A_deleted_space_avatar_falls_back_to_the_first_saved_one_and_the_stored_id_stays()
    {
        using var app = new HomePagesApp(savedAvatars: 2);
        SavedAvatarStore store = app.Root.SavedAvatars;
        string second = store.ReadRecords(false)[1].Info.Id!;
        SpaceLV(app).Get().AvatarId = second;
        SpaceLV(app).Save();
        // The id was changed behind the page's back, so the event is raised by hand to make the
        // page draw the new one.
        AppEvents.Raise(AppEvents.Kind.SavedAvatarSelectionChanged);
        app.OpenTab(DesignSpaceLayout.PageName);
        Assert.Equal(second, SkyAvatarId);

        store.Remove(second);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        Assert.Equal(store.ReadRecords(false)[0].Info.Id, SkyAvatarId);
        // The fallback is for display only. The record still names the deleted avatar, so code
        // reading the id must allow for one that no longer exists.
        Assert.Equal(second, SpaceLV(app).Get().AvatarId);
    }

    [Fact]
    public void With_no_saved_avatars_the_space_draws_nothing_and_the_id_stays_empty()
    {
        using var app = new HomePagesApp();
        SavedAvatarStore store = app.Root.SavedAvatars;
        // ToList walks a copy, so removing avatars cannot disturb the loop.
        foreach (AvatarRecord a in store.ReadRecords(false).ToList()) store.Remove(a.Info.Id!);
        SpaceLV(app).Get().AvatarId = "";
        SpaceLV(app).ChooseFirstAvatarIfUnset();
        Assert.Equal("", SpaceLV(app).Get().AvatarId);
        Assert.Null(SpaceLV(app).GetAvatar());
        Assert.False(DesignSpaceAvatarView.Draw(HomeScreens.Find<DesignSpace>().Preview, app.Root.MakerValues));
    }

    [Fact]
    public void The_home_room_button_shows_the_space_fades_to_the_room_and_masks_taps_during_the_switch()
    {
        using var app = new HomePagesApp();
        const string rows = "Canvas/HomePage/HomePopup/BottomBtns/";
        Assert.True(app.Node(rows + "spaceBtns/RoomBtn").ActiveSelf);
        app.Tap(rows + "spaceBtns/RoomBtn");
        Assert.True(app.Node(HomePagesApp.SpacePage).ActiveSelf);
        Assert.True(HomeScreens.Find<DesignSpace>().IsSwitching);
        // Halfway through the switch the room's button exists but the mask covers it.
        app.Host.Advance(0.6f);
        Assert.True(app.Node(HomePagesApp.SpacePage + "/RoomView").ActiveSelf);
        // The button is active but covered, and the driver refuses to tap a node it cannot reach.
        Assert.Throws<UiDriverException>(() => app.Host.Tap(HomePagesApp.SpacePage + "/RoomView/ReturnBtn"));
        // The two steps add up to 1.2 seconds, past the end of the switch; the other tests allow
        // 1.1 seconds for a whole one.
        app.Host.Advance(0.6f);
        Assert.False(HomeScreens.Find<DesignSpace>().IsSwitching);
        Assert.False(app.Node(Sky).ActiveSelf);
        Assert.Equal(DesignSpace.ViewKind.Room, HomeScreens.Find<DesignSpace>().CurrentView);
        app.Tap(HomePagesApp.SpacePage + "/RoomView/ReturnBtn");
        app.Host.Advance(1.1f);
        Assert.True(app.Node(Sky).ActiveSelf);
    }

    /// <summary>
    /// The room can be entered from two places, and both must leave the home page's button rows as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData("space tab")]
    [InlineData("home page")]
    public void Visiting_the_room_never_hides_the_home_pages_own_buttons(string from)
    {
        using var app = new HomePagesApp();
        const string rows = "Canvas/HomePage/HomePopup/BottomBtns/";
        if (from == "home page")
        {
            app.Tap(rows + "spaceBtns/RoomBtn");
        }
        else
        {
            app.OpenTab(DesignSpaceLayout.PageName);
            app.Tap(Sky + "/RoomBtn");
        }
        app.Host.Advance(1.1f);
        Assert.Equal(DesignSpace.ViewKind.Room, HomeScreens.Find<DesignSpace>().CurrentView);

        HomeScreens.Find<TabBar>().SelectTab(0, false);
        app.Host.Frames(2);
        // ActiveInHierarchy also looks at the parents, so a button inside a hidden row fails even
        // if it is active itself.
        foreach (string button in new[] { "MakerBtn", "RoomBtn", "RandomBtn", "Cards/SavedBtn", "Cards/GameBtn" })
            Assert.True(app.Node(rows + "spaceBtns/" + button).ActiveInHierarchy, button);
        Assert.False(app.Node(rows + "roomBtns").ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_sky_changes_the_line_and_is_counted()
    {
        using var app = new HomePagesApp();
        app.OpenTab(DesignSpaceLayout.PageName);
        Text speech = app.Node(Sky + "/Tips/Text").GetComponent<Text>()!;
        speech.SetTerm("placeholder");
        app.Tap(Sky + "/SkyBg");
        Assert.StartsWith("MyDesignTips/t", speech.Term);
        Assert.Contains("mydesign_page/avatar_ck", app.Traced);
    }

    [Fact]
    public void Speech_terms_cover_one_to_twenty_and_every_line_has_a_text()
    {
        // The fixed seed makes the draws repeat on each run. With 20 terms, 2000 draws give about
        // 100 of each, enough to meet them all.
        RandomUtil.SetSeed(7);
        var seen = new HashSet<string>();
        for (int i = 0; i < 2000; i++) seen.Add(SkyAvatarSpeech.RandomLineTerm());
        Assert.Equal(Enumerable.Range(1, 20).Select(n => "MyDesignTips/t" + n).ToHashSet(), seen);
        using var app = new HomePagesApp();
        // A lookup that gives back the term itself counts as a missing text. The app is launched
        // first so that the texts are loaded.
        foreach (string term in seen) Assert.NotEqual(term, Localization.Get(term));
    }

    /// <summary>
    /// The full time covers 750 plus the cloud's width: at width 230 that is 980 units in 50 s, or
    /// 19.6 a second. From x = 260 there are 490 left to fly, so 25 s.
    /// </summary>
    [Theory]
    [InlineData(230f, 260f, 25f)]   // half-way across (x + w = half of 750 + w): half of 50 s
    [InlineData(230f, 750f, 50f)]   // from the right edge: the full 50 s
    [InlineData(160f, -160f, 0f)]   // already gone
    public void Clouds_fly_at_one_speed_wherever_they_start(float w, float x, float seconds) =>
        Assert.Equal(seconds, SkyWeather.FlightSeconds(w, x, 50f), 3);

    [Fact]
    public void A_cloud_half_way_leaves_in_about_25_seconds_then_comes_back_from_750_and_pauses_while_hidden()
    {
        using var app = new HomePagesApp();
        app.OpenTab(DesignSpaceLayout.PageName);
        var weather = app.Node(Sky + "/Weather").GetComponent<SkyWeather>()!;
        Node cloud = weather.Clouds[0];
        float w = cloud.Width;
        // Stops the flight the page already started, which would otherwise move the cloud along
        // with the new one.
        cloud.KillTweens();
        // Here x + w is half of 750 + w, so the flight takes 25 of the 50 seconds.
        cloud.AnchoredPosition = new System.Numerics.Vector2((750 - w) / 2, cloud.AnchoredPosition.Y);
        weather.FlyCloud(cloud);
        app.Host.Advance(24.5f);
        // Half a second is left, which is a hundredth of the full path: 9.8 units for a width of
        // 230, well inside the margin of 20.
        Assert.InRange(cloud.AnchoredPosition.X, -w, -w + 20);
        app.Host.Advance(1f);
        Assert.InRange(cloud.AnchoredPosition.X, 700, 750);

        app.OpenTab(TryAvatarPageLayout.PageName);
        float hiddenAt = cloud.AnchoredPosition.X;
        app.Host.Advance(5f);
        // Exact equality is meant: a hidden page must not move its clouds at all, and the flight
        // goes on from this spot once the page is back.
        Assert.Equal(hiddenAt, cloud.AnchoredPosition.X);
        app.OpenTab(DesignSpaceLayout.PageName);
        app.Host.Advance(2f);
        Assert.True(cloud.AnchoredPosition.X < hiddenAt);
    }
}
