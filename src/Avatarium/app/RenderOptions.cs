/*
 * Declares the command line of the render command and turns a parsed one into an immutable record.
 * The same static Option objects serve twice: CreateCommand puts them on the command, and Read
 * looks up their values in the ParseResult. Rules for a single value sit with its option, rules
 * between options in the command's validator. Read checks nothing itself, so it must follow a
 * parse without problems, as it does in Parse. WorkerArguments goes the other way and writes the
 * options back as words for worker processes.
 */
using System.CommandLine;
using System.Globalization;
using Avatarium.SavedAvatars;
namespace Avatarium.App;

/// <summary>The options of the render command: random avatars from a seed, or every saved avatar.</summary>
public sealed record RenderOptions
{
    /// <summary>
    /// The help texts below repeat these limits as literals ("16 to 4096", "1 to 100000", "default:
    /// 750"), so a changed constant needs its text changed too.
    /// </summary>
    public const int DefaultSize = 750;
    public const int MinSize = 16;
    public const int MaxSize = 4096;
    /// <summary>
    /// At the top limits a batch is 100,000 x 4096 x 4096, about 1.7 trillion pixels and far beyond
    /// an int, so such products need long, as in RenderWorkers.AutoCount.
    /// </summary>
    public const int MaxCount = 100_000;

    private static readonly Option<int?> _random = CommandOptions.Number("--random", "N",
        "Render N random avatars (1 to 100000)", "a count", 1, MaxCount);
    private static readonly Option<int?> _seedOption = CommandOptions.Number("--seed", "S",
        "Seed of the random avatars; the same seed gives the same avatars (default: from the clock)", "a whole number", int.MinValue, int.MaxValue);
    private static readonly Option<bool> _savedOption = CommandOptions.Flag("--saved", "Render every saved avatar of the store");
    private static readonly Option<string?> _dataDirOption = CommandOptions.Text("--data-dir", "DIR",
        "The store's folder for --saved (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<int?> _sizeOption = CommandOptions.Number("--size", "PX",
        "Width and height of each picture, 16 to 4096 (default: 750)", "a pixel size", MinSize, MaxSize);
    private static readonly Option<string?> _out = CommandOptions.Text("--out", "DIR",
        "Folder the pictures are written to (created when missing)", "a folder");
    private static readonly Option<string?> _codeOption = CommandOptions.Text("--code", "CODE",
        "Render the avatar of an avatar code (as Copy code gives it)", "an avatar code");
    /// <summary>
    /// The match is exact, so "PNG" is refused. The type is nullable so that Read can tell an
    /// absent option and fall back to png.
    /// </summary>
    private static readonly Option<ExportFormat?> _formatOption = CommandOptions.Value<ExportFormat?>("--format", "png|svg",
        "File format: png, or svg for a standalone vector file (default: png)", "png or svg", text => text switch
        {
            "png" => (ExportFormat.Png, null),
            "svg" => (ExportFormat.Svg, null),
            _ => (null, $"\"{text}\" is not png or svg."),
        });
    /// <summary>
    /// RenderShard.Parse returns null for malformed text and for numbers out of range alike: "2/4"
    /// passes, "0/4", "5/4" and "+1/4" do not. Ten jobs in three slices become 0..3, 3..6 and
    /// 6..10.
    /// </summary>
    private static readonly Option<RenderShard?> _shardOption = CommandOptions.Value<RenderShard?>("--shard", "K/M",
        "Render only the K-th of M equal slices of the batch, in this one process; the M slices together write exactly the files of one whole run",
        "K/M", text => RenderShard.Parse(text) is RenderShard shard ? (shard, null) : (null, $"\"{text}\" is not K/M, a slice K from 1 to M (M up to {RenderShard.MaxCount})."));
    private static readonly Option<string?> _sheetOption = CommandOptions.Text("--sheet", "FILE",
        "Also write a contact sheet (a PNG grid) of the pictures rendered", "a file");
    private static readonly Option<int?> _jobsOption = CommandOptions.Number("--jobs", "J",
        "Worker processes to render with (default: one per core, fewer for small batches; one at 750 px, composited on every core)", "a count", 1, 1024);

    public int? RandomCount { get; init; }
    /// <summary>
    /// Null when --seed was left out; one seed must then be settled on before WorkerArguments is
    /// called.
    /// </summary>
    public int? Seed { get; init; }
    public bool Saved { get; init; }
    public string? DataDir { get; init; }
    public int Size { get; init; } = DefaultSize;
    public string OutDir { get; init; } = "";
    public string? Code { get; init; }
    public ExportFormat Format { get; init; } = ExportFormat.Png;
    public bool Verbose { get; init; }
    public RenderShard? Shard { get; init; }
    public string? Sheet { get; init; }
    public int? Jobs { get; init; }

    /// <summary>The "render" subcommand with its options and the rules between them.</summary>
    public static Command CreateCommand()
    {
        // A new option must be listed here and in Read, and in WorkerArguments too when it changes
        // the pictures, or workers would draw without it.
        var command = new Command("render", "Draw random avatars (from a seed), every saved avatar or the avatar of a code into PNG or SVG files, with no window")
        {
            _random, _seedOption, _savedOption, _dataDirOption, _sizeOption, _out, _codeOption, _formatOption, _shardOption, _sheetOption, _jobsOption,
        };
        command.Validators.Add(result =>
        {
            bool saved = result.IsGiven(_savedOption);
            // Counts the sources named: "--random 5 --seed 1" gives 1, while "--saved --code X"
            // gives 2 and is refused, as is 0. The chain below stops at its first hit, so its
            // later branches can rely on exactly one source.
            int sources = (saved ? 1 : 0) + (result.IsGiven(_random) ? 1 : 0) + (result.IsGiven(_codeOption) ? 1 : 0);
            if (sources != 1) result.AddError("give exactly one of --random N, --saved and --code CODE.");
            else if (saved && result.IsGiven(_seedOption)) result.AddError("--seed goes with --random.");
            else if (!result.IsGiven(_random) && result.IsGiven(_seedOption)) result.AddError("--seed goes with --random.");
            else if (!saved && result.IsGiven(_dataDirOption)) result.AddError("--data-dir goes with --saved.");
            // Stands outside the chain, so a missing --out is reported along with a source error.
            if (!result.IsGiven(_out)) result.AddError("--out DIR is required.");
            if (result.IsGiven(_shardOption) && result.IsGiven(_jobsOption)) result.AddError("--shard renders in this one process: leave out --jobs.");
        });
        return command;
    }

    /// <summary>The options of a parsed render command line that has no problems.</summary>
    public static RenderOptions Read(ParseResult result) => new()
    {
        RandomCount = result.GetValue(_random),
        Seed = result.GetValue(_seedOption),
        Saved = result.GetValue(_savedOption),
        DataDir = result.GetValue(_dataDirOption),
        Size = result.GetValue(_sizeOption) ?? DefaultSize,
        OutDir = result.GetValue(_out) ?? "",
        Code = result.GetValue(_codeOption),
        Format = result.GetValue(_formatOption) ?? ExportFormat.Png,
        Verbose = result.GetValue(CommandLine.Verbose),
        Shard = result.GetValue(_shardOption),
        Sheet = result.GetValue(_sheetOption),
        Jobs = result.GetValue(_jobsOption),
    };

    /// <summary>The options a worker process gets for the same batch: everything that decides the pictures, with the
    /// seed fixed, and neither the sheet nor the job count.</summary>
    public List<string> WorkerArguments(int seed)
    {
        var args = new List<string>();
        if (Saved)
        {
            args.Add("--saved");
            if (DataDir != null) args.AddRange(["--data-dir", DataDir]);
        }
        else
        {
            // The seed comes from the parameter because Seed may be null, and workers that each
            // took one from the clock would draw slices of different batches. RandomCount must be
            // set here: with only Code given, Value throws.
            args.AddRange(["--random", RandomCount!.Value.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture)]);
        }
        // --jobs has to stay out, since the validator refuses it next to the --shard a worker
        // gets.
        args.AddRange(["--size", Size.ToString(CultureInfo.InvariantCulture), "--out", OutDir]);
        if (Format == ExportFormat.Svg) args.AddRange(["--format", "svg"]);
        return args;
    }

    /// <summary>Parses the arguments after "render"; null with the reason when they are not a valid command.</summary>
    public static (RenderOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        ParseResult result = CommandLine.ParseWords(["render", .. args]);
        if (CommandLine.Problems(result) is { } problems) return (null, string.Join(Environment.NewLine, problems));
        return (Read(result), null);
    }
}
