using Microsoft.Extensions.Logging;
namespace Avatarium.Logging;

/// <summary>How one log entry reads on the terminal and in the log file.</summary>
public static class LogLine
{
    /// <summary>"warning: message" (the category is left out: messages already name their part of the app).</summary>
    public static string ForTerminal(LogLevel level, string message, Exception? exception) =>
        LevelWord(level) + ": " + message + (exception == null ? "" : Environment.NewLine + exception);

    /// <summary>"2026-12-24 18:41:58.123 WARN  Avatarium.KeyValueStore: message", one line per entry (line breaks escaped).</summary>
    public static string ForFile(DateTime localTime, LogLevel level, string category, string message, Exception? exception)
    {
        string text = exception == null ? message : message + " | " + exception;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:yyyy-MM-dd HH:mm:ss.fff} {1,-5} {2}: {3}",
            localTime, LevelWord(level).ToUpperInvariant(), category, text.ReplaceLineEndings("\\n"));
    }

    public static string LevelWord(LogLevel level) => level switch
    {
        LogLevel.Trace => "trace",
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warn",
        LogLevel.Error => "error",
        _ => "fatal",
    };
}
