namespace Avatarium.Services;

/// <summary>
/// The one entry for analytics events (page, "btns_ck", action). Every event is announced on <see cref="Traced"/>;
/// it is passed on for sending only while upload is on and the analytics service has started.
/// </summary>
public static class DataEventTraceUtil
{
    private static bool _isUploadData = true;
    private static bool _isInited;

    /// <summary>Every event asked for, sent or not: the analytics service and tests listen here.</summary>
    public static event Action<string, string, string>? Traced;

    /// <summary>Events that pass the switches; the analytics service writes them out.</summary>
    public static event Action<string, string, string>? Sending;

    public static bool IsUploadData => _isUploadData;

    public static void Event(string eventId, string key, string val)
    {
        Traced?.Invoke(eventId, key, val);
        if (_isUploadData && _isInited) Sending?.Invoke(eventId, key, val);
    }

    public static void SetIsUploadData(bool isUploadData)
    {
        DebugUtil.Log(string.Format("DataEventTraceUtil：SetIsUploadData：{0}", isUploadData ? "True" : "False"));
        _isUploadData = isUploadData;
    }

    /// <summary>Called by the analytics service once it has started.</summary>
    public static void SetIsInited(bool isInited) => _isInited = isInited;

    /// <summary>A fresh run (or test) starts with upload on and nothing listening.</summary>
    public static void Reset()
    {
        _isUploadData = true;
        _isInited = false;
        Traced = null;
        Sending = null;
    }
}
