using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>
/// What every ad kind shares: the held ad, the request flag and the action queue. Results and events of the ads
/// service arrive on other threads and only enqueue work here; <see cref="RunPending"/> runs it on the UI thread.
/// </summary>
public abstract class AdBase(Ads owner)
{
    private readonly object _queueLock = new();

    public bool IsRequesting { get; set; }
    public Queue<Action> PendingActions { get; } = new();

    protected abstract string Name { get; }

    /// <summary>Adds work for the UI thread; safe from any thread.</summary>
    public void Enqueue(Action action)
    {
        lock (_queueLock) PendingActions.Enqueue(action);
        World.Wake(); // the window may be sleeping; the queue is drained by the next frame
    }

    public int QueuedCount
    {
        get { lock (_queueLock) return PendingActions.Count; }
    }

    /// <summary>Runs every queued action in order until the queue is empty (work queued meanwhile runs too).</summary>
    public void RunPending()
    {
        while (true)
        {
            Action next;
            lock (_queueLock)
            {
                if (PendingActions.Count == 0) return;
                next = PendingActions.Dequeue();
            }
            try
            {
                next();
            }
            catch (Exception e)
            {
                // One faulty callback must not stop the queue or the frame.
                AppLogger.Error(Name + ": a queued ad action failed: " + e.Message);
            }
        }
    }

    /// <summary>True (after logging it and running <paramref name="runningCb"/>) when a request is already in flight.</summary>
    protected bool RefuseWhileRequesting(Action? runningCb = null)
    {
        if (!IsRequesting) return false;
        Log("an ad request is already running, so no second one is made");
        runningCb?.Invoke();
        return true;
    }

    protected void Log(string message) => AppLogger.Debug(Name + ": " + message);

    protected string AdId(AdKind type) => owner.GetAdIdByAdType(type);
}
