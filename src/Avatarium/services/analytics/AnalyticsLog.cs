using System.Globalization;
using System.Text;
using System.Text.Json;
using Avatarium.Logging;
using Avatarium.Store;
namespace Avatarium.Services;

/// <summary>
/// The analytics services' local stand-in: each event becomes one JSON line appended to "analytics.jsonl" in the
/// data directory (time, service, event name, attributes). Lines are written whole under a lock, so the second
/// service's completion on a worker thread never interleaves with the UI thread's events.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string UmService = "um";
    public const string FirebaseService = "firebase";

    private static readonly object _gate = new();

    /// <summary>The data directory the log lives in; by default the store's folder.</summary>
    public static string? DataDir { get => field ?? (KeyValueStore.DbPath is string db ? Path.GetDirectoryName(db) : null); set; }

    public static string? FilePath => DataDir is string dir ? Path.Combine(dir, FileName) : null;

    /// <summary>A place to write exists; without one the services do not start.</summary>
    public static bool CanStart => DataDir != null;

    public static bool IsStarted { get; private set; }

    public static void Start() => IsStarted = true;

    /// <summary>Appends one event line; false (logged) when the service is not started or the file cannot be written.</summary>
    public static bool Write(string service, string eventName, IReadOnlyDictionary<string, string> attributes)
    {
        string? file = FilePath;
        if (!IsStarted || file == null) return false;
        string line = FormatLine(DateTime.UtcNow, service, eventName, attributes);
        lock (_gate)
        {
            try
            {
                using var stream = new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.Read);
                byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
                stream.Write(bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                AppLogger.Error("AnalyticsLog: an analytics line could not be written: " + e.Message);
                return false;
            }
        }
    }

    /// <summary>One compact JSON object: {"time":..., "service":..., "event":..., "attributes":{...}}.</summary>
    public static string FormatLine(DateTime utc, string service, string eventName, IReadOnlyDictionary<string, string> attributes)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WriteStartObject("attributes");
            foreach (KeyValuePair<string, string> pair in attributes) json.WriteString(pair.Key, pair.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A fresh run (or test): not started, the folder taken from the store again.</summary>
    public static void Reset()
    {
        IsStarted = false;
        DataDir = null;
    }
}
