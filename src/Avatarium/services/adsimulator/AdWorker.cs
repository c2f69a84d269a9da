using System.Collections.Concurrent;
using Avatarium.Logging;
namespace Avatarium.Services;

/// <summary>
/// The ad simulator's own thread: ad events (opened, closed, reward earned...) are raised on it, in the order they
/// happened, never on the UI thread, as a phone's ads service does.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "One worker serves the whole run; its thread and queue end with the process.")]
internal sealed class AdWorker
{
    private readonly BlockingCollection<Action> _work = new();

    public AdWorker()
    {
        var thread = new Thread(Serve) { IsBackground = true, Name = "Ad simulator" };
        thread.Start();
    }

    public void Post(Action action)
    {
        AdSimulator.BeginOperation();
        _work.Add(action);
    }

    private void Serve()
    {
        foreach (Action action in _work.GetConsumingEnumerable())
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                AppLogger.Error("AdSimulator: an ad event handler failed: " + e.Message);
            }
            finally
            {
                AdSimulator.EndOperation();
            }
        }
    }
}
