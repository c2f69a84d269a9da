using Microsoft.Extensions.Logging;
namespace Avatarium.Logging;

/// <summary>
/// Writes log entries to the terminal at once, on the caller's thread: warnings and errors to the error stream,
/// the rest to standard output. Synchronous on purpose, so a line is out before the program exits or crashes
/// and stays in order with what the commands print themselves.
/// </summary>
public sealed class TerminalLogProvider : ILoggerProvider
{
    private static readonly object _gate = new();

    public ILogger CreateLogger(string categoryName) => new TerminalLogger();

    public void Dispose() { }

    private sealed class TerminalLogger : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            string line = LogLine.ForTerminal(logLevel, formatter(state, exception), exception);
            lock (_gate) (logLevel >= LogLevel.Warning ? Console.Error : Console.Out).WriteLine(line);
        }
    }
}
