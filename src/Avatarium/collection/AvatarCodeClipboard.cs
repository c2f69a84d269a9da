using System.Diagnostics;

namespace Avatarium.Collection;

/// <summary>Where avatar codes are copied to and pasted from: the system clipboard through xclip or xsel. Tests and
/// scripts put their own reader and writer in.</summary>
public static class AvatarCodeClipboard
{
    /// <summary>Puts the text on the clipboard; false when no clipboard tool could take it.</summary>
    public static Func<string, bool> Write { get; set; } = DefaultWrite;

    /// <summary>The clipboard's text (empty when it holds none), or null when no clipboard tool could read it.</summary>
    public static Func<string?> Read { get; set; } = ReadSystemClipboard;

    public static void Reset()
    {
        Write = DefaultWrite;
        Read = ReadSystemClipboard;
    }

    private static bool DefaultWrite(string text) => ClipboardWriter.Write(text);

    private static readonly (string Tool, string[] Arguments)[] Readers =
    [
        ("xclip", ["-selection", "clipboard", "-o"]),
        ("xsel", ["--clipboard", "--output"]),
    ];

    private static string? ReadSystemClipboard()
    {
        foreach ((string tool, string[] arguments) in Readers)
        {
            // The writer's lookup: absolute PATH folders only, so no tool of that name in the current folder is run.
            string? executable = ClipboardWriter.FindTool(tool);
            if (executable == null) continue;
            var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, CreateNoWindow = true };
            foreach (string argument in arguments) start.ArgumentList.Add(argument);
            try
            {
                using Process process = Process.Start(start)!;
                // A code is a few kilobytes; more than this is not one, and the rest is not read.
                var buffer = new char[64 * 1024];
                int read = process.StandardOutput.ReadBlock(buffer, 0, buffer.Length);
                if (!process.WaitForExit(2000)) process.Kill();
                return new string(buffer, 0, read);
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
            {
                DebugUtil.Error("AvatarCodeClipboard: " + tool + " failed: " + e.Message);
            }
        }
        DebugUtil.Error("AvatarCodeClipboard: no clipboard tool (xclip or xsel) found");
        return null;
    }
}
