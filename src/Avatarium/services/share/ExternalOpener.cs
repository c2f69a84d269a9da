using System.Diagnostics;
using Avatarium.Core;
using Avatarium.Logging;
namespace Avatarium.Services;

/// <summary>
/// Hands a folder or a web address to the desktop through "xdg-open", started directly with the target as its one
/// argument: never through a shell, so no text of ours is ever read as a command.
/// </summary>
public static class ExternalOpener
{
    public const string Tool = "xdg-open";

    /// <summary>The folders searched for the tool; null means the PATH variable. Tests point it at a fake tool.</summary>
    public static string? SearchPath { get; set; }

    /// <summary>The tool's full path, or null where the desktop has none.</summary>
    public static string? FindTool() => ToolOnPath.Find(Tool, SearchPath);

    /// <summary>Opens an existing folder in the file manager; false (logged) when it cannot.</summary>
    public static bool OpenFolder(string folder)
    {
        string full = Path.GetFullPath(folder);
        if (!Directory.Exists(full)) return false;
        return Start(full);
    }

    /// <summary>Opens an absolute http or https address in the browser; anything else is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (!IsWebUrl(url))
        {
            AppLogger.Error("ExternalOpener: an address that is not http or https was not opened");
            return false;
        }
        return Start(url);
    }

    public static bool IsWebUrl(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }

    private static bool Start(string target)
    {
        string? tool = FindTool();
        if (tool == null)
        {
            AppLogger.Warn("ExternalOpener: no " + Tool + " on this desktop");
            return false;
        }
        var startInfo = new ProcessStartInfo(tool) { UseShellExecute = false, CreateNoWindow = true };
        startInfo.ArgumentList.Add(target);
        try
        {
            var process = Process.Start(startInfo);
            if (process == null) return false;
            // The tool hands over to the desktop and exits; release it without waiting on the UI thread.
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) => process.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            AppLogger.Error("ExternalOpener: " + Tool + " failed: " + e.Message);
            return false;
        }
    }
}
