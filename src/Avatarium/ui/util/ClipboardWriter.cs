using System.Diagnostics;

namespace Avatarium.UI;

/// <summary>Puts text on the X clipboard through xclip or xsel, whichever is installed.</summary>
public static class ClipboardWriter
{
    // Tool and the arguments that make it read the clipboard text from stdin, in order of preference.
    private static readonly (string Tool, string[] Arguments)[] Tools =
    {
        ("xclip", new[] { "-selection", "clipboard" }),
        ("xsel", new[] { "--clipboard", "--input" }),
    };

    /// <summary>Starts the first tool found on <paramref name="searchPath"/> (PATH when null) and hands it the text on stdin;
    /// false, logged, when no tool exists or it cannot start. The text never passes through a shell or the command line.</summary>
    public static bool Write(string text, string? searchPath = null)
    {
        string pathVariable = PathToSearch(searchPath);
        foreach ((string tool, string[] arguments) in Tools)
        {
            string? executable = FindOnPath(tool, pathVariable);
            if (executable == null) continue;
            return Start(executable, arguments, text);
        }
        DebugUtil.Error("BaseUtil: CopyToClipboard: no clipboard tool (xclip or xsel) found");
        return false;
    }

    private static bool Start(string executable, string[] arguments, string text)
    {
        var startInfo = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            CreateNoWindow = true,
        };
        foreach (string argument in arguments) startInfo.ArgumentList.Add(argument);
        try
        {
            var process = new Process { StartInfo = startInfo, EnableRaisingEvents = true };
            // The tool keeps serving the selection after we hand over; report a failure without waiting on the UI thread.
            process.Exited += (_, _) =>
            {
                if (process.ExitCode != 0)
                    DebugUtil.Error(string.Format("BaseUtil: CopyToClipboard: {0} exited with {1}", executable, process.ExitCode));
                process.Dispose();
            };
            process.Start();
            process.StandardInput.Write(text);
            process.StandardInput.Close();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            DebugUtil.Error(string.Format("BaseUtil: CopyToClipboard: {0} failed: {1}", executable, e.Message));
            return false;
        }
    }

    /// <summary>The folders searched for the tools; null means the PATH variable. Tests point it at an empty folder.</summary>
    public static string? SearchPath { get; set; }

    /// <summary>Whether a clipboard tool is installed, so a Copy button can work.</summary>
    public static bool IsAvailable(string? searchPath = null)
    {
        string pathVariable = PathToSearch(searchPath);
        return Tools.Any(t => FindOnPath(t.Tool, pathVariable) != null);
    }

    /// <summary>The full path of a clipboard tool on the search path (absolute folders only), or null.</summary>
    public static string? FindTool(string tool, string? searchPath = null) => FindOnPath(tool, PathToSearch(searchPath));

    private static string PathToSearch(string? searchPath) => searchPath ?? SearchPath ?? Environment.GetEnvironmentVariable("PATH") ?? string.Empty;

    private static string? FindOnPath(string tool, string pathVariable)
    {
        foreach (string directory in pathVariable.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // A relative entry would run whatever tool of that name lies in the current folder.
            if (!Path.IsPathRooted(directory)) continue;
            string candidate = Path.Combine(directory, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
