using Avatarium.Engine;
namespace Avatarium.Store;

public static partial class KeyValueStore
{
    // Writes waiting for the background writer, oldest first; a later write of a queued key takes its place in the line.
    private static readonly List<PendingWrite> _queue = new();
    private static readonly object _queueLock = new();
    private static string? _keyInWrite;
    private static Thread? _writer;

    /// <summary>
    /// When true, <see cref="SaveInBackground"/> hands its write to the writer thread; when false (the default, and
    /// the headless host's) it writes at once and reports before it returns. The window turns it on.
    /// </summary>
    public static bool WritesInBackground { get; set; }

    /// <summary>
    /// Stores the text made by <paramref name="makeText"/> without holding the caller up: the text is made and written
    /// on the writer thread, one write at a time in the order asked, each its own durable transaction. A key asked
    /// again before its write began is written once, with the latest text; every caller is told of that write.
    /// <paramref name="written"/> runs on the frame loop's thread with null once the text is on disk, or with the
    /// reason it was refused (that failure is the caller's to report: it is logged, not queued for
    /// <see cref="TakeWriteFailure"/>). Reads and direct writes of the key wait for its queued write first.
    /// </summary>
    public static void SaveInBackground(string key, Func<string> makeText, Action<StoreWriteFailure?> written)
    {
        if (!WritesInBackground)
        {
            written(WriteNow(key, makeText));
            return;
        }
        var caller = new WriteCaller(written, ExecutionContext.Capture());
        lock (_queueLock)
        {
            PendingWrite? queued = _queue.Find(w => w.Key == key);
            if (queued != null)
            {
                queued.MakeText = makeText;
                queued.Callers.Add(caller);
            }
            else
            {
                _queue.Add(new PendingWrite(key, makeText, [caller]));
            }
            if (_writer == null)
            {
                _writer = new Thread(WriteQueued) { IsBackground = true, Name = "store writer" };
                _writer.Start();
            }
            Monitor.PulseAll(_queueLock);
        }
    }

    /// <summary>Blocks until every write queued so far is on disk or refused (at exit, before a restore, in tests).</summary>
    public static void WaitForWrites()
    {
        lock (_queueLock)
            while (_queue.Count > 0 || _keyInWrite != null) Monitor.Wait(_queueLock);
    }

    /// <summary>True while a background write of the key is queued or under way.</summary>
    public static bool IsWritePending(string key)
    {
        lock (_queueLock) return _keyInWrite == key || _queue.Exists(w => w.Key == key);
    }

    // A read or a direct write of a key waits for its queued write, so it never sees or overtakes an older value.
    private static void WaitForWrite(string key)
    {
        // The writer needs the store's lock: a caller already holding it (a damaged-value copy) must not wait on it.
        if (Monitor.IsEntered(_lock)) return;
        lock (_queueLock)
            while (_keyInWrite == key || _queue.Exists(w => w.Key == key)) Monitor.Wait(_queueLock);
    }

    private static void WriteQueued()
    {
        while (true)
        {
            PendingWrite next;
            lock (_queueLock)
            {
                while (_queue.Count == 0) Monitor.Wait(_queueLock);
                next = _queue[0];
                _queue.RemoveAt(0);
                _keyInWrite = next.Key;
            }
            StoreWriteFailure? failure = WriteNow(next.Key, next.MakeText);
            // The answers are on their way before the write counts as done, so whoever waited for it sees them next frame.
            foreach (WriteCaller caller in next.Callers)
            {
                Action tell = () => caller.Written(failure);
                if (caller.Context == null) World.RunOnMainThread(tell);
                else ExecutionContext.Run(caller.Context, _ => World.RunOnMainThread(tell), null);
            }
            lock (_queueLock)
            {
                _keyInWrite = null;
                Monitor.PulseAll(_queueLock);
            }
        }
    }

    // One write, made now: null when stored, else the reason (logged and counted, not queued for the watcher).
    private static StoreWriteFailure? WriteNow(string key, Func<string> makeText)
    {
        string text;
        try
        {
            text = makeText();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return RecordFailure(new StoreWriteFailure(key, StoreFailureKind.DiskError, "the value could not be written out: " + e.Message));
        }
        lock (_lock)
        {
            if (_saveStrCmd == null) return RecordFailure(new StoreWriteFailure(key, StoreFailureKind.DiskError, "the store is closed"));
            if (!KeepPendingCopy(key)) return TakeWriteFailure();
            return TryWrite(_saveStrCmd, key, text);
        }
    }

    private sealed class PendingWrite(string key, Func<string> makeText, List<WriteCaller> callers)
    {
        public string Key { get; } = key;
        public Func<string> MakeText { get; set; } = makeText;
        public List<WriteCaller> Callers { get; } = callers;
    }

    private sealed record WriteCaller(Action<StoreWriteFailure?> Written, ExecutionContext? Context);
}
