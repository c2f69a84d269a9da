/*
 * Drives the avatar picker through a launched app: each test starts with a set number of saved
 * avatars, opens the pooled popup, then checks its rows, marks, taps and reaction to list changes.
 * SetSpace writes the avatar id in the design space, from which the picker works out its selected
 * index, so it has to run before Open. A tap that picks another avatar is followed from the cell
 * through the stored id and the change event to the popup's return to the pool.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.SavedAvatars;

public class AvatarPickerPopupTests
{
    private const string List = "Canvas/HistoryMakeSelPopup(Clone)001/List/Content";

    /// <summary>
    /// Advances the host by 0.3 before returning, so callers tap and inspect the popup after its
    /// opening has had time to run.
    /// </summary>
    private static AvatarPickerPopup Open(SavedAvatarsApp app)
    {
        AvatarPickerPopup picker = PopupPool.OpenPopup<AvatarPickerPopup>(true);
        app.Host.Advance(0.3f);
        return picker;
    }

    private static string SpaceId(SavedAvatarsApp app) => app.App.Root.MakerValues.DesignSpace.Get().AvatarId ?? "";

    private static void SetSpace(SavedAvatarsApp app, string? id)
    {
        var space = app.App.Root.MakerValues.DesignSpace;
        space.Get().AvatarId = id;
        space.Save();
    }

    [Fact]
    public void The_picker_marks_the_avatar_on_show_ignores_it_and_stores_another_then_closes()
    {
        using var app = new SavedAvatarsApp(4);
        List<AvatarRecord> newestFirst = app.Store.ReadRecords(true);
        SetSpace(app, newestFirst[1].Info.Id);
        int selChanged = 0;
        AppEvents.SavedAvatarSelectionChanged += () => selChanged++;
        AvatarPickerPopup picker = Open(app);

        Assert.Equal(1, picker.SelectedIndex);
        // Count is rows, not avatars: four avatars at three cells a row need two.
        Assert.Equal(2, picker.ListView!.Count);
        Assert.True(app.Node(List + "/CellMore/cell_1/markIcon").ActiveSelf);
        Assert.False(app.Node(List + "/CellMore/cell_0/markIcon").ActiveSelf);

        app.Tap(List + "/CellMore/cell_1");
        Assert.Equal(0, selChanged);
        Assert.True(PopupPool.IsSpawned("HistoryMakeSelPopup"));

        app.Tap(List + "/CellMore/cell_2");
        Assert.Equal(newestFirst[2].Info.Id, SpaceId(app));
        Assert.Equal(1, selChanged);
        Assert.Contains("mydesign_page/historySel_selected_ck", app.Events);
        // The popup leaves the pool's spawned set only after frames have run, so the check comes
        // two frames after the tap.
        app.Host.Frames(2);
        Assert.False(PopupPool.IsSpawned("HistoryMakeSelPopup"));
    }

    [Fact]
    public void Four_avatars_make_two_rows_the_second_showing_one_cell()
    {
        using var app = new SavedAvatarsApp(4);
        AvatarPickerPopup picker = Open(app);
        Node second = picker.ListView!.GetShownItem(1)!;
        // Row 1 starts at avatar index 3, the last of four, so only its first cell has something
        // to show.
        Assert.Equal(new[] { true, false, false }, Enumerable.Range(0, 3).Select(c => second.Find("cell_" + c)!.ActiveSelf));
    }

    [Fact]
    public void Submitting_with_nothing_selected_shows_the_must_select_tip()
    {
        using var app = new SavedAvatarsApp(2);
        SetSpace(app, "");
        AvatarPickerPopup picker = Open(app);
        Assert.Equal(-1, picker.SelectedIndex);
        picker.SubmitClick();
        Assert.Equal("SGame_TipsPopup_Tips_MustSelOne", Pool.FindSpawned(nameof(TipsPopup))!.GetComponent<TipsPopup>()!.ContentText!.Term);
        Assert.True(PopupPool.IsSpawned("HistoryMakeSelPopup"));
    }

    [Fact]
    public void The_picker_listens_to_list_changes_only_while_it_is_out_of_the_pool()
    {
        using var app = new SavedAvatarsApp(2);
        AvatarPickerPopup picker = Open(app);
        app.AddAvatar();
        Assert.Equal(3, picker.TotalCount);

        // While the popup is pooled an added avatar leaves its total at 3; reopening the same
        // instance reads 4, and the next add brings 5, which shows it is listening again.
        picker.Close();
        app.Host.Frames(2);
        app.AddAvatar();
        Assert.Equal(3, picker.TotalCount);

        Assert.Same(picker, Open(app));
        Assert.Equal(4, picker.TotalCount);
        app.AddAvatar();
        Assert.Equal(5, picker.TotalCount);
    }
}
