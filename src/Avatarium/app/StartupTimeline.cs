using System.Diagnostics;
using Avatarium.Logging;
namespace Avatarium.App;

/// <summary>Logs, at debug level (shown with --verbose), how long each start-up step took since the process began,
/// so a slower first frame can be traced to the step that grew. _steps are kept until the first frame and logged then,
/// so steps taken before the log is set up are shown too.</summary>
public static class StartupTimeline
{
    private static readonly long _processStartTicks = ProcessStart();
    private static long _lastTicks = _processStartTicks;
    private static bool _firstFrameLogged;
    private static readonly List<string> _steps = [];

    /// <summary>Logs the step that just ended with its own time and the time since the process started.</summary>
    public static void Mark(string step)
    {
        long now = Stopwatch.GetTimestamp();
        lock (_steps)
        {
            if (_firstFrameLogged) return;
            _steps.Add($"start-up: {step} took {Ms(now - _lastTicks):0.0} ms (at {Ms(now - _processStartTicks):0.0} ms)");
            _lastTicks = now;
        }
    }

    /// <summary>Marks the first frame, once: in the window once its first frame is drawn and presented.</summary>
    public static void FirstFrame()
    {
        if (_firstFrameLogged) return;
        Mark("first frame");
        lock (_steps)
        {
            _firstFrameLogged = true;
            foreach (string line in _steps) AppLogger.Debug(line);
            _steps.Clear();
        }
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    // The process start as a stopwatch timestamp, so runtime start-up before Main counts too.
    private static long ProcessStart()
    {
        try
        {
            TimeSpan sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            return Stopwatch.GetTimestamp() - (long)(sinceStart.TotalSeconds * Stopwatch.Frequency);
        }
        catch (InvalidOperationException)
        {
            return Stopwatch.GetTimestamp();
        }
    }
}
