using System.Diagnostics;
using Avatarium.Core;
using Avatarium.Logging;
namespace Avatarium.UI;

/// <summary>The X clipboard through xclip or xsel, whichever is installed: write, read, and whether either exists.</summary>
public static class SystemClipboard
{
    // Each tool with the arguments that make it take the clipboard text from stdin, and those that make it print it,
    // in order of preference.
    private static readonly (string Tool, string[] WriteArguments, string[] ReadArguments)[] _tools =
    {
        ("xclip", new[] { "-selection", "clipboard" }, new[] { "-selection", "clipboard", "-o" }),
        ("xsel", new[] { "--clipboard", "--input" }, new[] { "--clipboard", "--output" }),
    };

    /// <summary>Longest clipboard text read, in characters; what lies beyond is not read.</summary>
    public const int MaxReadLength = 64 * 1024;

    /// <summary>How long a write waits for the tool to say whether it took the text.</summary>
    public const int WriteSettleMilliseconds = 1000;

    /// <summary>How long a read waits for the tool before giving up.</summary>
    public const int ReadTimeoutMilliseconds = 2000;

    /// <summary>The folders searched for the tools; null means the PATH variable. Tests point it at an empty folder.</summary>
    public static string? SearchPath { get; set; }

    /// <summary>Starts the first tool found on <paramref name="searchPath"/> (see <see cref="SearchPath"/> when null) and hands
    /// it the text on stdin; false, logged, when no tool exists, it cannot start or it reports a failure. The text never
    /// passes through a shell or the command line.</summary>
    public static bool Write(string text, string? searchPath = null)
    {
        foreach ((string tool, string[] arguments, _) in _tools)
        {
            string? executable = ToolOnPath.Find(tool, searchPath ?? SearchPath);
            if (executable == null) continue;
            return StartWriter(executable, arguments, text);
        }
        AppLogger.Error("SystemClipboard: no clipboard tool (xclip or xsel) found to write to");
        return false;
    }

    /// <summary>The clipboard's text (empty when it holds none, at most <see cref="MaxReadLength"/> characters), or null,
    /// logged, when no clipboard tool could read it (none is installed, or it failed or did not answer in time).</summary>
    public static string? Read(string? searchPath = null)
    {
        foreach ((string tool, _, string[] arguments) in _tools)
        {
            string? executable = ToolOnPath.Find(tool, searchPath ?? SearchPath);
            if (executable == null) continue;
            var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, CreateNoWindow = true };
            foreach (string argument in arguments) start.ArgumentList.Add(argument);
            try
            {
                using Process process = Process.Start(start)!;
                var buffer = new char[MaxReadLength];
                // The tool waits for the program that owns the clipboard to hand it over; one that never answers must
                // not hold the window up, so the read gives up after a while.
                Task<int> reading = process.StandardOutput.ReadBlockAsync(buffer, 0, buffer.Length);
                if (!reading.Wait(ReadTimeoutMilliseconds))
                {
                    process.Kill(entireProcessTree: true);
                    AppLogger.Error("SystemClipboard: " + tool + " did not answer within " + ReadTimeoutMilliseconds + " ms");
                    return null;
                }
                if (!process.WaitForExit(ReadTimeoutMilliseconds)) process.Kill(entireProcessTree: true);
                return new string(buffer, 0, reading.Result);
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
            {
                AppLogger.Error("SystemClipboard: " + tool + " failed to read: " + e.Message);
            }
        }
        AppLogger.Error("SystemClipboard: no clipboard tool (xclip or xsel) found to read from");
        return null;
    }

    /// <summary>Whether a clipboard tool is installed, so a Copy button can work.</summary>
    public static bool IsAvailable(string? searchPath = null) => _tools.Any(t => ToolOnPath.Find(t.Tool, searchPath ?? SearchPath) != null);

    private static bool StartWriter(string executable, string[] arguments, string text)
    {
        var startInfo = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            CreateNoWindow = true,
        };
        ToolOutput.Capture(startInfo);
        foreach (string argument in arguments) startInfo.ArgumentList.Add(argument);
        try
        {
            using var process = new Process { StartInfo = startInfo };
            process.Start();
            ToolOutput.LogLines(process, Path.GetFileName(executable));
            process.StandardInput.Write(text);
            process.StandardInput.Close();
            // xclip and xsel take the selection, leave a copy of themselves serving it, and exit within milliseconds:
            // their exit status says whether the copy worked (with no display, for one, they fail at once). A tool
            // still running after the wait has not failed.
            if (!process.WaitForExit(WriteSettleMilliseconds)) return true;
            if (process.ExitCode == 0) return true;
            AppLogger.Error(string.Format("SystemClipboard: {0} exited with {1}", executable, process.ExitCode));
            return false;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            AppLogger.Error(string.Format("SystemClipboard: {0} failed: {1}", executable, e.Message));
            return false;
        }
    }
}
