using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>
/// The second analytics service: it sends no app events, only its automatic data (one "session_start" line a run,
/// while the send switch is on). Its dependency check runs on a worker thread; the completion only logs and
/// switches collection on.
/// </summary>
/// <param name="checkDependencies">The dependency check (the run's option): available when the service has somewhere to write.</param>
public sealed class SessionLog(Func<Task<bool>> checkDependencies) : Behaviour
{
    public const string NodeName = "FirebaseController";

    private static volatile bool _isCollectionEnabled;

    public static bool IsCollectionEnabled => _isCollectionEnabled;

    /// <summary>The running check, so tests can wait for it.</summary>
    public Task? InitTask { get; private set; }

    protected override void Start() =>
        InitTask = checkDependencies().ContinueWith(t => Completed(t.Status == TaskStatus.RanToCompletion && t.Result), TaskScheduler.Default);

    private static void Completed(bool isAvailable)
    {
        if (!isAvailable)
        {
            AppLogger.Debug("SessionLog: the session log has nowhere to write, so it stays off");
            return;
        }
        AppLogger.Debug("SessionLog: the session log is ready");
        SetAnalyticsCollectionEnabled(true);
    }

    private static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        _isCollectionEnabled = enabled;
        if (!enabled || !AnalyticsEvents.IsUploadEnabled) return;
        AnalyticsLog.Start();
        AnalyticsLog.Write(AnalyticsLog.FirebaseService, "session_start", new Dictionary<string, string>());
    }

    /// <summary>A fresh run starts with collection off until its check has passed.</summary>
    public static void Reset() => _isCollectionEnabled = false;
}
