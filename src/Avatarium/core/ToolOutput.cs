using System.Diagnostics;
using Avatarium.Logging;

namespace Avatarium.Core;

/// <summary>
/// Keeps a desktop tool we start off the terminal: its output and errors come to us through pipes and go to the log.
/// A tool left running after we hand over (the clipboard tool serves the selection until another program takes it)
/// would otherwise hold the user's terminal, and keep a pipe the app was started into open after the app has quit.
/// </summary>
public static class ToolOutput
{
    /// <summary>Asks <paramref name="startInfo"/> to hand the tool's output and errors to us.</summary>
    public static void Capture(ProcessStartInfo startInfo)
    {
        startInfo.RedirectStandardOutput = true;
        startInfo.RedirectStandardError = true;
    }

    /// <summary>Once <paramref name="process"/> has started, reads its output and errors into the log as they come.</summary>
    public static void LogLines(Process process, string tool)
    {
        process.OutputDataReceived += (_, e) => Log(tool, e.Data);
        process.ErrorDataReceived += (_, e) => Log(tool, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    private static void Log(string tool, string? line)
    {
        if (!string.IsNullOrWhiteSpace(line)) AppLogger.Debug(tool + ": " + line);
    }
}
