using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.Tests.Store;

/// <summary>
/// The store's background writer: writes keep their order, a queued key is written once with its latest text, a
/// refused write comes back to its caller with the reason, and closing the store waits for what is queued.
/// The writer is held on its first write (through the fault hook, which runs on the writer thread) so the queue fills.
/// </summary>
[Collection("Store")]
public sealed class BackgroundWriteTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly ManualResetEventSlim _release = new(false);
    private readonly List<string> _made = [];
    private readonly List<(string Key, StoreWriteFailure? Failure)> _answers = [];

    public BackgroundWriteTests()
    {
        World.Reset();
        KeyValueStore.WritesInBackground = true;
    }

    public void Dispose()
    {
        _release.Set();
        KeyValueStore.WriteFault = null;
        KeyValueStore.WaitForWrites();
        KeyValueStore.WritesInBackground = false;
        _store.Dispose();
        World.Reset();
    }

    private void HoldTheWriterOnItsFirstWrite(Func<string, bool>? refuse = null)
    {
        bool first = true;
        KeyValueStore.WriteFault = key =>
        {
            if (first)
            {
                first = false;
                _release.Wait(TimeSpan.FromSeconds(10));
            }
            return refuse?.Invoke(key) == true ? new Microsoft.Data.Sqlite.SqliteException("simulated disk full", 13) : null;
        };
    }

    private void SaveLater(string key, string text) => KeyValueStore.SaveInBackground(key, () =>
    {
        lock (_made) _made.Add(key + "=" + text);
        return text;
    }, failure => _answers.Add((key, failure)));

    [Fact]
    public void Queued_writes_keep_their_order_and_a_key_asked_again_is_written_once_with_its_latest_text()
    {
        HoldTheWriterOnItsFirstWrite();
        SaveLater("a", "1");
        while (!KeyValueStore.IsWritePending("a") || _made.Count == 0) Thread.Yield(); // the writer has taken "a"=1
        SaveLater("b", "x");
        SaveLater("a", "2");
        SaveLater("a", "3");
        SaveLater("b", "y");
        _release.Set();
        KeyValueStore.WaitForWrites();

        Assert.Equal(new[] { "a=1", "b=y", "a=3" }, _made);
        Assert.Equal("3", KeyValueStore.GetText("a"));
        Assert.Equal("y", KeyValueStore.GetText("b"));

        // Every caller hears back, on the frame loop's thread, only once a frame runs.
        Assert.Empty(_answers);
        World.Tick(0.016f);
        Assert.Equal(5, _answers.Count);
        Assert.All(_answers, a => Assert.Null(a.Failure));
    }

    [Fact]
    public void A_read_or_a_direct_write_of_a_queued_key_waits_for_its_write_and_never_sees_or_overtakes_the_old_value()
    {
        KeyValueStore.Save("a", "old");
        HoldTheWriterOnItsFirstWrite();
        SaveLater("a", "queued");
        Task.Run(() =>
        {
            Thread.Sleep(100);
            _release.Set();
        });
        Assert.Equal("queued", KeyValueStore.GetText("a"));

        HoldTheWriterOnItsFirstWrite();
        _release.Reset();
        SaveLater("a", "background");
        Task.Run(() =>
        {
            Thread.Sleep(100);
            _release.Set();
        });
        Assert.True(KeyValueStore.Save("a", "direct"));
        KeyValueStore.WaitForWrites();
        Assert.Equal("direct", KeyValueStore.GetText("a"));
    }

    [Fact]
    public void A_refused_write_comes_back_to_its_caller_with_the_reason_and_leaves_the_stored_value()
    {
        KeyValueStore.Save("a", "kept");
        long failedBefore = KeyValueStore.FailedWrites;
        HoldTheWriterOnItsFirstWrite(refuse: key => key == "a");
        SaveLater("a", "refused");
        SaveLater("b", "fine");
        _release.Set();
        KeyValueStore.WaitForWrites();
        World.Tick(0.016f);

        StoreWriteFailure failure = Assert.Single(_answers, a => a.Key == "a").Failure!;
        Assert.Equal(StoreFailureKind.DiskFull, failure.Kind);
        Assert.Null(Assert.Single(_answers, a => a.Key == "b").Failure);
        Assert.Equal("kept", KeyValueStore.GetText("a"));
        Assert.Equal("fine", KeyValueStore.GetText("b"));
        Assert.Equal(failedBefore + 1, KeyValueStore.FailedWrites);
        Assert.Null(KeyValueStore.TakeWriteFailure()); // the caller reports it, not the screen-less watcher as well
    }

    [Fact]
    public void Closing_the_store_waits_for_every_queued_write_so_they_are_on_disk_after_the_run()
    {
        HoldTheWriterOnItsFirstWrite();
        for (int i = 0; i < 20; i++) SaveLater("k" + i, "v" + i);
        Task.Run(() =>
        {
            Thread.Sleep(100);
            _release.Set();
        });
        _store.Reopen(); // closes first, as the app does at exit

        for (int i = 0; i < 20; i++) Assert.Equal("v" + i, KeyValueStore.GetText("k" + i));
    }
}
