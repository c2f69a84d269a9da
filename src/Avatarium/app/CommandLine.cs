using System.CommandLine;
using System.CommandLine.Parsing;
namespace Avatarium.App;

/// <summary>
/// The app's command line: the options of the window at the root, and one subcommand per batch job. To add an
/// option, declare it below and read it in <see cref="ReadAppOptions"/>; to add a subcommand, give it a command
/// builder beside its options (as <see cref="RenderOptions.CreateCommand"/>) and add it in <see cref="CreateRoot"/>.
/// Bad input is reported as "Avatarium: reason", followed by the help of the command, with exit status 2.
/// </summary>
public static class CommandLine
{
    public const int BadInputExitCode = 2;

    public static readonly string[] AdsModes = { "normal", "instant", "fail", "slow" };

    private static readonly Option<string?> _dataDir = CommandOptions.Text("--data-dir", "DIR",
        "Where the store (store.db) lives (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<string?> _galleryDir = CommandOptions.Text("--gallery-dir", "DIR",
        "Where exported pictures go (default: $XDG_PICTURES_DIR/Avatarium)", "a folder");
    private static readonly Option<(int Width, int Height)?> _window = CommandOptions.Value<(int, int)?>("--window", "WxH",
        "Window size in pixels (default: from the display, about 80 % of its height)", "a size such as 540x960", ReadWindowSize);
    private static readonly Option<string?> _language = CommandOptions.Value<string>("--lang", "CODE",
        "Language of the texts (default: en)", "a language code", text =>
            IsLanguageCode(text) ? (text, null) : (null, $"\"{text}\" is not a language code such as en or pt-BR."));
    private static readonly Option<string?> _ads = CommandOptions.Value<string>("--ads", "MODE",
        "Ad simulator: normal, instant, fail or slow (default: normal)", "one of " + string.Join(", ", AdsModes), text =>
            AdsModes.Contains(text) ? (text, null) : (null, $"\"{text}\" is not one of {string.Join(", ", AdsModes)}."));
    private static readonly Option<string?> _screenshot = CommandOptions.Text("--screenshot", "FILE",
        "Run the frames given by --frames, save the window as PNG, quit", "a file name");
    private static readonly Option<int?> _frames = CommandOptions.Number("--frames", "N",
        "Number of frames for --screenshot or --dump-tree", "a whole number", 1, 1_000_000);
    private static readonly Option<string?> _script = CommandOptions.Value<string>("--script", "FILE",
        "Run a UI script (tap, drag, wheel, key, wait, frames, screenshot, dump, quit, when)", "a file", text =>
            File.Exists(text) ? (text, null) : (null, $"no file \"{text}\"."));
    private static readonly Option<bool> _dumpTree = CommandOptions.Flag("--dump-tree", "Print the live node tree and quit");
    private static readonly Option<string?> _stats = CommandOptions.Text("--stats", "FILE",
        "At exit, write frame-time percentiles (ms) for each screen that was on top to FILE", "a file");

    /// <summary>Every command takes it: the whole log on the terminal, not only warnings and errors.</summary>
    public static readonly Option<bool> Verbose = CommandOptions.Flag("--verbose",
        "Show every log line on the terminal, not only warnings and errors");

    private static readonly RootCommand _root = CreateRoot();

    // Words are taken as they are: a folder or file name may start with "@", which the parser would otherwise
    // read as a file of further arguments.
    private static readonly ParserConfiguration _parsing = new() { ResponseFileTokenReplacer = null };

    private static RootCommand CreateRoot()
    {
        var root = new RootCommand("Avatarium: make avatars, save them as pictures, and raise dragons in the garden.")
        {
            _dataDir, _galleryDir, _window, _language, _ads, _screenshot, _frames, _script, _dumpTree, _stats, Verbose,
        };
        Verbose.Recursive = true;
        root.Validators.Add(command =>
        {
            if (command.IsGiven(_screenshot) && command.IsGiven(_script))
                command.AddError("--screenshot and --script cannot be used together (a script takes its own screenshots).");
        });
        root.SetAction(result => AppMain.RunApp(ReadAppOptions(result)));

        AddSubcommand(root, RenderOptions.CreateCommand(), result => RenderCommand.Run(RenderOptions.Read(result)));
        AddSubcommand(root, BackupCommand.CreateCommand(), BackupCommand.Run);
        AddSubcommand(root, RestoreCommand.CreateCommand(), RestoreCommand.Run);
        return root;
    }

    /// <summary>Adds a subcommand that refuses the app's own options before it (they would be ignored).</summary>
    private static void AddSubcommand(RootCommand root, Command command, Func<ParseResult, int> run)
    {
        command.Validators.Add(result =>
        {
            if (result.Parent is CommandResult parent && parent.Children.OfType<OptionResult>().Any(o => !o.Implicit && o.Option != Verbose))
                result.AddError($"the options of {command.Name} go after the word {command.Name}.");
        });
        command.SetAction(run);
        root.Subcommands.Add(command);
    }

    /// <summary>Whether the words may start the window, read before they are parsed: false when one names a command
    /// (render, backup, restore), the tree dump or the help or version text, which run without it (a dump with a
    /// script or a screenshot still opens it, and is then only counted out here).</summary>
    public static bool MayOpenWindow(IReadOnlyList<string> words) =>
        !words.Any(word => _root.Subcommands.Any(command => command.Name == word) || word == _dumpTree.Name || word is "--help" or "-h" or "-?" or "--version");

    /// <summary>Parses and runs the command line; the exit status of the command, or 2 for bad input.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        ParseResult result = ParseWords(args);
        if (Problems(result) is { } problems)
        {
            string prefix = string.Join(' ', ["Avatarium", .. PathOf(result.CommandResult.Command)]);
            foreach (string problem in problems) Console.Error.WriteLine($"{prefix}: {problem}");
            Console.Error.WriteLine();
            WriteHelp(Console.Error, PathOf(result.CommandResult.Command));
            return BadInputExitCode;
        }
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The app's options, or the problems with them (for a command line without a subcommand).</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        ParseResult result = ParseWords(args);
        if (Problems(result) is { } problems) return (null, string.Join(Environment.NewLine, problems));
        if (result.CommandResult.Command != _root) return (null, $"\"{result.CommandResult.Command.Name}\" is a command, not an option.");
        return (ReadAppOptions(result), null);
    }

    /// <summary>The whole command line parsed, subcommands included, without running anything.</summary>
    internal static ParseResult ParseWords(IReadOnlyList<string> args) => _root.Parse(args, _parsing);

    /// <summary>The problems of a parsed command line, unknown words first and in our words; null when there are none.</summary>
    internal static List<string>? Problems(ParseResult result)
    {
        var problems = result.UnmatchedTokens.Select(token => $"unknown option \"{token}\".").ToList();
        // The parser reports each unknown word too, as "... '--word'." on its command: those are already said above.
        problems.AddRange(result.Errors
            .Where(e => !(e.SymbolResult is CommandResult or null && result.UnmatchedTokens.Any(t => e.Message.Contains($"'{t}'", StringComparison.Ordinal))))
            .Select(e => e.Message)
            .Distinct());
        return problems.Count > 0 ? problems : null;
    }

    /// <summary>The generated help of the app, or of the subcommand named by <paramref name="subcommand"/>.</summary>
    public static void WriteHelp(TextWriter output, params string[] subcommand) =>
        _root.Parse([.. subcommand, "--help"], _parsing).Invoke(new InvocationConfiguration { Output = output });

    /// <summary>The words that name a command, from the root down ("render"), without the program's name.</summary>
    private static string[] PathOf(Command command)
    {
        var words = new List<string>();
        for (Command? c = command; c != null && c != _root; c = c.Parents.OfType<Command>().FirstOrDefault()) words.Insert(0, c.Name);
        return words.ToArray();
    }

    private static AppOptions ReadAppOptions(ParseResult result)
    {
        var defaults = new AppOptions();
        (int Width, int Height)? window = result.GetValue(_window);
        (int width, int height) = window ?? (defaults.WindowWidth, defaults.WindowHeight);
        return new AppOptions
        {
            DataDir = result.GetValue(_dataDir),
            GalleryDir = result.GetValue(_galleryDir),
            WindowWidth = width,
            WindowHeight = height,
            WindowFromDisplay = window == null,
            Language = result.GetValue(_language) ?? defaults.Language,
            AdsMode = result.GetValue(_ads) ?? defaults.AdsMode,
            ScreenshotFile = result.GetValue(_screenshot),
            Frames = result.GetValue(_frames),
            ScriptFile = result.GetValue(_script),
            DumpTree = result.GetValue(_dumpTree),
            Verbose = result.GetValue(Verbose),
            StatsFile = result.GetValue(_stats),
        };
    }

    private static ((int, int)?, string?) ReadWindowSize(string text)
    {
        string[] parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int h)
            && w is >= 100 and <= 8192 && h is >= 100 and <= 8192)
        {
            return ((w, h), null);
        }
        return (null, $"\"{text}\" is not a size such as 540x960 (each side 100 to 8192).");
    }

    private static bool IsLanguageCode(string code) =>
        code.Length is >= 2 and <= 12 && code.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') && char.IsAsciiLetter(code[0]);
}
