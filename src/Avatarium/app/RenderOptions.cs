using System.Globalization;

namespace Avatarium.App;

/// <summary>The options of the render command: random avatars from a seed, or every saved avatar.</summary>
public sealed record RenderOptions
{
    public const int DefaultSize = 750;
    public const int MinSize = 16;
    public const int MaxSize = 4096;
    public const int MaxCount = 100_000;

    public const string Usage =
        """
        Usage: Avatarium render --random N [--seed S] [--size PX] --out DIR [--shard K/M] [--sheet FILE] [--jobs J]
               Avatarium render --saved [--data-dir DIR] [--size PX] --out DIR [--shard K/M] [--sheet FILE] [--jobs J]

          --random N      render N random avatars (1 to 100000)
          --seed S        seed of the random avatars; the same seed gives the same avatars (default: from the clock)
          --saved         render every saved avatar of the store
          --data-dir DIR  the store's folder for --saved (default: $XDG_DATA_HOME/avatarium)
          --size PX       width and height of each picture, 16 to 4096 (default: 750)
          --out DIR       folder the PNG files are written to (created when missing)
          --shard K/M     render only the K-th of M equal slices of the batch, in this one process; the M slices
                          together write exactly the files of one whole run
          --sheet FILE    also write a contact sheet (a PNG grid) of the pictures rendered
          --jobs J        worker processes to render with (default: one per core, fewer for small batches)
        """;

    public int? RandomCount { get; init; }
    public int? Seed { get; init; }
    public bool Saved { get; init; }
    public string? DataDir { get; init; }
    public int Size { get; init; } = DefaultSize;
    public string OutDir { get; init; } = "";
    public RenderShard? Shard { get; init; }
    public string? Sheet { get; init; }
    public int? Jobs { get; init; }

    /// <summary>Parses the arguments after "render"; null with the reason when they are not a valid command.</summary>
    public static (RenderOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new RenderOptions();
        string? outDir = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--random":
                    if (!TryInt(Next(), 1, MaxCount, out int count)) return Fail("--random needs a count from 1 to " + MaxCount);
                    o = o with { RandomCount = count };
                    break;
                case "--seed":
                    if (!TryInt(Next(), int.MinValue, int.MaxValue, out int seed)) return Fail("--seed needs a whole number");
                    o = o with { Seed = seed };
                    break;
                case "--size":
                    if (!TryInt(Next(), MinSize, MaxSize, out int size)) return Fail(string.Format("--size needs a pixel size from {0} to {1}", MinSize, MaxSize));
                    o = o with { Size = size };
                    break;
                case "--saved":
                    o = o with { Saved = true };
                    break;
                case "--data-dir":
                    if (Next() is not { Length: > 0 } dataDir) return Fail("--data-dir needs a folder");
                    o = o with { DataDir = dataDir };
                    break;
                case "--shard":
                    if (RenderShard.Parse(Next()) is not RenderShard shard) return Fail("--shard needs K/M, a slice K from 1 to M");
                    o = o with { Shard = shard };
                    break;
                case "--sheet":
                    if (Next() is not { Length: > 0 } sheet) return Fail("--sheet needs a file");
                    o = o with { Sheet = sheet };
                    break;
                case "--jobs":
                    if (!TryInt(Next(), 1, 1024, out int jobs)) return Fail("--jobs needs a count from 1 to 1024");
                    o = o with { Jobs = jobs };
                    break;
                case "--out":
                    if (Next() is not { Length: > 0 } dir) return Fail("--out needs a folder");
                    outDir = dir;
                    break;
                default:
                    return Fail("unknown option " + arg);
            }
        }
        if (o.Saved == (o.RandomCount != null)) return Fail("give exactly one of --random N and --saved");
        if (o.Saved && o.Seed != null) return Fail("--seed goes with --random");
        if (!o.Saved && o.DataDir != null) return Fail("--data-dir goes with --saved");
        if (outDir == null) return Fail("--out DIR is required");
        if (o.Shard != null && o.Jobs is > 1) return Fail("--shard renders in this one process: leave out --jobs");
        return (o with { OutDir = outDir }, null);
    }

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
            args.AddRange(["--random", RandomCount!.Value.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture)]);
        }
        args.AddRange(["--size", Size.ToString(CultureInfo.InvariantCulture), "--out", OutDir]);
        return args;
    }

    private static (RenderOptions?, string?) Fail(string error) => (null, error);

    private static bool TryInt(string? text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
}
