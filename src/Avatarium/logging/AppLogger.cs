using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
namespace Avatarium.Logging;

/// <summary>
/// The app's log calls, on top of <see cref="AppLog"/>. Each line's category is the part of the app that wrote
/// it, taken from the calling file's name ("Avatarium.KeyValueStore"). The switch turns the debug and info lines off
/// (publish mode); warnings and errors are always written.
/// </summary>
public static class AppLogger
{
    public static bool IsDebugOutputOn { get; private set; } = true;

    public static void SetDebugOutput(bool isOutLog, [CallerFilePath] string sourceFile = "")
    {
        Write(LogLevel.Debug, string.Format("AppLogger: SetIsOutLog: {0}", isOutLog ? "True" : "False"), sourceFile);
        AppLogger.IsDebugOutputOn = isOutLog;
    }

    /// <summary>A detail for whoever reads the log file or runs with --verbose.</summary>
    public static void Debug(string message, [CallerFilePath] string sourceFile = "") => Write(LogLevel.Debug, message, sourceFile);

    /// <summary>A step of the run worth keeping in the log file (a store opened, a service started).</summary>
    public static void Info(string message, [CallerFilePath] string sourceFile = "") => Write(LogLevel.Information, message, sourceFile);

    /// <summary>Something the user may notice, and the app carried on.</summary>
    public static void Warn(string message, [CallerFilePath] string sourceFile = "") => Write(LogLevel.Warning, message, sourceFile);

    /// <summary>Something failed.</summary>
    public static void Error(string message, [CallerFilePath] string sourceFile = "") => Write(LogLevel.Error, message, sourceFile);

    /// <summary>"Avatarium." + the file name up to its first dot (partial files share their class's category).</summary>
    public static string CategoryOf(string sourceFile)
    {
        string name = Path.GetFileName(sourceFile.Replace('\\', '/'));
        int dot = name.IndexOf('.');
        string part = dot > 0 ? name[..dot] : name;
        return AppLog.CategoryPrefix + (part.Length > 0 ? part : "App");
    }

    private static void Write(LogLevel level, string message, string sourceFile)
    {
        if (!IsDebugOutputOn && level < LogLevel.Warning) return;
        // The message goes in as it is, not as a template: many carry JSON, whose braces are not placeholders.
        AppLog.For(CategoryOf(sourceFile)).Log(level, default, message, null, static (text, _) => text);
    }
}
