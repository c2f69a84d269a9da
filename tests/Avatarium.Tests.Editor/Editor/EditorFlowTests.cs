/*
 * Drives the avatar editor from opening to saving or leaving, through simulated taps, drags, wheel
 * turns and keys. EditorSession holds the running app, and the tests compare its live record,
 * pending parts and popups with what the store contains. Services such as ads and the rating
 * prompt are swapped in the session's constructor callback, before the editor opens. Saving,
 * closing and scrolling take simulated time, so Host.Advance has to run before their results are
 * read.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

public class EditorFlowTests
{
    [Fact]
    public void A_new_avatar_made_by_picking_recolouring_moving_and_scaling_is_saved_exactly_as_shown()
    {
        using var s = new EditorSession();
        int savedBefore = s.Saved().Count;
        var events = new List<string>();
        // Both handlers write to one list, so the later check covers the order of the events as
        // well as their number.
        AppEvents.SavedAvatarsChanged += () => events.Add("data");
        AppEvents.AvatarSaved += () => events.Add("completed");
        // Starts at 1 so that the reset to 0 by a completed save can be seen.
        s.App.Root.MakerValues.ExtraDesignAdWatched.Set(1);
        s.OpenAdd();

        Assert.Equal("Face", s.CurType);
        Assert.False(s.UndoButtons.CanGoBack);
        Assert.False(s.UndoButtons.CanGoForward);
        // Kept now because the saved record is looked up by this id after the editor has closed.
        string newId = s.Record.Info.Id!;

        // Hair: a different cut; face: recoloured, and the ears and neck follow.
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");
        s.ChooseType("Face");
        s.OpenPalette();
        Assert.True(s.Palette.IsShown);
        s.PickSwatch(3);
        string skin = CatalogData.Current.Config.ColorGroups["skin"][3];
        Assert.Equal(skin, s.Record.Types["Face"].Color);
        Assert.Equal(skin, s.Record.Types["Ear"].Color);
        Assert.Equal(skin, s.Record.Types["Neck"].Color);

        // Eyes: moved right (the pair stays in the left half) and up, then scaled by the wheel.
        s.ChooseType("Eye");
        // A deep copy stays at the old values even if the editor changes the worn part in place.
        AvatarPart eyesBefore = UiHelpers.DeepClone(s.Record.Types["Eye"])!;
        s.DragPad(0, 36);
        s.WheelPad(2);
        AvatarPart eyes = s.Record.Types["Eye"];
        // A drag of 36 on the pad moves the part 50 units in the record, a ratio of 25 to 18.
        Assert.Equal(eyesBefore.Y + 50f, eyes.Y, 1);
        // Each wheel notch multiplies the scale by 1.1, so two notches give 1.1 × 1.1 = 1.21.
        Assert.Equal(eyesBefore.Scale * 1.21f, eyes.Scale, 3);
        // The two eye layers mirror each other about the centre line: their X values differ only
        // in sign.
        Assert.Equal(-s.Layer("Eye", 1).AnchoredPosition.X, s.Layer("Eye", 2).AnchoredPosition.X, 3);

        // Taken before the save, as the editor's state is emptied once the save completes.
        AvatarRecord expected = UiHelpers.DeepClone(s.Record)!;
        s.Tap("TopBar/SaveBtn");
        s.Host.Advance(0.6f);

        List<AvatarRecord> saved = s.Saved();
        Assert.Equal(savedBefore + 1, saved.Count);
        AvatarRecord record = saved.Single(r => r.Info.Id == newId);
        // Comparing the JSON text covers all types and all stored fields of their parts at once.
        Assert.Equal(KeyValueStore.ToJson(expected.Types), KeyValueStore.ToJson(record.Types));
        // The list of avatars changes first and the completed save is announced second; a listener
        // to the second event can already read the new record.
        Assert.Equal(new[] { "data", "completed" }, events);
        Assert.Equal(1, s.App.Root.MakerValues.CompletedSaves.Get());
        Assert.Equal(0, s.App.Root.MakerValues.ExtraDesignAdWatched.Get());
        Assert.True(PopupPool.IsSpawned("SaveSucPopup"));
        Assert.False(PopupPool.IsSpawned("MakePopup"));
        Assert.Empty(s.State.PendingParts);
        Assert.Null(s.State.AvatarAsEntered);

        string png = Assert.Single(Directory.GetFiles(s.App.GalleryDir, "*.png"));
        RgbaImage image = PngDecoder.DecodeFile(png);
        Assert.Equal((750, 750), (image.Width, image.Height));
    }

    [Fact]
    public void Edit_mode_replaces_the_record_under_its_id_and_keeps_the_count()
    {
        using var s = new EditorSession();
        // Needs a store that already holds at least one avatar when the session starts.
        AvatarRecord original = s.Saved()[0];
        int count = s.Saved().Count;
        s.OpenEdit(original);
        Assert.Equal(original.Info.Id, s.Record.Info.Id);
        s.ChooseType("Mouth");
        s.PickPart("Mouth_grin");
        s.Key("Ctrl+S");
        s.Host.Advance(0.6f);

        List<AvatarRecord> saved = s.Saved();
        // The count alone would not show a replaced record, so the next check finds it by id;
        // Single also fails if the id occurs twice.
        Assert.Equal(count, saved.Count);
        Assert.Equal("Mouth_grin", saved.Single(r => r.Info.Id == original.Info.Id).Types["Mouth"].PictureName);
    }

    [Fact]
    public void Leaving_asks_first_cancel_keeps_editing_and_confirm_changes_nothing_stored()
    {
        using var s = new EditorSession();
        // The raw stored text is kept, so that any write that alters the stored avatars shows up,
        // not just a changed count.
        string before = KeyValueStore.GetJsonText(SavedAvatarStore.StoreKey);
        // Unlike a completed save, leaving must not use up this value; it is still 1 at the end.
        s.App.Root.MakerValues.ExtraDesignAdWatched.Set(1);
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");

        s.Key("Escape");
        Assert.True(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        s.Key("Escape"); // Esc answers the question with no
        s.Host.Advance(0.1f);
        Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.True(PopupPool.IsSpawned("MakePopup"));

        s.Tap("TopBar/BackBtn");
        s.App.Host.Tap("Canvas/ConfirmPopup(Clone)001/Panel/SubmitBtn");
        s.Host.Advance(0.8f);
        Assert.False(PopupPool.IsSpawned("MakePopup"));
        Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.Equal(before, KeyValueStore.GetJsonText(SavedAvatarStore.StoreKey));
        Assert.Equal(1, s.App.Root.MakerValues.ExtraDesignAdWatched.Get());
        Assert.Equal(0, s.App.Root.MakerValues.CompletedSaves.Get());
    }

    /// <summary>
    /// Indexes 1, 3 and 6 of the array are true, which are saves 2, 4 and 7. With rated = 1 the
    /// prompt stays away on all eight saves.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, true, false, true, false, false, true, false })]
    [InlineData(1, new[] { false, false, false, false, false, false, false, false })]
    public void The_rating_popup_opens_on_the_2nd_4th_and_7th_save_unless_already_rated(int rated, bool[] ratingOnSave)
    {
        CountedRatingPrompt? rating = null;
        // The callback runs while the session is being constructed, so rating is set before the
        // loop reads it. It wraps the services already in place, which keep handling everything
        // but the rating.
        using var s = new EditorSession(root => root.EditorServices = rating = new CountedRatingPrompt(root.EditorServices));
        s.App.Root.MakerValues.AppRated.Set(rated);
        for (int save = 0; save < ratingOnSave.Length; save++)
        {
            // Offers is a running total, so each save is judged by whether it grew past this
            // value.
            int before = rating!.Offers;
            s.OpenAdd();
            s.Popup.SaveClick();
            s.Host.Advance(0.6f);
            Assert.Equal(ratingOnSave[save], rating.Offers > before);
            // A save ends in either the rating prompt or the success popup, not both.
            Assert.Equal(!ratingOnSave[save], PopupPool.IsSpawned("SaveSucPopup"));
            s.Host.Advance(1.5f); // the confirmation closes itself
        }
    }

    [Fact]
    public void A_priced_part_stays_pending_through_moves_and_colours_and_blocks_the_save_until_bought()
    {
        using var s = new EditorSession();
        int count = s.Saved().Count;
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_quiff");
        Assert.True(s.State.PendingParts.ContainsKey("FrontHair"));
        Assert.Equal(1, s.Badge.ShownCount);
        s.DragPad(0, 20);
        // The pending entry follows the drag too; otherwise it would keep the position from before
        // the move.
        Assert.Equal(s.Record.Types["FrontHair"].Y, s.State.PendingParts["FrontHair"].Y);
        s.OpenPalette();
        s.PickSwatch(1);
        Assert.True(s.State.PendingParts.ContainsKey("FrontHair"));
        s.Tap("Stage/PreviewBox/OptPad"); // a tap on the pad closes the palette
        Assert.False(s.Palette.IsShown);

        // The save opens the purchase screen for this editor and writes nothing yet.
        s.Tap("TopBar/SaveBtn");
        Assert.Equal(count, s.Saved().Count);
        Assert.True(PopupPool.IsSpawned("MakePopup"));
        // The purchase screen keeps a reference to the editor that opened it, and it must be this
        // very popup.
        Assert.Same(s.Popup, Tests.App.AppHarness.Screen<PartPurchasePopup>().OwnerEditor);
        // Closes the screen without buying, so the part is still pending and would block another
        // save.
        PopupPool.ClosePopup<PartPurchasePopup>(false);
        s.Host.Frames(1);

        // A free pick for the type drops the pending part, and the save goes straight through.
        s.PickPart("FrontHair_swept");
        Assert.Empty(s.State.PendingParts);
        s.Tap("TopBar/SaveBtn");
        s.Host.Advance(0.6f);
        Assert.Equal(count + 1, s.Saved().Count);
    }

    [Fact]
    public void The_type_bar_lists_shown_types_by_stored_order_and_a_locked_type_stays_locked_without_an_ad()
    {
        var ads = new HeldRewardedAds();
        // The held ads grant nothing by themselves, which lets the test look at the locked state
        // before the reward arrives.
        using var s = new EditorSession(root => root.RewardedAds = ads);
        s.OpenAdd();
        // The expected order is the order of the types in the config, less those without a tab,
        // such as Neck.
        var expected = CatalogData.Current.Config.Types.Where(t => t.Value.HasTab).Select(t => t.Key).ToList();
        Assert.Equal(expected, s.TypeBar.TabEntries.Select(d => d.TypeName));
        Assert.DoesNotContain("Neck", expected);
        Assert.Equal("Face", expected[0]);

        s.ChooseType("Hat");
        Assert.Equal("Face", s.CurType);
        Node badge = World.Find(EditorSession.Root + "/TypeBar/Strip/Content/cell_Hat/AdPanel")!;
        Assert.True(badge.ActiveSelf);

        // Asking a second time does not unlock the type either; only the reward does.
        s.ChooseType("Hat");
        Assert.Equal("Face", s.CurType);
        // Running the reward does three things at once: it selects the type that was asked for,
        // hides its badge and stores an unlock count of 1.
        ads.Reward!();
        Assert.Equal("Hat", s.CurType);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(1, KeyValueStore.GetJsonRecord<Dictionary<string, int>>(UnlockedPartTypes.StoreKey)!["Hat"]);
    }

    [Fact]
    public void Tapping_an_edge_tab_scrolls_it_to_20_or_80_percent_and_a_middle_tab_does_not_scroll()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        TypeBarStrip strip = s.TypeBar.Strip!;
        // Tabs are 110 wide and the strip shows 750. At offset 330 the view ends at 1080, so tab
        // 9, from 990 to 1100, is only partly visible and still counts as the last one.
        strip.Offset = 3 * 110f; // tabs 3..9 in view
        (int first, int last) = strip.VisibleRange();
        Assert.Equal((3, 9), (first, last));

        // Tab 6 starts at 660, which is 330 into the view and well away from both edges, so the
        // offset stays at 330.
        s.Tap("TypeBar/Strip/Content/cell_" + s.TypeBar.TabEntries[6].TypeName);
        s.Host.Advance(0.3f);
        Assert.Equal(330f, strip.Offset, 1);

        s.Tap("TypeBar/Strip/Content/cell_" + s.TypeBar.TabEntries[4].TypeName);
        s.Host.Advance(0.3f);
        // The point 20% into the tab is brought to 20% of the strip: 440 + 22 - 150 = 312.
        Assert.Equal(4 * 110f + 0.2f * 110f - 0.2f * 750f, strip.Offset, 1);

        strip.Offset = 0f;
        s.Tap("TypeBar/Strip/Content/cell_" + s.TypeBar.TabEntries[5].TypeName);
        s.Host.Advance(0.3f);
        // On the right side the 80% points are lined up: 550 + 88 - 600 = 38. The result is capped
        // at MaxOffset, so the strip does not scroll past its end.
        Assert.Equal(Math.Min(strip.MaxOffset, 5 * 110f + 0.8f * 110f - 0.8f * 750f), strip.Offset, 1);
    }
}
