using Avatarium.Logging;
using Avatarium.UI;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Testing;

namespace Avatarium.Tests.Catalog;

/// <summary>
/// Collects the app's log entries while alive, through the logging library's in-memory sink. Other tests may log
/// from their threads, so readers filter by text.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly FakeLogCollector _collector = new();
    private readonly IDisposable _use;

    public LogCapture()
    {
        AppLogger.SetDebugOutput(true);
        _use = AppLog.Use(AppLog.CreateFactory(verbose: false, dataDir: null, new FakeLoggerProvider(_collector)));
    }

    /// <summary>Every entry so far, with its level and category.</summary>
    public IReadOnlyList<FakeLogRecord> Records => _collector.GetSnapshot();

    /// <summary>The message of every entry so far.</summary>
    public IReadOnlyList<string> Lines => Records.Select(r => r.Message).ToArray();

    public IReadOnlyList<string> Containing(string text) => Lines.Where(l => l.Contains(text, StringComparison.Ordinal)).ToArray();

    /// <summary>The entries of one level, for checks that a fault is reported as a fault.</summary>
    public IReadOnlyList<string> AtLevel(LogLevel level) => Records.Where(r => r.Level == level).Select(r => r.Message).ToArray();

    public void Dispose() => _use.Dispose();
}
