using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>
/// The local stand-in for a phone's ads service. Loading takes a short time on a worker thread (or fails, by mode);
/// showing opens a full-screen overlay with a countdown; results and events arrive on a worker thread.
/// Only the ad-unit ids of the settings file load; any other id fails like an unknown unit.
/// </summary>
public static class AdSimulator
{
    private static readonly object _lock = new();
    private static int _inFlight;
    private static int _waitingOnDelay;
    private static int _completedLoads;
    private static HashSet<string> _knownIds = new(StringComparer.Ordinal);

    public static AdsMode Mode { get; private set; } = AdsMode.Normal;

    // The run's options: their load delay is read at each load, so a test can hold or release loads on its own run.
    private static ServicesOptions _options = new();

    public static bool IsInitialized { get; private set; }

    /// <summary>Delivers a watched ad's reward only after its close event, as some phones do; the app must still grant it.</summary>
    public static bool DeliverRewardAfterClose { get; set; }

    /// <summary>Test devices registered in the request configuration.</summary>
    public static IReadOnlyList<string> TestDeviceIds { get; private set; } = Array.Empty<string>();

    /// <summary>Every ad-unit id a load asked for, in order (the last request's id tells which ids are in use).</summary>
    public static List<string> RequestedIds { get; } = new();

    public static float LoadSeconds => Mode switch { AdsMode.Instant => 0f, AdsMode.Slow => 6f, _ => 1.2f };

    /// <summary>How long a full-screen ad runs before it counts as watched.</summary>
    public static float ShowSeconds => Mode == AdsMode.Instant ? 1f : 5f;

    public static AdsMode ParseMode(string? mode) => mode switch
    {
        "instant" => AdsMode.Instant,
        "fail" => AdsMode.Fail,
        "slow" => AdsMode.Slow,
        _ => AdsMode.Normal,
    };

    /// <summary>Sets the mode, the ids that load and the run's options; a fresh run starts here.</summary>
    public static void Configure(AdsMode mode, AdsSettings settings, ServicesOptions options)
    {
        Mode = mode;
        _options = options;
        DeliverRewardAfterClose = false;
        IsInitialized = false;
        TestDeviceIds = Array.Empty<string>();
        lock (RequestedIds) RequestedIds.Clear();
        _knownIds = new HashSet<string>(StringComparer.Ordinal);
        foreach (AdUnitIds ids in new[] { settings.androidTestAd, settings.iosTestAd, settings.desktopTestAd, settings.androidPublishAd, settings.iosPublishAd, settings.desktopPublishAd })
        {
            foreach (string id in new[] { ids.KaiP, ids.HenF, ids.ChaY, ids.JiL, ids.ChaYJiL })
            if (!string.IsNullOrWhiteSpace(id)) _knownIds.Add(id.Trim());
        }
    }

    public static void SetTestDeviceIds(IEnumerable<string> ids) => TestDeviceIds = ids.ToArray();

    /// <summary>Starts the service; the completion (on a worker thread) carries no information.</summary>
    public static void Initialize(Action? onComplete)
    {
        IsInitialized = true;
        Worker.Post(() => onComplete?.Invoke());
    }

    /// <summary>Loads a full-screen ad; the completion runs on a worker thread with the ad or an error.</summary>
    public static void LoadFullScreen(AdKind kind, string adUnitId, Action<SimFullScreenAd?, AdError?> completion) =>
        Load(adUnitId, error => completion(error == null ? new SimFullScreenAd(kind, adUnitId) : null, error));

    /// <summary>Loads the banner's content; the completion runs on a worker thread with null or the error.</summary>
    internal static void LoadBanner(string adUnitId, Action<AdError?> completion) => Load(adUnitId, completion);

    private static void Load(string adUnitId, Action<AdError?> completion)
    {
        lock (RequestedIds) RequestedIds.Add(adUnitId);
        BeginOperation();
        Task delay = _options.AdLoadDelay(LoadSeconds);
        if (!delay.IsCompleted)
        {
            Interlocked.Increment(ref _waitingOnDelay);
            delay.ContinueWith(_ => Interlocked.Decrement(ref _waitingOnDelay), TaskScheduler.Default);
        }
        Task.Run(async () =>
        {
            try
            {
                await delay.ConfigureAwait(false);
                completion(LoadError(adUnitId));
                Interlocked.Increment(ref _completedLoads);
            }
            catch (Exception e)
            {
                AppLogger.Error("AdSimulator: finishing an ad load failed: " + e.Message);
            }
            finally
            {
                EndOperation();
            }
        });
    }

    private static AdError? LoadError(string adUnitId)
    {
        if (Mode == AdsMode.Fail) return new AdError("No fill (simulated failure)");
        if (!_knownIds.Contains(adUnitId)) return new AdError("Invalid ad unit id");
        return null;
    }

    internal static AdWorker Worker
    {
        get
        {
            lock (_lock) return field ??= new AdWorker();
        }
    }

    /// <summary>Loads whose completion has run, since the start of the process.</summary>
    public static int CompletedLoads => Volatile.Read(ref _completedLoads);

    internal static void BeginOperation() => Interlocked.Increment(ref _inFlight);

    internal static void EndOperation() => Interlocked.Decrement(ref _inFlight);

    /// <summary>
    /// Blocks until every load whose delay has passed and every posted event has been delivered (loads held by
    /// the run's load delay are not waited for). For tests and scripts that need the worker threads to settle.
    /// </summary>
    public static bool WaitIdle(int timeoutMs = 5000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (Volatile.Read(ref _inFlight) - Volatile.Read(ref _waitingOnDelay) > 0)
        {
            if (Environment.TickCount64 > deadline) return false;
            Thread.Sleep(1);
        }
        return true;
    }
}
