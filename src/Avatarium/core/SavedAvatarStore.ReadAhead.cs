using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Core;

public sealed partial class SavedAvatarStore
{
    // The stored list read and parsed on a worker while the window opens (see StartReading), whether Init came
    // before it was done and still owes its finish, and the work that asked to run once the list has arrived.
    // Every member that touches the list waits for the read first.
    private Task<bool>? _reading;
    private bool _initOwed;
    private readonly List<Action> _whenReady = [];

    /// <summary>
    /// Starts reading and parsing the stored list on a worker, so the window's first frame does not wait for it; a
    /// reader that comes before it is done waits for it, and a view that would rather not wait asks
    /// <see cref="WhenReady"/> to be called back once the list has arrived.
    /// </summary>
    /// <param name="startAfter">Holds the read back until it completes (tests use it to look at the app mid-read).</param>
    public void StartReading(Task? startAfter = null)
    {
        if (_reading != null) return;
        WarmUpWriter();
        _reading = startAfter == null ? Task.Run(ReadStored) : startAfter.ContinueWith(_ => ReadStored(), TaskScheduler.Default);
    }

    /// <summary>False only while a read started by <see cref="StartReading"/> is still running.</summary>
    public bool IsReady => _reading is null or { IsCompleted: true };

    /// <summary>Runs <paramref name="action"/> now when the list <see cref="IsReady"/>, else on the frame loop's thread
    /// once it has arrived (once, however often it was asked for; not when its behaviour is gone by then): for views
    /// and start-up work that would otherwise wait for the list.</summary>
    public void WhenReady(Action action)
    {
        if (IsReady) action();
        else if (!_whenReady.Contains(action)) _whenReady.Add(action);
    }

    /// <summary>Waits for a read started by <see cref="StartReading"/>, so the store can be closed under it (at exit);
    /// a read that failed is logged here when no reader was left to hear of it.</summary>
    public void WaitForReading()
    {
        try
        {
            _reading?.Wait();
        }
        catch (AggregateException e)
        {
            AppLogger.Error("SavedAvatarStore: the saved list could not be read: " + e.InnerException?.Message);
        }
    }

    // Blocks until the worker's read is done; the first wait after Init finishes what Init owes and runs the work
    // that waited for the list. A failed read throws here, to the reader, as it would have thrown from Init.
    private void WaitForRead()
    {
        if (_reading == null) return;
        bool damaged = _reading.GetAwaiter().GetResult();
        if (!_initOwed) return;
        _reading = null;
        _initOwed = false;
        FinishInit(damaged);
        List<Action> owed = [.. _whenReady];
        _whenReady.Clear();
        foreach (Action action in owed)
            if (action.Target is not Behaviour { IsAlive: false }) action();
    }
}
