using System.CommandLine;

namespace Avatarium.App;

/// <summary>The options of the render command: random avatars from a seed, or every saved avatar.</summary>
public sealed record RenderOptions
{
    public const int DefaultSize = 750;
    public const int MinSize = 16;
    public const int MaxSize = 4096;
    public const int MaxCount = 100_000;

    private static readonly Option<int?> _random = CommandOptions.Number("--random", "N",
        "Render N random avatars (1 to 100000)", "a count", 1, MaxCount);
    private static readonly Option<int?> _seed = CommandOptions.Number("--seed", "S",
        "Seed of the random avatars; the same seed gives the same avatars (default: from the clock)", "a whole number", int.MinValue, int.MaxValue);
    private static readonly Option<bool> _saved = CommandOptions.Flag("--saved", "Render every saved avatar of the store");
    private static readonly Option<string?> _dataDir = CommandOptions.Text("--data-dir", "DIR",
        "The store's folder for --saved (default: $XDG_DATA_HOME/avatarium)", "a folder");
    private static readonly Option<int?> _size = CommandOptions.Number("--size", "PX",
        "Width and height of each picture, 16 to 4096 (default: 750)", "a pixel size", MinSize, MaxSize);
    private static readonly Option<string?> _out = CommandOptions.Text("--out", "DIR",
        "Folder the PNG files are written to (created when missing)", "a folder");

    public int? RandomCount { get; init; }
    public int? Seed { get; init; }
    public bool Saved { get; init; }
    public string? DataDir { get; init; }
    public int Size { get; init; } = DefaultSize;
    public string OutDir { get; init; } = "";
    public bool Verbose { get; init; }

    /// <summary>The "render" subcommand with its options and the rules between them.</summary>
    public static Command CreateCommand()
    {
        var command = new Command("render", "Draw random avatars (from a seed) or every saved avatar into PNG files, with no window")
        {
            _random, _seed, _saved, _dataDir, _size, _out,
        };
        command.Validators.Add(result =>
        {
            bool saved = result.IsGiven(_saved);
            if (saved == result.IsGiven(_random)) result.AddError("give exactly one of --random N and --saved.");
            else if (saved && result.IsGiven(_seed)) result.AddError("--seed goes with --random.");
            else if (!saved && result.IsGiven(_dataDir)) result.AddError("--data-dir goes with --saved.");
            if (!result.IsGiven(_out)) result.AddError("--out DIR is required.");
        });
        return command;
    }

    /// <summary>The options of a parsed render command line that has no problems.</summary>
    public static RenderOptions Read(ParseResult result) => new()
    {
        RandomCount = result.GetValue(_random),
        Seed = result.GetValue(_seed),
        Saved = result.GetValue(_saved),
        DataDir = result.GetValue(_dataDir),
        Size = result.GetValue(_size) ?? DefaultSize,
        OutDir = result.GetValue(_out) ?? "",
        Verbose = result.GetValue(CommandLine.Verbose),
    };

    /// <summary>Parses the arguments after "render"; null with the reason when they are not a valid command.</summary>
    public static (RenderOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        ParseResult result = CommandLine.ParseWords(["render", .. args]);
        if (CommandLine.Problems(result) is { } problems) return (null, string.Join(Environment.NewLine, problems));
        return (Read(result), null);
    }
}
