using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Collection;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

/// <summary>
/// Saving with the store writing on its own thread, as the window does: the save finishes only once the store has
/// answered, a refusal is told and loses nothing, and the saved page takes the change without reading the list again.
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    public BackgroundSaveTests() => KeyValueStore.WritesInBackground = true;

    public void Dispose()
    {
        KeyValueStore.WaitForWrites();
        KeyValueStore.WritesInBackground = false;
    }

    private static List<AvatarRecord> Saved() => AppState.Instance!.SavedAvatars.ReadRecords(false);

    private static string[] Pictures(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];

    // The save button, then frames until the store and the picture's worker have answered, then the save's animations.
    private static void SaveAndLetTheStoreAnswer(EditorSession s)
    {
        EditorPopup editor = s.Popup;
        s.Tap("TopBar/SaveBtn");
        Assert.True(SpinWait.SpinUntil(() =>
        {
            s.Host.Frames(1);
            return !editor.IsSaving;
        }, TimeSpan.FromSeconds(10)));
        s.Host.Advance(0.6f);
    }

    [Fact]
    public void A_save_whose_background_write_is_refused_shows_the_reason_keeps_the_edit_and_the_retry_saves_it()
    {
        using var s = new EditorSession();
        int before = Saved().Count;
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");
        string id = s.Record.Info.Id!;

        using (new StoreFault(13, SavedAvatarStore.StoreKey)) SaveAndLetTheStoreAnswer(s);

        Assert.Equal(before, Saved().Count);
        Assert.Equal(before, KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records!.Count);
        Assert.Equal(new[] { "store_avatar_full" }, ShownTips.Terms(s.App));
        Assert.True(s.Popup.Node.ActiveInHierarchy);
        Assert.Equal("FrontHair_spiky", s.Record.Types["FrontHair"].PictureName);
        Assert.Empty(Pictures(s.App.GalleryDir));
        Assert.False(PopupPool.IsSpawned("SaveSucPopup"));

        s.Host.Advance(3.5f);
        SaveAndLetTheStoreAnswer(s);
        Assert.Equal("FrontHair_spiky", Saved().Single(r => r.Info.Id == id).Types["FrontHair"].PictureName);
        Assert.Single(Pictures(s.App.GalleryDir));
        Assert.True(PopupPool.IsSpawned("SaveSucPopup"));
    }

    [Fact]
    public void The_saved_page_and_the_design_space_take_a_saved_avatar_without_reading_the_stored_list_again()
    {
        using var app = new HistoryApp(6);
        app.OpenSavedTab();
        SavedAvatarStore store = app.Store;
        int reads = store.StoredTextReads;
        var changes = new List<SavedAvatarChange>();
        store.Changed += changes.Add;

        app.SetNow(new DateTime(2024, 3, 6, 10, 0, 0));
        AvatarRecord added = CatalogLoader.Instance!.RandomAvatar(false);
        StoreWriteFailure? answer = new("none yet", StoreFailureKind.DiskError, "");
        store.Add(added, added.Info.Id!, failure => answer = failure);
        Assert.Empty(changes); // listeners hear of it once it is on disk
        KeyValueStore.WaitForWrites();
        app.Host.Frames(1);
        Assert.Null(answer);
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged); // as the editor raises it after the save

        SavedAvatarChange change = Assert.Single(changes);
        Assert.Equal(SavedAvatarChange.Kinds.Added, change.Kind);
        Assert.Equal(added.Info.Id, change.Id);
        Assert.Equal(added.Info.Id, app.Grid.Data[1].Record!.Info.Id); // newest first, after the add cell
        Assert.Equal(8, app.Grid.Data.Count);
        Assert.Equal("Saved avatars: 7", app.CountCaption);
        Assert.Equal(reads, store.StoredTextReads);

        // Replacing an avatar moves it to the top; removing one takes its cell out; neither reads the list.
        AvatarRecord oldest = store.ReadRecords(false)[0];
        app.SetNow(new DateTime(2024, 3, 6, 11, 0, 0));
        store.Add(oldest, oldest.Info.Id!, _ => { });
        KeyValueStore.WaitForWrites();
        app.Host.Frames(1);
        Assert.Equal(oldest.Info.Id, app.Grid.Data[1].Record!.Info.Id);
        Assert.Equal(8, app.Grid.Data.Count);
        Assert.True(store.Remove(added.Info.Id!));
        Assert.DoesNotContain(app.Grid.Data, c => c.Record?.Info.Id == added.Info.Id);
        Assert.Equal("Saved avatars: 6", app.CountCaption);
        Assert.Equal(reads, store.StoredTextReads);

        // A value written behind the store's back is read again the next time it is asked for.
        KeyValueStore.Save(SavedAvatarStore.StoreKey, KeyValueStore.ToJson(new List<AvatarRecord> { oldest }));
        Assert.Single(store.ReadRecords(false));
        Assert.Equal(reads + 1, store.StoredTextReads);
    }
}
