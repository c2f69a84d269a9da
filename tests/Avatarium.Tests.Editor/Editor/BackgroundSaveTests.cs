using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Tests.SavedAvatars;

namespace Avatarium.Tests.Editor;

/// <summary>
/// Saving with the store writing on its own thread, as the window does: listeners hear of a change once it is on
/// disk, and the saved page takes it without reading the stored list again. (A refused background save is one of
/// <see cref="SaveFailureTests"/>' cases.)
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    public BackgroundSaveTests() => KeyValueStore.WritesInBackground = true;

    public void Dispose()
    {
        KeyValueStore.WaitForWrites();
        KeyValueStore.WritesInBackground = false;
    }

    [Fact]
    public void The_saved_page_and_the_design_space_take_a_saved_avatar_without_reading_the_stored_list_again()
    {
        using var app = new SavedAvatarsApp(6);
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
