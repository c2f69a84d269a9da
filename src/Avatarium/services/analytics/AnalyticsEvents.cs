using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>
/// The one entry for analytics events (page, "btns_ck", action). Every event is announced on <see cref="Traced"/>;
/// it is passed on for sending only while upload is on and the analytics service has started. Nothing is queued.
/// </summary>
public static class AnalyticsEvents
{
    private const string Prefix = "AnalyticsEvents: ";

    /// <summary>Every event asked for, sent or not: tests listen here.</summary>
    public static event Action<string, string, string>? Traced;

    /// <summary>Events that pass the switches; the analytics service writes them out.</summary>
    public static event Action<string, string, string>? Sending;

    public static bool IsUploadEnabled { get; private set; } = true;

    public static bool IsStarted { get; private set; }

    public static void Event(string eventId, string key, string val)
    {
        Traced?.Invoke(eventId, key, val);
        if (IsUploadEnabled && IsStarted) Sending?.Invoke(eventId, key, val);
    }

    public static void SetUploadEnabled(bool isUploadData)
    {
        AppLogger.Debug("AnalyticsEvents: sending analytics is switched " + (isUploadData ? "on" : "off"));
        IsUploadEnabled = isUploadData;
    }

    /// <summary>
    /// Starts the analytics service with the platform's key and channel. The key is a credential: the log names only
    /// whether one is set, never its text. Refused where the service cannot run (no data directory to write to), or
    /// with an empty key or channel.
    /// </summary>
    public static void Start(string appKey, string channelId)
    {
        AppLogger.Debug(Prefix + "the analytics service starts (app key: " + (string.IsNullOrEmpty(appKey) ? "" : "******") + ", channel id: " + channelId + ")");
        if (!AnalyticsLog.CanStart)
        {
            AppLogger.Debug(Prefix + "no writable data folder, the analytics service is not started");
            return;
        }
        if (string.IsNullOrEmpty(appKey) || string.IsNullOrEmpty(channelId))
        {
            AppLogger.Debug(Prefix + "the app key or the channel id is empty, so the analytics service does not start");
            return;
        }
        AnalyticsLog.Start();
        Sending -= SendToService;
        Sending += SendToService;
        IsStarted = true;
        AppLogger.Debug(Prefix + "the analytics service is starting");
    }

    private static void SendToService(string eventId, string key, string val) =>
        AnalyticsLog.Write(AnalyticsLog.UmService, eventId, new Dictionary<string, string> { [key] = val });

    /// <summary>Called by the analytics service once it has started (or stopped).</summary>
    public static void SetStarted(bool isInited) => IsStarted = isInited;

    /// <summary>A fresh run (or test) starts with upload on, the service not started and nothing listening.</summary>
    public static void Reset()
    {
        IsUploadEnabled = true;
        IsStarted = false;
        Traced = null;
        Sending = null;
    }
}
