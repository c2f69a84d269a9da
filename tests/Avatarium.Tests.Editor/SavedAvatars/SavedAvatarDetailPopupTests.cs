/*
 * Tests the detail popup by the route a user takes: open the saved tab, tap a grid cell, then
 * press delete, edit or share. Deletion passes through a confirm popup before the store is
 * changed, and the tests check the store, grid, caption, tips and logged events on both the
 * accepted and refused paths. Column numbers and newest-first record indexes differ by one
 * throughout, because the add cell takes column 0 of the first row.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.SavedAvatars;

public class SavedAvatarDetailPopupTests
{
    private const string Detail = "Canvas/HistoryDetailPopup(Clone)001/Panel";

    /// <summary>
    /// Takes a grid column of row 0, so it must be 1 or 2: column 1 is the newest avatar and column
    /// 2 the one before it.
    /// </summary>
    private static void OpenDetail(SavedAvatarsApp app, int column)
    {
        app.OpenSavedTab();
        app.Tap(SavedAvatarsApp.Row(0) + "/cell_" + column + "/container");
        app.Host.Advance(0.3f);
    }

    [Fact]
    public void Deleting_through_the_detail_asks_then_rebuilds_the_grid_and_the_count_at_once()
    {
        using var app = new SavedAvatarsApp(3);
        OpenDetail(app, 1);
        // The id is read before the delete, since afterwards index 0 names a different avatar.
        string newest = app.Store.ReadRecords(true)[0].Info.Id!;
        Assert.Equal(newest, app.Node(Detail + "/PreviewBox/preview").GetComponent<Avatarium.Render.LayeredAvatarView>()!.Record!.Info.Id);

        app.Tap(Detail + "/Buttons/DelBtn");
        ConfirmPopup confirm = Pool.FindSpawned(nameof(ConfirmPopup))!.GetComponent<ConfirmPopup>()!;
        Assert.Equal("confirm_popup_tips_common_del", confirm.ContentText!.Term);
        // Pressing delete only asks; all three records must still be stored until the confirm
        // button is tapped.
        Assert.Equal(3, app.Store.ReadRecords(false).Count);

        app.Tap("Canvas/ConfirmPopup(Clone)001/Panel/SubmitBtn");
        Assert.Equal(2, app.Store.ReadRecords(false).Count);
        Assert.DoesNotContain(app.Store.ReadRecords(false), r => r.Info.Id == newest);
        Assert.Equal("Saved avatars: 2", app.CountCaption);
        // Two avatars and the add cell fill three slots, hence one row; the three avatars before
        // the delete made four slots and two rows.
        Assert.Equal(1, app.Grid.Scroller!.Count);
        Assert.NotEqual(newest, app.Grid.Data[1].Record!.Info.Id);
        app.Host.Frames(2);
        Assert.False(PopupPool.IsSpawned("HistoryDetailPopup"));
        Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        Assert.Contains("history_page/detail_delete_ck", app.Events);
    }

    [Fact]
    public void A_delete_the_store_refuses_keeps_the_avatar_and_tells_nobody_it_is_gone()
    {
        using var app = new SavedAvatarsApp(3);
        OpenDetail(app, 1);
        app.Tap(Detail + "/Buttons/DelBtn");
        // The fault covers only the confirming tap and only the saved list's key, so the launch
        // and the reads afterwards work normally.
        using (new Avatarium.Tests.Store.StoreFault(13, SavedAvatarStore.StoreKey))
            app.Tap("Canvas/ConfirmPopup(Clone)001/Panel/SubmitBtn");
        app.Host.Frames(1);
        Assert.Equal(3, app.Store.ReadRecords(false).Count);
        Assert.Empty(app.Services.Deleted); // the garden keeps that avatar's dragon
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(app.App));
    }

    [Fact]
    public void Deleting_the_last_avatar_or_the_one_on_show_in_the_space_is_refused_with_its_tip()
    {
        // The block disposes the first app before the second launches, so its popups and stored
        // avatar can't reach the second case.
        using (var app = new SavedAvatarsApp(1))
        {
            OpenDetail(app, 1);
            app.Tap(Detail + "/Buttons/DelBtn");
            Assert.Equal("TipsPopup_Tips_DelFail", Pool.FindSpawned(nameof(TipsPopup))!.GetComponent<TipsPopup>()!.ContentText!.Term);
            Assert.False(PopupPool.IsSpawned(nameof(ConfirmPopup)));
        }
        using var shown = new SavedAvatarsApp(2);
        var space = shown.App.Root.MakerValues.DesignSpace;
        // Two avatars rule out the last-avatar refusal, so the tip that appears can only come from
        // this avatar being the one in the design space.
        space.Get().AvatarId = shown.Store.ReadRecords(true)[0].Info.Id;
        space.Save();
        OpenDetail(shown, 1);
        shown.Tap(Detail + "/Buttons/DelBtn");
        Assert.Equal("TipsPopup_Tips_DelFail_HasShow", Pool.FindSpawned(nameof(TipsPopup))!.GetComponent<TipsPopup>()!.ContentText!.Term);
        Assert.Equal(2, shown.Store.ReadRecords(false).Count);
        // The delete event is logged for a delete that goes ahead, not for a press that is
        // refused.
        Assert.DoesNotContain("history_page/detail_delete_ck", shown.Events);
    }

    [Fact]
    public void Edit_opens_the_editor_on_this_avatar_and_share_hands_over_the_avatar_shown()
    {
        using var app = new SavedAvatarsApp(2);
        OpenDetail(app, 2);
        app.Tap(Detail + "/Buttons/EditBtn");
        (AvatarEditMode mode, AvatarRecord? record) = Assert.Single(app.EditorOpens);
        Assert.Equal(AvatarEditMode.Edit, mode);
        Assert.Equal(app.Store.ReadRecords(true)[1].Info.Id, record!.Info.Id);

        AvatarRecord? shared = null;
        // Captures the record passed to sharing, so the test can compare it with the avatar on
        // show.
        app.Services.ShareInstead = r => shared = r;
        // The detail is closed and given two frames to leave before the other cell is tapped, so
        // the share check runs on a popup opened afresh with a different avatar from the edit
        // check.
        PopupPool.ClosePopup<SavedAvatarDetailPopup>(false);
        app.Host.Frames(2);
        app.Tap(SavedAvatarsApp.Row(0) + "/cell_1/container");
        app.Host.Advance(0.3f);
        app.Tap(Detail + "/Buttons/ShareBtn");
        Assert.Equal(app.Store.ReadRecords(true)[0].Info.Id, shared!.Info.Id);
    }
}
