using System.Collections.Concurrent;
using Avatarium.Engine;
using Microsoft.Extensions.Logging;
namespace Avatarium.Logging;

/// <summary>
/// The app's logger factory. By default only warnings and errors reach the terminal; once the app knows its data
/// folder the full log also goes to a rotated file there, and verbose runs show everything on the terminal.
/// Tests swap in a factory with their own sink through <see cref="Use"/>.
/// </summary>
public static class AppLog
{
    public const string CategoryPrefix = "Avatarium.";

    private static readonly object _gate = new();
    private static readonly ConcurrentDictionary<string, ILogger> _loggers = new();
    private static ILoggerFactory _factory = Attach(CreateFactory(verbose: false, dataDir: null));

    /// <summary>
    /// A factory that writes to the terminal (warnings and up, everything when <paramref name="verbose"/>), to
    /// the rotated file of <paramref name="dataDir"/> when given (everything), and to any further sinks (everything).
    /// </summary>
    /// <remarks>Made directly rather than through <see cref="LoggerFactory.Create"/>, whose service container costs
    /// tens of milliseconds of start-up for every factory, and the app makes two before its first frame.</remarks>
    public static ILoggerFactory CreateFactory(bool verbose, string? dataDir, params ILoggerProvider[] sinks)
    {
        var providers = new List<ILoggerProvider> { new TerminalLogProvider() };
        if (dataDir != null) providers.Add(new RotatingFileLogProvider(dataDir));
        providers.AddRange(sinks);
        var filters = new LoggerFilterOptions { MinLevel = LogLevel.Debug };
        filters.Rules.Add(new LoggerFilterRule(typeof(TerminalLogProvider).FullName, null, verbose ? LogLevel.Debug : LogLevel.Warning, null));
        return new LoggerFactory(providers, filters);
    }

    /// <summary>Sets the log of this run; the file goes into <paramref name="dataDir"/> when given.</summary>
    public static void Configure(bool verbose, string? dataDir) => Swap(CreateFactory(verbose, dataDir)).Dispose();

    /// <summary>Logs through <paramref name="factory"/> until the result is disposed, then goes back to the previous log.</summary>
    public static IDisposable Use(ILoggerFactory factory)
    {
        ILoggerFactory previous = Swap(factory);
        return new Restore(factory, previous);
    }

    /// <summary>Writes out and closes the log (the file's last lines are on disk when this returns).</summary>
    public static void Close() => Swap(CreateFactory(verbose: false, dataDir: null)).Dispose();

    /// <summary>The logger of one category ("Avatarium." + the name of the part of the app).</summary>
    public static ILogger For(string category)
    {
        lock (_gate) return _loggers.GetOrAdd(category, _factory.CreateLogger);
    }

    private static ILoggerFactory Swap(ILoggerFactory next)
    {
        lock (_gate)
        {
            ILoggerFactory previous = _factory;
            _factory = Attach(next);
            _loggers.Clear();
            return previous;
        }
    }

    /// <summary>The engine's warnings go to the same log as the app's lines.</summary>
    private static ILoggerFactory Attach(ILoggerFactory factory)
    {
        EngineLog.Factory = factory;
        return factory;
    }

    private sealed class Restore(ILoggerFactory current, ILoggerFactory previous) : IDisposable
    {
        private int _done;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _done, 1) == 1) return;
            lock (_gate)
            {
                if (_factory == current)
                {
                    _factory = Attach(previous);
                    _loggers.Clear();
                }
            }
            current.Dispose();
        }
    }
}
