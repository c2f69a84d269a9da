/*
 * Checks that the editor can be worked by keyboard alone, and how keys and clicks share control.
 * EditorKeyboard keeps a focus that decides what the arrows do: in the grid they move a cursor
 * over the parts, on the stage they nudge the worn part. A click on the pad or on a part cell
 * moves that focus. Tab and page keys walk the type tabs, and Escape deals with the innermost open
 * thing first. Most checks compare the keyboard's result with the live record and the undo list.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

public class EditorKeyboardTests
{
    [Fact]
    public void Arrows_walk_a_cursor_through_the_part_grid_and_enter_puts_that_part_on()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        int selected = s.Grid.Cells.FindIndex(c => c.Selected);
        EditorKeyboard keys = s.Keyboard;

        s.Key("Right"); // the first arrow shows the cursor on the part worn now
        Assert.Equal(selected, keys.GridCursor);
        s.Key("Right");
        s.Key("Down");
        s.Key("Down");
        // One step right adds 1 and each step down adds a whole row. With 3 cells per row, a start
        // at 0 would end at 0 + 1 + 6 = 7.
        int expected = selected + 1 + 2 * s.Grid.NumberOfCellsPerRow;
        Assert.Equal(expected, keys.GridCursor);
        Assert.True(s.Grid.CellViewAt(expected)!.HoverFrame!.ActiveSelf);

        // Moving the cursor changes nothing in the record; Enter puts the part on and adds to the
        // undo list.
        s.Key("Enter");
        Assert.Equal(s.Grid.Cells[expected].Part.PictureName, s.Record.Types["FrontHair"].PictureName);
        Assert.True(s.Undo.Count > 0);
    }

    /// <summary>
    /// Cells are numbered row by row and a positive dy means up. A step that would leave the grid
    /// returns the starting cell: from 7 with 3 columns, down gives 10, past the last index 9, so
    /// it stays at 7. Sideways steps are plain index steps and so cross row ends.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, 3, 10, 5)]    // right
    [InlineData(3, -1, 0, 3, 10, 2)]   // left wraps back to the previous row's end
    [InlineData(0, -1, 0, 3, 10, 0)]   // left of the first cell stays
    [InlineData(9, 1, 0, 3, 10, 9)]    // right of the last cell stays
    [InlineData(1, 0, 1, 3, 10, 1)]    // up from the top row stays
    [InlineData(7, 0, -1, 3, 10, 7)]   // down into a missing cell of the last row stays
    [InlineData(5, 0, -1, 4, 10, 9)]   // down with four columns
    public void The_cursor_steps_inside_the_grid(int from, int dx, int dy, int perRow, int count, int to) =>
        Assert.Equal(to, EditorKeyboard.Step(from, new Vector2(dx, dy), perRow, count));

    [Fact]
    public void Tab_and_page_keys_go_through_the_type_tabs_both_ways_and_wrap()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        List<string> types = s.TypeBar.TabEntries.Select(d => d.TypeName).ToList();
        Assert.Equal(types[0], s.CurType);

        // The keys go 0, 1, 2, then back to 0, and one more step back wraps to the last tab. This
        // needs the first three tabs and the last one to be unlocked, because locked tabs are
        // passed over.
        s.Key("Tab");
        s.Host.Advance(0.2f);
        Assert.Equal(types[1], s.CurType);
        s.Key("PageDown");
        s.Host.Advance(0.2f);
        Assert.Equal(types[2], s.CurType);
        s.Key("Shift+Tab");
        s.Host.Advance(0.2f);
        s.Key("PageUp");
        s.Host.Advance(0.2f);
        Assert.Equal(types[0], s.CurType);
        s.Key("Shift+Tab");
        s.Host.Advance(0.2f);
        Assert.Equal(types[^1], s.CurType);
    }

    [Fact]
    public void Tab_passes_over_tabs_locked_behind_an_ad_without_asking_for_one_until_the_type_is_unlocked()
    {
        var ads = new HeldRewardedAds();
        using var s = new EditorSession(root => root.RewardedAds = ads);
        s.OpenAdd();
        List<string> types = s.TypeBar.TabEntries.Select(d => d.TypeName).ToList();
        // A tab counts as locked while its ad badge is active, so the list is read before any
        // reward is granted.
        List<string> locked = types.Where(t => World.Find(EditorSession.Root + "/TypeBar/Strip/Content/cell_" + t + "/AdPanel")!.ActiveSelf).ToList();
        Assert.Contains("Hat", locked);

        var visited = new List<string>();
        // One press per unlocked tab goes once round the bar. With unlocked tabs A, B and C and a
        // start on A, the visits are B, C, A, which is why the expected list skips the first tab
        // and appends it at the end.
        for (int i = 0; i < types.Count - locked.Count; i++)
        {
            s.Key("Tab");
            s.Host.Advance(0.2f);
            visited.Add(s.CurType);
        }
        Assert.Equal(0, ads.Shown);
        Assert.Equal(types.Except(locked).Skip(1).Append(types[0]), visited);
        s.Key("Shift+Tab");
        s.Host.Advance(0.2f);
        Assert.Equal(types.Except(locked).Last(), s.CurType);

        // A click still offers the ad; once the type is unlocked the keys reach it.
        s.ChooseType("Hat");
        Assert.Equal(1, ads.Shown);
        ads.Reward!();
        // The tab before Hat must be unlocked itself, so that a single Tab press from it lands on
        // Hat.
        string beforeHat = types[types.IndexOf("Hat") - 1];
        Assert.DoesNotContain(beforeHat, locked);
        s.ChooseType(beforeHat);
        s.Key("Tab");
        s.Host.Advance(0.2f);
        Assert.Equal("Hat", s.CurType);
        // Still the one ad from the click: reaching an unlocked type by key asks for no other.
        Assert.Equal(1, ads.Shown);
    }

    [Fact]
    public void After_a_click_on_the_stage_arrows_nudge_and_plus_and_minus_scale_the_part_each_as_one_undo_step()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("Mouth");
        AvatarPart before = UiHelpers.DeepClone(s.Record.Types["Mouth"])!;
        // Counted before the first key, since the check further down is on the growth of the list.
        int steps = s.Undo.Count;
        s.Tap("Stage/PreviewBox/OptPad");
        Assert.Equal(EditorFocus.Stage, s.Keyboard.Focus);
        Node ring = World.Find(EditorSession.Root + "/Stage/FocusRing")!;
        Assert.True(ring.ActiveSelf);

        s.Key("Up");
        Assert.Equal(before.Y + EditorKeyboard.NudgeStep, s.Record.Types["Mouth"].Y, 2);
        s.Key("Shift+Down");
        // Moves add up from the current place, so after both keys the offset is the small step up
        // less the large step down.
        Assert.Equal(before.Y + EditorKeyboard.NudgeStep - EditorKeyboard.LargeNudgeStep, s.Record.Types["Mouth"].Y, 2);
        s.Key("Plus");
        Assert.Equal(before.Scale * EditorKeyboard.ScaleStep, s.Record.Types["Mouth"].Scale, 3);
        s.Key("Minus");
        s.Key("Minus");
        // One Plus and two Minus leave one division: scale × step ÷ step ÷ step.
        Assert.Equal(before.Scale / EditorKeyboard.ScaleStep, s.Record.Types["Mouth"].Scale, 3);
        // The record keeps states: the mouth's first state, then one per key.
        Assert.Equal(steps + 6, s.Undo.Count);

        // Five undos match the five keys and end on the mouth's first state, which stays in the
        // list.
        for (int i = 0; i < 5; i++) s.Key("Ctrl+Z");
        Assert.Equal(before.Y, s.Record.Types["Mouth"].Y, 2);
        Assert.Equal(before.Scale, s.Record.Types["Mouth"].Scale, 3);

        // A click on a part cell gives the arrows back to the grid.
        s.PickPart(s.Grid.Cells[0].Part.PictureName!);
        Assert.Equal(EditorFocus.Grid, s.Keyboard.Focus);
        Assert.False(ring.ActiveSelf);
    }

    [Fact]
    public void Esc_closes_the_palette_first_and_leaving_unchanged_asks_nothing()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.OpenPalette();
        Assert.True(s.Palette.IsShown);

        // With the palette open, Escape closes only that; the editor itself needs another press.
        s.Key("Escape");
        Assert.False(s.Palette.IsShown);
        Assert.True(PopupPool.IsSpawned("MakePopup"));

        // A change undone again is no change: Back leaves at once.
        s.PickPart("FrontHair_spiky");
        s.Key("Ctrl+Z");
        s.Key("Escape");
        s.Host.Advance(0.5f);
        Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.False(PopupPool.IsSpawned("MakePopup"));
    }
}
