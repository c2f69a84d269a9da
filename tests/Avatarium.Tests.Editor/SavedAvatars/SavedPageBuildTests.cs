using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.SavedAvatars;
using Avatarium.Store;

namespace Avatarium.Tests.SavedAvatars;

/// <summary>The saved-avatars page costs nothing at start-up: it is built when first shown, and a change made while it
/// is hidden is shown the next time it opens.</summary>
[Collection("World")]
public sealed class SavedPageBuildTests
{
    [Fact]
    public void The_saved_page_is_built_on_first_show_and_catches_up_with_changes_made_while_hidden()
    {
        using var app = new SavedAvatarsApp(5);
        Assert.Empty(app.Grid.Data);

        app.OpenSavedTab();
        Assert.Equal(6, app.Grid.Data.Count); // the add cell and five avatars
        Assert.Equal("Saved avatars: 5", app.CountCaption);

        app.Tap("Canvas/HomePage/MainSceneTabUI/tab_HomePopup");
        app.AddAvatar();
        Assert.Equal(6, app.Grid.Data.Count); // hidden: not rebuilt for nothing

        app.OpenSavedTab();
        Assert.Equal(7, app.Grid.Data.Count);
        Assert.Equal("Saved avatars: 6", app.CountCaption);
    }

    [Fact]
    public void The_page_shows_the_stores_own_records_which_no_change_or_tap_alters()
    {
        using var app = new SavedAvatarsApp(3);
        app.OpenSavedTab();
        SavedAvatarStore store = app.Store;
        AvatarRecord shown = app.Grid.Data[1].Record!;
        Assert.Same(store.ReadNewestFirstShared()[0], shown); // 2000 avatars are not copied to be shown
        string shownJson = KeyValueStore.ToJson(shown);

        // A tap hands the detail and the editor a copy: changing it leaves the shown record as it was.
        app.Tap(SavedAvatarsApp.Row(0) + "/cell_1/container");
        AvatarRecord selected = app.App.Root.EditState.Avatar;
        Assert.NotSame(shown, selected);
        selected.Info.CreateTime = "changed";

        // Saving that avatar again puts a new record in the store's list; the one already shown is not changed.
        app.SetNow(new DateTime(2024, 4, 1, 9, 0, 0));
        Assert.True(store.Add(AvatarRecordCopier.Copy(shown), shown.Info.Id!));
        Assert.Equal(shownJson, KeyValueStore.ToJson(shown));
        Assert.NotSame(shown, store.ReadNewestFirstShared()[0]);
        Assert.Equal(shown.Info.Id, store.ReadNewestFirstShared()[0].Info.Id);
    }
}
