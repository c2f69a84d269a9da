/*
 * Drives the editor, the home pages and the garden through window resizes and checks what each
 * layout reports afterwards. A resize takes effect over the following frames, so the tests run two
 * frames after SetWindowSize before they look; the garden test instead sets the size before it
 * enters the scene. Nodes are found by path, and since grid rows carry their cell range in their
 * name, a path such as "Cell 0 to 2" also proves how many cells share a row.
 */
using System.Numerics;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Tests.Editor;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.UI;

namespace Avatarium.Tests.App;

/// <summary>Resizing between a tall and a wide window rearranges the screens in place, losing nothing.</summary>
public class WideArrangementTests
{
    /// <summary>
    /// Throws with the path in the message, so a node that was renamed or not built is reported by
    /// name and not as a null reference later in the test.
    /// </summary>
    private static Node Find(string path) => World.Find(path) ?? throw new InvalidOperationException("no " + path);

    [Fact]
    public void Resizing_with_an_edit_in_progress_and_a_question_open_switches_arrangement_and_back_losing_nothing()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");
        // The record is kept as JSON text because the later checks compare its content: the same
        // string after both resizes means that the edit survived.
        string record = Avatarium.Store.KeyValueStore.ToJson(s.Record);
        Node stage = Find(EditorSession.Root + "/Stage");
        // Taken before the first resize as the reference for the return trip, where the stage must
        // match it exactly.
        Placement tallStage = Placement.Of(stage);
        s.Key("Escape"); // something changed: the editor asks first
        Assert.True(PopupPool.IsSpawned(nameof(ConfirmPopup)));

        Screen.SetWindowSize(1280, 720);
        s.Host.Frames(2);
        Assert.Equal(Arrangement.Wide, Screen.Arrangement);
        // Stage on the left, the grid on the right with four or more parts a row.
        Assert.True(stage.WorldPosition.X < 0);
        // World X is 0 at the middle of the canvas, so a negative X for the stage and a positive
        // one for the grid put them on opposite sides.
        Node grid = Find(EditorSession.Root + "/Grid");
        Assert.True(grid.WorldPosition.X > 0);
        Assert.True(s.Grid.NumberOfCellsPerRow >= 4);
        // The row's name ends in its last index, so the path follows the reported count: with 4
        // per row it is "Cell 0 to 3", and Item3 is the fourth part in it.
        Assert.NotNull(Find(EditorSession.Root + "/Grid/Scroll/Content/Cell 0 to " + (s.Grid.NumberOfCellsPerRow - 1) + "/Item3"));
        Assert.True(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.Equal(record, Avatarium.Store.KeyValueStore.ToJson(s.Record));

        Screen.SetWindowSize(750, 1334);
        s.Host.Frames(2);
        Assert.Equal(tallStage, Placement.Of(stage));
        Assert.Equal(3, s.Grid.NumberOfCellsPerRow);
        Assert.NotNull(Find(EditorSession.Root + "/Grid/Scroll/Content/Cell 0 to 2/Item2"));

        // The question is still there to answer, and editing carries on.
        s.Key("Escape");
        // This Escape answers the open question and does not ask again. The popup needs the 0.2 s
        // to go away, and the editor (MakePopup) must remain with its record unchanged.
        s.Host.Advance(0.2f);
        Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.True(PopupPool.IsSpawned("MakePopup"));
        Assert.Equal(record, Avatarium.Store.KeyValueStore.ToJson(s.Record));
    }

    /// <summary>
    /// The sizes run from 16:9 to the nearly square 1000 by 900, which still has to lay out as
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)]
    public void A_wide_type_bar_shows_every_tab_at_once_and_a_tall_one_goes_back_to_its_scrolling_strip(int width, int height)
    {
        using var s = new EditorSession();
        s.OpenAdd();
        Screen.SetWindowSize(width, height);
        s.Host.Frames(2);
        RectF bar = Layout.WorldRects.Of(Find(EditorSession.Root + "/TypeBar"));
        RectF grid = Layout.WorldRects.Of(Find(EditorSession.Root + "/Grid/Scroll"));
        IReadOnlyList<Node> tabs = s.TypeBar.Tabs;
        // Guards the loop below, which would pass without checking anything if the list were
        // empty.
        Assert.True(tabs.Count > 10, $"only {tabs.Count} tabs");
        var seen = new List<RectF>();
        foreach (Node tab in tabs)
        {
            RectF r = Layout.WorldRects.Of(tab);
            Assert.True(Layout.WorldRects.Inside(r, bar), $"{tab.Name} at {r} lies outside the bar {bar}");
            // Each tab is compared only with those already seen, which still covers each pair
            // once.
            Assert.DoesNotContain(seen, other => Layout.WorldRects.Overlap(r, other, 2f));
            seen.Add(r);
        }
        Assert.False(Layout.WorldRects.Overlap(bar, grid), "the bar runs into the grid");

        Screen.SetWindowSize(750, 1334);
        s.Host.Frames(2);
        // One distinct Y means that the tabs are back in a single row; rounding keeps tiny layout
        // fractions from counting as a second row.
        Assert.Single(tabs.Select(t => MathF.Round(Layout.WorldRects.Of(t).Y)).Distinct());
        // The tabs' parent is what moves when the strip scrolls, so X at 0 means that it starts
        // from its first tab again.
        Assert.Equal(0f, tabs[0].Parent!.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void The_saved_avatars_take_more_columns_on_a_wide_window_and_three_again_on_a_tall_one()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/tab_HistoryMakePopup");
        app.Host.Advance(0.3f);
        SavedAvatarGrid list = AppHarness.Screen<SavedAvatarGrid>();
        Assert.Equal(3, list.NumberOfCellsPerRow);

        Screen.SetWindowSize(1920, 1080);
        app.Host.Frames(2);
        Assert.True(list.NumberOfCellsPerRow >= 6);
        // The add cell has to sit in the first row at either width, so its path is rebuilt from
        // the current column count.
        Node addCell = Find("Canvas/HomePage/HistoryMakePopup/Scroll/Content/Cell 0 to " + (list.NumberOfCellsPerRow - 1) + "/addCell");
        Assert.True(addCell.ActiveInHierarchy);

        Screen.SetWindowSize(540, 960);
        app.Host.Frames(2);
        Assert.Equal(3, list.NumberOfCellsPerRow);
        Assert.True(Find("Canvas/HomePage/HistoryMakePopup/Scroll/Content/Cell 0 to 2/addCell").ActiveInHierarchy);
    }

    [Fact]
    public void The_try_page_and_the_showcase_put_more_side_by_side_on_a_wide_window()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/tab_TryAvatarPopup");
        app.Host.Advance(0.3f);
        TryAvatarPage tryPage = HomeScreens.Find<TryAvatarPage>();
        Assert.Equal(2, tryPage.Columns);
        Screen.SetWindowSize(1920, 1080);
        app.Host.Frames(2);
        Assert.True(tryPage.Columns >= 4);
        // Index 3 is the fourth cell of a row. Only active rows and cells count, so a hidden spare
        // one cannot satisfy the check.
        Assert.Contains(Find("Canvas/HomePage/TryAvatarPopup/Scroll/Content").Children, r => r.ActiveSelf && r.Find("cell_3") is { ActiveSelf: true });

        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/tab_PaintingShowPopup");
        app.Host.Advance(0.3f);
        PostFeedList feed = HomeScreens.Find<PostFeedList>();
        // The feed is opened while the window is already wide, so this checks its first layout;
        // the resize further down checks the change.
        Assert.Equal(2, feed.PerRow);
        Assert.NotNull(Find("Canvas/HomePage/PaintingShowPopup/Scroll/Content/Posts 0 to 1/Cell 1"));

        Screen.SetWindowSize(540, 960);
        app.Host.Frames(2);
        Assert.Equal(1, feed.PerRow);
        // With one post per row the cells hang directly under Content, without the "Posts 0 to 1"
        // row node of the wide layout.
        Assert.NotNull(Find("Canvas/HomePage/PaintingShowPopup/Scroll/Content/Cell 1"));
        // A page out of view catches up when it shows again.
        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/tab_TryAvatarPopup");
        app.Host.Advance(0.3f);
        Assert.Equal(2, tryPage.Columns);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_gardens_guide_hand_points_at_the_dragons_landing_point_in_either_arrangement(int width, int height)
    {
        using var garden = new Avatarium.Tests.GardenUi.GardenSession(enter: false);
        // Sized before Enter, so the scene is built for this arrangement and not rearranged
        // afterwards.
        Screen.SetWindowSize(width, height);
        garden.Enter();
        Vector2 landing = Find("Canvas/SGameWorld/EggPosList/DragonMiddlePos").WorldPosition;
        Vector2 hand = Avatarium.Tests.GardenUi.GardenSession.Parts.Guide.TapItView!.Find("Hand")!.WorldPosition;
        Assert.Equal(0f, landing.X, 1); // the eggs' row stays centred on a wide canvas
        // The offset is the same for the three window sizes, which shows that the hand follows the
        // landing point and is not placed at a fixed spot on screen.
        Assert.Equal(new Vector2(40, 30), hand - landing);
    }

    [Fact]
    public void Esc_on_a_main_tab_with_nothing_open_goes_back_to_home()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        TabBar tabs = HomeScreens.Find<TabBar>();
        // The tab selected after the start is taken as home, so the test does not depend on its
        // index.
        int home = tabs.SelectedIndex;
        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/tab_HistoryMakePopup");
        app.Host.Advance(0.3f);
        Assert.NotEqual(home, tabs.SelectedIndex);

        // A popup open over the tab is closed first; the next Esc goes home.
        PopupPool.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => { }, () => { });
        app.Host.Advance(0.3f);
        app.Host.Key("Escape");
        app.Host.Advance(0.4f);
        Assert.NotEqual(home, tabs.SelectedIndex);
        app.Host.Key("Escape");
        app.Host.Advance(0.2f);
        Assert.Equal(home, tabs.SelectedIndex);
    }
}
