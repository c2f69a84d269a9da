using System.Collections.Concurrent;
using Avatarium.UI;

namespace Avatarium.Tests.Catalog;

/// <summary>Collects log lines while alive; other tests may log from their threads, so readers filter by text.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();

    public LogCapture()
    {
        DebugUtil.SetIsOutLog(true);
        DebugUtil.LineWritten += _lines.Enqueue;
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    public IReadOnlyList<string> Containing(string text) => _lines.Where(l => l.Contains(text, StringComparison.Ordinal)).ToArray();

    public void Dispose() => DebugUtil.LineWritten -= _lines.Enqueue;
}
