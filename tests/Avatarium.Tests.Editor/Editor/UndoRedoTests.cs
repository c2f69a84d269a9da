/*
 * Covers undo and redo from two sides: through the editor, with keys and buttons, and on a bare
 * UndoHistory for its recording rules. The history is a list of entries with a position. While the
 * position mode is FollowsNewest, new entries go to the end; once the user has stepped back, a
 * change is inserted at the position and later entries stay. The first change records the state
 * before it as well as after it, so counts run one above the number of changes.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

public class UndoRedoTests
{
    [Fact]
    public void Sixty_changes_step_back_to_the_first_entry_and_forward_to_the_last_which_is_AUTO_again()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("Mouth");
        List<AvatarPart> mouths = CatalogData.Current.PartsByType["Mouth"];
        // Starts at index 1 and wraps round, so each pick differs from the one before it and none
        // is a repeat.
        for (int i = 0; i < 60; i++) s.PickPart(mouths[(i + 1) % mouths.Count].PictureName!);
        // The mouth before the first pick plus 60 picks.
        Assert.Equal(61, s.Undo.Count);
        UndoButtons history = s.UndoButtons;

        for (int i = 0; i < 60; i++) s.Key("Ctrl+Z");
        Assert.Equal(0, s.Undo.Position);
        Assert.False(history.CanGoBack);
        Assert.Equal("Mouth_smile", s.Record.Types["Mouth"].PictureName);
        Assert.True(s.Grid.Cells.Single(c => c.Selected).Part.PictureName == "Mouth_smile");

        // Half the way by each redo shortcut, so both are shown to work and together they reach
        // entry 60.
        for (int i = 0; i < 30; i++) s.Key("Ctrl+Y");
        for (int i = 0; i < 30; i++) s.Key("Ctrl+Shift+Z");
        Assert.False(history.CanGoForward);
        Assert.Equal(UndoPositionMode.FollowsNewest, s.Undo.PositionMode);
        Assert.Equal(60, s.Undo.Position);
    }

    [Fact]
    public void A_change_in_HAND_state_inserts_at_the_position_and_keeps_the_later_entries()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("Mouth");
        // Entries are now 0 the starting mouth, 1 grin, 2 laugh, 3 o, 4 grin, 5 laugh. Two steps
        // back from 5 lead to 3.
        foreach (string mouth in new[] { "Mouth_grin", "Mouth_laugh", "Mouth_o", "Mouth_grin", "Mouth_laugh" }) s.PickPart(mouth);
        Assert.Equal(6, s.Undo.Count);
        s.Tap("HistoryBtns/PreBtn");
        s.Tap("HistoryBtns/PreBtn");
        Assert.Equal(3, s.Undo.Position);
        s.PickPart("Mouth_o");
        // Nothing after the position is cut off: the last laugh moves from 5 to 6, and redo still
        // has somewhere to go.
        Assert.Equal(7, s.Undo.Count);
        Assert.Equal("Mouth_o", s.Undo.Steps[3].Part.PictureName);
        Assert.Equal("Mouth_laugh", s.Undo.Steps[6].Part.PictureName);
        Assert.True(s.UndoButtons.CanGoForward);
    }

    [Fact]
    public void Undo_restores_the_type_of_its_entry_on_the_tab_grid_and_canvas_and_colour_links_add_no_steps()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.OpenPalette();
        s.PickSwatch(5);
        int steps = s.Undo.Count;
        Assert.Equal(2, steps); // before and after for the hair only, none for the brows and beard that follow
        Assert.Equal(s.Record.Types["FrontHair"].Color, s.Record.Types["Eyebrow"].Color);

        // Moves to another tab first, so the undo has to bring back the hair's tab as well as its
        // colour.
        s.ChooseType("Nose");
        s.Key("Ctrl+Z");
        Assert.Equal("FrontHair", s.CurType);
        Assert.Equal("6b4530", s.Record.Types["FrontHair"].Color);
        // The brows took the hair's new colour but have no entry of their own, so undoing the hair
        // leaves them as they are.
        Assert.NotEqual("6b4530", s.Record.Types["Eyebrow"].Color);
    }

    [Fact]
    public void Record_rules_first_pick_of_a_missing_type_records_nothing_and_the_cap_drops_the_oldest()
    {
        var record = new UndoHistory();
        record.Init();
        // With no part before it and an empty history there is nothing to step back to, so no
        // entry is made.
        record.Add("Hat", null, new AvatarPart { PictureName = "Hat_cap" });
        Assert.Equal(0, record.Count);

        record.Add("Hat", new AvatarPart { PictureName = "Hat_cap" }, new AvatarPart { PictureName = "Hat_beanie" });
        Assert.Equal(2, record.Count);
        // On a history that has entries, a null part before adds just the new one. That makes 2 +
        // 120 = 122; the cap of 100 drops 22, the cap, the beanie and Hat_0 to Hat_19, which
        // leaves Hat_20 first.
        for (int i = 0; i < 120; i++) record.Add("Hat", null, new AvatarPart { PictureName = "Hat_" + i });
        Assert.Equal(100, record.Count);
        Assert.Equal("Hat_119", record.Steps[^1].Part.PictureName);
        Assert.Equal("Hat_20", record.Steps[0].Part.PictureName);

        // At the cap, a HAND insert drops the oldest first and keeps the position where it was.
        record.PositionMode = UndoPositionMode.StaysWhereStepped;
        record.Position = 50;
        record.Add("Hat", null, new AvatarPart { PictureName = "Hat_new" });
        Assert.Equal(100, record.Count);
        Assert.Equal(50, record.Position);
        Assert.Equal("Hat_new", record.Steps[50].Part.PictureName);
    }

    [Fact]
    public void An_entry_with_an_empty_picture_name_still_restores_its_own_type()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        // Writes entries directly: 0 the worn hair, 1 the empty name, 2 the bangs. One undo lands
        // on 1, where the type has to come from the entry, since no picture name is there to give
        // it.
        s.Undo.Add("FrontHair", s.Record.Types["FrontHair"], new AvatarPart { PictureName = "" });
        s.Undo.Add("FrontHair", null, new AvatarPart { PictureName = "FrontHair_bangs" });
        // Adding to the history directly bypasses the editor, so the buttons are told to read it
        // again.
        s.UndoButtons.Reload();
        s.ChooseType("Nose");
        s.Key("Ctrl+Z");
        Assert.Equal("FrontHair", s.CurType);
        Assert.Equal("", s.Record.Types["FrontHair"].PictureName);
        Assert.False(s.Layer("FrontHair", 1).ActiveSelf);
        Assert.False(s.Record.Types.ContainsKey(""));
    }
}
