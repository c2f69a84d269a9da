using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>
/// The second analytics service: it sends no app events, only its automatic data (one "session_start" line a run,
/// while the send switch is on). Its dependency check runs on a worker thread; the completion only logs and
/// switches collection on.
/// </summary>
public sealed class SessionLog : Behaviour
{
    public const string NodeName = "FirebaseController";

    public static SessionLog? Instance;

    private static volatile bool _isCollectionEnabled;

    /// <summary>The dependency check: available when the service has somewhere to write. Tests replace it.</summary>
    public static Func<Task<bool>> CheckDependencies { get; set; } = DefaultCheck;

    public static bool IsCollectionEnabled => _isCollectionEnabled;

    /// <summary>The running check, so tests can wait for it.</summary>
    public Task? InitTask { get; private set; }

    protected override void Awake() => PersistentSingleton.Claim(ref Instance, this);

    protected override void Start()
    {
        if (Instance != this) return;
        InitTask = CheckDependencies().ContinueWith(t => Completed(t.Status == TaskStatus.RanToCompletion && t.Result), TaskScheduler.Default);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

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

    private static Task<bool> DefaultCheck() => Task.Run(() => AnalyticsLog.CanStart);

    public static void Reset()
    {
        _isCollectionEnabled = false;
        CheckDependencies = DefaultCheck;
    }
}
