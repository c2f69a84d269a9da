using System.Globalization;

namespace Avatarium.App;

/// <summary>Parses the app's options; a bad option is reported with what is wrong.</summary>
public static class CommandLine
{
    public static readonly string[] AdsModes = { "normal", "instant", "fail", "slow" };

    public const string Usage =
        """
        Usage: Avatarium [options]
               Avatarium render --random N --seed S --size PX --out DIR
               Avatarium render --saved --out DIR

        Options:
          --help               show this text and exit
          --data-dir DIR       where the store (store.db) lives (default: $XDG_DATA_HOME/avatarium)
          --gallery-dir DIR    where exported pictures go (default: $XDG_PICTURES_DIR/Avatarium)
          --window WxH         window size in pixels (default: 540x960)
          --lang CODE          language of the texts (default: en)
          --ads MODE           ad simulator: normal, instant, fail or slow (default: normal)
          --screenshot FILE    run the frames given by --frames, save the window as PNG, quit
          --frames N           number of frames for --screenshot or --dump-tree
          --script FILE        run a UI script (tap, drag, wheel, key, wait, frames, screenshot, dump, quit)
          --dump-tree          print the live node tree and quit
          --stats FILE         at exit, write frame-time percentiles per screen on top (ms) to FILE
        """;

    /// <summary>The options, or the problem with them.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Next()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (arg)
            {
                case "--help":
                case "-h":
                    o = o with { ShowHelp = true };
                    break;
                case "--data-dir":
                    if (Next() is not { Length: > 0 } dataDir) return Missing(arg, "a folder");
                    o = o with { DataDir = dataDir };
                    break;
                case "--gallery-dir":
                    if (Next() is not { Length: > 0 } galleryDir) return Missing(arg, "a folder");
                    o = o with { GalleryDir = galleryDir };
                    break;
                case "--window":
                    string? size = Next();
                    if (size == null) return Missing(arg, "a size such as 540x960");
                    if (!TryParseSize(size, out int w, out int h)) return (null, $"--window: \"{size}\" is not a size such as 540x960 (each side 100 to 8192).");
                    o = o with { WindowWidth = w, WindowHeight = h };
                    break;
                case "--lang":
                    string? lang = Next();
                    if (lang == null) return Missing(arg, "a language code");
                    if (!IsLanguageCode(lang)) return (null, $"--lang: \"{lang}\" is not a language code such as en or pt-BR.");
                    o = o with { Language = lang };
                    break;
                case "--ads":
                    string? mode = Next();
                    if (mode == null || !AdsModes.Contains(mode)) return (null, $"--ads needs one of {string.Join(", ", AdsModes)}.");
                    o = o with { AdsMode = mode };
                    break;
                case "--screenshot":
                    if (Next() is not { Length: > 0 } shot) return Missing(arg, "a file name");
                    o = o with { ScreenshotFile = shot };
                    break;
                case "--frames":
                    string? n = Next();
                    if (n == null) return Missing(arg, "a number of frames");
                    if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1 || frames > 1_000_000)
                        return (null, $"--frames: \"{n}\" is not a whole number from 1 to 1000000.");
                    o = o with { Frames = frames };
                    break;
                case "--script":
                    if (Next() is not { Length: > 0 } script) return Missing(arg, "a file");
                    o = o with { ScriptFile = script };
                    break;
                case "--stats":
                    if (Next() is not { Length: > 0 } stats) return Missing(arg, "a file");
                    o = o with { StatsFile = stats };
                    break;
                case "--dump-tree":
                    o = o with { DumpTree = true };
                    break;
                default:
                    return (null, $"unknown option \"{arg}\".");
            }
        }
        if (o.ScreenshotFile != null && o.ScriptFile != null) return (null, "--screenshot and --script cannot be used together (a script takes its own screenshots).");
        if (o.ScriptFile != null && !File.Exists(o.ScriptFile)) return (null, $"--script: no file \"{o.ScriptFile}\".");
        return (o, null);
    }

    private static (AppOptions?, string?) Missing(string option, string what) => (null, $"{option} needs {what}.");

    private static bool TryParseSize(string text, out int w, out int h)
    {
        w = h = 0;
        string[] parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
            && w is >= 100 and <= 8192 && h is >= 100 and <= 8192;
    }

    private static bool IsLanguageCode(string code) =>
        code.Length is >= 2 and <= 12 && code.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') && char.IsAsciiLetter(code[0]);
}
