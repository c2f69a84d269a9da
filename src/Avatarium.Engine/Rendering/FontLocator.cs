using System.Diagnostics;

namespace Avatarium.Engine;

/// <summary>
/// Finds the font files text is drawn with: AVATARIUM_FONT (and AVATARIUM_FONT_BOLD) when set, else what
/// fontconfig names for sans-serif, then DejaVu Sans as a fallback for missing glyphs.
/// Only .ttf and .otf are taken: the rasteriser cannot read .ttc collections.
/// </summary>
public static class FontLocator
{
    public const string FontVariable = "AVATARIUM_FONT";
    public const string BoldFontVariable = "AVATARIUM_FONT_BOLD";

    private static readonly string[] _dejaVuDirs =
    {
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/dejavu-sans-fonts",
    };

    /// <summary>Font files in the order glyphs are looked up: the chosen font first, fallbacks after; may be empty.</summary>
    public static IReadOnlyList<string> Find(bool bold)
    {
        var files = new List<string>();
        AddIfUsable(files, Environment.GetEnvironmentVariable(bold ? BoldFontVariable : FontVariable));
        if (bold) AddIfUsable(files, Environment.GetEnvironmentVariable(FontVariable));
        if (files.Count == 0) AddIfUsable(files, AskFontconfig(bold ? "sans-serif:bold" : "sans-serif"));
        foreach (string dir in _dejaVuDirs)
        {
            AddIfUsable(files, Path.Combine(dir, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf"));
            AddIfUsable(files, Path.Combine(dir, "DejaVuSans.ttf"));
        }
        return files;
    }

    public static bool IsReadableFontFile(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || !File.Exists(path)) return false;
        string ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf";
    }

    private static void AddIfUsable(List<string> files, string? path)
    {
        if (!IsReadableFontFile(path)) return;
        string full = Path.GetFullPath(path!);
        if (!files.Contains(full)) files.Add(full);
    }

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using Process? process = Process.Start(start);
            if (process == null) return null;
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000)) { process.Kill(); return null; }
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine: the DejaVu paths are tried next
        }
    }
}
