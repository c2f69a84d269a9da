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
        AvatarRecord added = new CatalogLoader().RandomAvatar(false);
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

    // The writer is held on the first save of the list and then refuses it, as a full disk would, so that more can be
    // asked of the store while that save is under way.
    private sealed class RefusedFirstSave : IDisposable
    {
        private readonly ManualResetEventSlim _entered = new(false);
        private readonly ManualResetEventSlim _release = new(false);

        public RefusedFirstSave()
        {
            bool first = true;
            KeyValueStore.WriteFault = key =>
            {
                if (key != SavedAvatarStore.StoreKey || !first) return null;
                first = false;
                _entered.Set();
                _release.Wait(TimeSpan.FromSeconds(10));
                return new Microsoft.Data.Sqlite.SqliteException("simulated disk full", 13);
            };
        }

        public void WaitUntilUnderWay() => Assert.True(_entered.Wait(TimeSpan.FromSeconds(10)));

        public void Release() => _release.Set();

        public void Dispose()
        {
            _release.Set();
            KeyValueStore.WriteFault = null;
            _entered.Dispose();
            _release.Dispose();
        }
    }

    private static void UntilAnswered(SavedAvatarsApp app, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        KeyValueStore.WaitForWrites();
        app.Host.Frames(1);
        return done();
    }, TimeSpan.FromSeconds(10)));

    private static List<string?> StoredIds() => KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records!.Select(r => r.Info.Id).ToList();

    [Fact]
    public void A_save_asked_while_a_refused_one_is_under_way_stores_only_itself_and_disk_and_memory_agree()
    {
        using var app = new SavedAvatarsApp(3);
        SavedAvatarStore store = app.Store;
        List<string?> before = StoredIds();
        using var fault = new RefusedFirstSave();
        var answers = new Dictionary<string, StoreWriteFailure?>();
        var changes = new List<SavedAvatarChange>();
        store.Changed += changes.Add;
        AvatarRecord refused = new CatalogLoader().RandomAvatar(false);
        store.Add(refused, "refused", f => answers["refused"] = f);
        fault.WaitUntilUnderWay();
        store.Add(new CatalogLoader().RandomAvatar(false), "kept", f => answers["kept"] = f);
        Assert.Equal(before.Count + 2, store.ReadRecords(false).Count);
        fault.Release();
        UntilAnswered(app, () => answers.Count == 2);

        Assert.Equal(StoreFailureKind.DiskFull, answers["refused"]?.Kind);
        Assert.Null(answers["kept"]);
        List<string?> expected = [.. before, "kept"];
        Assert.Equal(expected, StoredIds());
        Assert.Equal(expected, store.ReadRecords(false).Select(r => r.Info.Id));
        Assert.Equal((SavedAvatarChange.Kinds.Added, "kept"), (Assert.Single(changes).Kind, changes[0].Id));
        Assert.NotEqual("refused", refused.Info.Id); // the refused record has its id back for a retry
    }

    [Fact]
    public void A_direct_write_after_a_refused_save_stores_that_save_too_and_its_caller_hears_it_is_saved()
    {
        using var app = new SavedAvatarsApp(3);
        SavedAvatarStore store = app.Store;
        List<string?> before = StoredIds();
        using var fault = new RefusedFirstSave();
        StoreWriteFailure? answer = new("none yet", StoreFailureKind.DiskError, "");
        store.Add(new CatalogLoader().RandomAvatar(false), "saved", f => answer = f);
        fault.WaitUntilUnderWay();
        // A delete writes the list at once; it waits for the save under way, so the writer is let go meanwhile.
        using Task letGo = Task.Delay(200).ContinueWith(_ => fault.Release(), TaskScheduler.Default);
        Assert.True(store.Remove(before[0]!));
        UntilAnswered(app, () => answer?.Key != "none yet");

        Assert.Null(answer);
        List<string?> expected = [.. before.Skip(1), "saved"];
        Assert.Equal(expected, StoredIds());
        Assert.Equal(expected, store.ReadRecords(false).Select(r => r.Info.Id));
    }
}
