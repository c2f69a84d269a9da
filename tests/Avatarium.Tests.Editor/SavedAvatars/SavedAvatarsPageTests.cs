/*
 * Tests the saved avatars page as a grid of three columns whose slot 0 is the add cell and whose
 * later slots hold avatars, newest first. Most tests launch an app with a given number of avatars,
 * open the tab, tap nodes by path and check the grid's data along with what is visible. The add
 * cell's path is followed furthest: free allowance, video, stored credit, then the editor. Videos
 * and editor openings are recorded by the harness, so a test grants a reward by invoking the
 * captured callback.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.SavedAvatars;

public class SavedAvatarsPageTests
{
    /// <summary>
    /// Checks the whole hierarchy, so a container also counts as hidden when its cell or row is
    /// inactive.
    /// </summary>
    private static bool ContainerShown(SavedAvatarsApp app, int row, int column) =>
        app.Node(SavedAvatarsApp.Row(row) + "/cell_" + column + "/container").ActiveInHierarchy;

    [Fact]
    public void First_start_shows_the_add_cell_and_exactly_one_saved_avatar()
    {
        using var app = new SavedAvatarsApp();
        app.OpenSavedTab();
        Assert.True(app.Node(SavedAvatarsApp.Row(0) + "/addCell").ActiveInHierarchy);
        // The add cell stands in for column 0 of the first row, so the ordinary cell there stays
        // hidden.
        Assert.False(app.Node(SavedAvatarsApp.Row(0) + "/cell_0").ActiveInHierarchy);
        Assert.True(ContainerShown(app, 0, 1));
        Assert.False(ContainerShown(app, 0, 2));
        Assert.Equal(1, app.Grid.Scroller!.Count);
        Assert.Equal("Saved avatars: 1", app.CountCaption);
        LayeredAvatarView preview = app.Node(SavedAvatarsApp.Row(0) + "/cell_1").GetComponent<SavedAvatarGridCells.SavedAvatarCell>()!.Preview!;
        Assert.Equal(app.Store.ReadRecords(false)[0].Info.Id, preview.Record!.Info.Id);
    }

    /// <summary>
    /// The badge starts at three saved avatars: 0 and 2 show none, 3 and 5 do, and a held credit
    /// hides it at 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    [InlineData(5, false, true)]
    public void The_add_cell_shows_the_ad_badge_from_the_free_allowance_until_a_credit_is_held(int avatars, bool credit, bool badge)
    {
        using var app = new SavedAvatarsApp(Math.Max(avatars, 1));
        // The app is launched with at least one avatar, so the zero case is made by removing that
        // one straight from the store.
        if (avatars == 0) app.Store.Remove(app.Store.ReadRecords(false)[0].Info.Id!);
        app.App.Root.MakerValues.ExtraDesignAdWatched.Set(credit ? 1 : 0);
        // Announces the changes made directly to the store and the credit before the tab is
        // opened.
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        app.OpenSavedTab();
        Assert.Equal(badge, app.Node(SavedAvatarsApp.Row(0) + "/addCell/adBox").ActiveSelf);
    }

    [Fact]
    public void Past_the_allowance_the_add_cell_asks_for_a_video_and_starts_the_editor_on_reward()
    {
        using var app = new SavedAvatarsApp(3);
        app.OpenSavedTab();
        app.Tap(SavedAvatarsApp.Row(0) + "/addCell");
        Assert.Empty(app.EditorOpens);
        // The tap only requests a video; invoking the captured callback plays the part of a
        // completed one.
        Action reward = Assert.Single(app.AdRequests);
        reward();
        Assert.Equal(1, app.App.Root.MakerValues.ExtraDesignAdWatched.Get());
        Assert.False(app.Node(SavedAvatarsApp.Row(0) + "/addCell/adBox").ActiveSelf);
        Assert.Equal(AvatarEditMode.Add, Assert.Single(app.EditorOpens).Mode);
        // Order matters: the tap and the completed video are logged before the start of the
        // editor.
        Assert.Equal(new[] { "history_page/start_ad_ck", "history_page/start_ad_completed", "history_page/start_ck" }, app.Events);
    }

    [Fact]
    public void A_credit_the_store_refuses_after_the_video_stays_owed_and_the_next_tap_stores_it_and_starts_without_another_video()
    {
        using var app = new SavedAvatarsApp(3);
        MakerStoredValues values = app.App.Root.MakerValues;
        string addCell = SavedAvatarsApp.Row(0) + "/addCell";
        app.OpenSavedTab();
        app.Tap(addCell);
        Action reward = Assert.Single(app.AdRequests);
        // Only the write of the credit fails, and only during the reward, so the later tap can
        // store it.
        using (new StoreFault(13, StoreKeys.ExtraDesignAdWatched)) reward();
        app.Host.Frames(1);
        Assert.Equal(0, values.ExtraDesignAdWatched.Get());
        Assert.Empty(app.EditorOpens);
        Assert.Contains("store_write_full", ShownTips.Terms(app.App));

        // A rebuild of the grid (as after a change to the list) reads the badge again: the owed credit still needs no video.
        AppHarness.Screen<SavedAvatarsPage>().LoadData();
        Assert.False(app.Node(addCell + "/adBox").ActiveSelf);
        app.Tap(addCell);
        // Still the single request from the first tap: the second one settled the owed credit
        // instead of asking again.
        Assert.Single(app.AdRequests);
        Assert.Equal(1, values.ExtraDesignAdWatched.Get());
        // Once the credit is stored it must no longer be owed, or the same video could pay twice.
        Assert.False(values.IsExtraDesignCreditOwed);
        Assert.Equal(AvatarEditMode.Add, Assert.Single(app.EditorOpens).Mode);
    }

    /// <summary>
    /// The add cell counts as a slot. Three avatars make four slots and two rows, with only column
    /// 0 filled in the second; six make seven slots and three rows.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(6, 3)]
    public void N_avatars_give_ceil_of_N_plus_1_over_3_rows_and_the_last_rows_empty_cells_are_hidden(int avatars, int rows)
    {
        using var app = new SavedAvatarsApp(avatars);
        app.OpenSavedTab();
        Assert.Equal(rows, app.Grid.Scroller!.Count);
        int last = rows - 1;
        for (int column = 0; column < 3; column++)
        {
            int index = last * 3 + column;
            // Slot 0 is the add cell, which has no avatar container to check; it falls in the last
            // row only when there is a single row.
            if (index == 0) continue;
            // Avatars occupy slots 1 to N, so a slot is filled exactly when its index is no
            // greater than N.
            Assert.Equal(index <= avatars, ContainerShown(app, last, column));
        }
    }

    [Fact]
    public void The_grid_is_newest_first_and_the_caption_is_the_time_cut_to_16_characters()
    {
        using var app = new SavedAvatarsApp(3);
        app.OpenSavedTab();
        List<AvatarRecord> newestFirst = app.Store.ReadRecords(true);
        Assert.Equal("2024-03-05 09:09:02", newestFirst[0].Info.CreateTime);
        var first = app.Node(SavedAvatarsApp.Row(0) + "/cell_1").GetComponent<SavedAvatarGridCells.SavedAvatarCell>()!;
        Assert.Equal(newestFirst[0].Info.Id, first.Data!.Record!.Info.Id);
        // Sixteen characters reach the minutes and drop the seconds. Shorter text is kept whole,
        // and a null time is accepted too.
        Assert.Equal("2024-03-05 09:09", first.CaptionText!.Value);
        Assert.Equal("2024-03-05 09:07", SavedAvatarGridCells.SavedAvatarCell.Caption("2024-03-05 09:07:02"));
        Assert.Equal("2024-03", SavedAvatarGridCells.SavedAvatarCell.Caption("2024-03"));
        Assert.Equal("", SavedAvatarGridCells.SavedAvatarCell.Caption(null));
    }

    [Fact]
    public void The_hint_bobs_around_a_fixed_rest_and_hides_for_good_after_the_add_cell_is_used()
    {
        using var app = new SavedAvatarsApp();
        app.OpenSavedTab();
        Node tips = app.Grid.HintBubble!;
        app.Grid.LoadData(); // a rebuild puts the hint back at its rest
        float rest = tips.LocalPosition.Y;
        for (int i = 0; i < 5; i++)
        {
            // Each round rebuilds while the hint is away from its rest. If a rebuild took the
            // current height as the new rest, the error would build up over the five rounds.
            app.Host.Advance(0.23f); // rebuild mid-bob
            app.Grid.LoadData();
            Assert.Equal(rest, tips.LocalPosition.Y, 3);
        }
        app.Host.Advance(0.5f);
        // The hint moves only upwards from its rest, by at most the bob height; the extra 0.01
        // allows for rounding.
        Assert.InRange(tips.LocalPosition.Y, rest, rest + SavedAvatarGrid.HintBobHeight + 0.01f);
        Assert.True(tips.ActiveSelf);

        app.Tap(SavedAvatarsApp.Row(0) + "/addCell");
        Assert.False(tips.ActiveSelf);
        Assert.Single(app.EditorOpens);
        // Going to the game and back, then opening the tab again, shows that the hint stays hidden
        // because the press was stored.
        app.App.RoundTripThroughGame();
        app.OpenSavedTab();
        Assert.False(app.Grid.HintBubble!.ActiveSelf);
    }

    [Fact]
    public void Tapping_an_avatar_selects_it_makes_it_current_and_opens_the_pooled_detail()
    {
        using var app = new SavedAvatarsApp(2);
        // The popup is registered with the pool before any cell has been tapped.
        Assert.True(Pool.IsRegistered("HistoryDetailPopup"));
        app.OpenSavedTab();
        app.Tap(SavedAvatarsApp.Row(0) + "/cell_2/container");
        AvatarRecord older = app.Store.ReadRecords(true)[1];
        Assert.Equal(older.Info.Id, app.App.Root.EditState.Avatar.Info.Id);
        // In the first row the data index equals the column, since Data[0] is the add cell; column
        // 2 is thus record 1 in newest-first order.
        Assert.True(app.Grid.Data[2].Selected);
        Assert.False(app.Grid.Data[1].Selected);
        Assert.True(PopupPool.IsSpawned("HistoryDetailPopup"));
        Assert.Contains("history_page/list_item_ck", app.Events);
    }

    [Fact]
    public void The_idle_game_button_loads_the_game_scene()
    {
        using var app = new SavedAvatarsApp();
        app.OpenSavedTab();
        // The settings and sign-in screens are wired, so their buttons show.
        Assert.True(app.Node(SavedAvatarsApp.SavedPage + "/Header/SettingBtn").ActiveSelf);
        Assert.True(app.Node(SavedAvatarsApp.SavedPage + "/Header/SignBtn").ActiveSelf);
        app.Tap(SavedAvatarsApp.SavedPage + "/Header/SGameBtn");
        // The scene is checked after two frames, which gives the load time to take effect.
        app.Host.Frames(2);
        Assert.Equal(Scenes.GardenScene, SceneManager.CurrentSceneName);
        Assert.Contains("history_page/sgame_ck", app.Events);
    }

    [Fact]
    public void A_refilled_cell_shows_only_the_new_record_untinted_where_it_has_no_colour()
    {
        using var app = new SavedAvatarsApp(2);
        app.OpenSavedTab();
        var cell = app.Node(SavedAvatarsApp.Row(0) + "/cell_1").GetComponent<SavedAvatarGridCells.SavedAvatarCell>()!;
        AvatarRecord tinted = app.Store.ReadRecords(true)[0];
        // Picks a part with a real picture, because a clear one would give no visible layer to
        // check.
        string type = tinted.Types.First(t => !ResourcePaths.IsClearPicture(t.Value.PictureName) && t.Key != "Bg").Key;
        // Colours only the record handed out by the read; nothing is added back, so the stored
        // avatar keeps its own colour.
        tinted.Types[type].Color = "ff0000";
        cell.SetData(1, new SavedAvatarGridCells.SavedAvatarCellData(tinted), _ => { });
        Node layer = cell.Preview!.Layers[Avatarium.Render.LayeredAvatarView.LayerName(type, 1)];
        Assert.True(layer.ActiveSelf);
        Assert.Equal(new Rgba(1, 0, 0, 1), layer.GetComponent<Image>()!.Color);

        var plain = new AvatarRecord { Info = { Id = "p", CreateTime = "2024-01-01 00:00:00" } };
        // Uses the same type and picture, so the layer tinted red a moment ago is filled again and
        // has to go back to white.
        plain.Types[type] = new AvatarPart { PictureName = tinted.Types[type].PictureName, Color = "" };
        cell.SetData(1, new SavedAvatarGridCells.SavedAvatarCellData(plain), _ => { });
        Assert.True(layer.ActiveSelf);
        Assert.Equal(Rgba.White, layer.GetComponent<Image>()!.Color);
        // The new record has one part, so every other layer left from the earlier avatar must have
        // been switched off.
        Assert.Single(cell.Preview.Layers.Values, l => l.ActiveSelf);
    }
}
