using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>
/// "render": draws random avatars (from a seed), every saved avatar or the avatar of a code into PNG or SVG files,
/// with no window. The whole batch is always built from the seed in the same order, so a seed always gives the same
/// pictures, however the batch is split: a large batch is spread over worker processes (one shard each), a shard
/// renders in this process.
/// </summary>
public static class RenderCommand
{
    // The command runs without a composition root; the loader keeps no state, so one for the command is enough.
    private static readonly CatalogLoader _catalog = new();

    /// <summary>Parses and runs a render command line (with or without the leading word "render"); the exit status.</summary>
    public static int Run(string[] args) => CommandLine.Run(args.Length > 0 && args[0] == "render" ? args : ["render", .. args]);

    /// <summary>Exit status: 0 done, 1 the work failed.</summary>
    public static int Run(RenderOptions options)
    {
        AppLog.Configure(options.Verbose, dataDir: null);
        try
        {
            return RunLogged(options);
        }
        finally
        {
            AppLog.Close();
        }
    }

    private static int RunLogged(RenderOptions options)
    {
        try
        {
            // The packaged catalog beside the program, whatever an earlier caller in this process pointed the resources at.
            Resources.Root = Path.Combine(AppContext.BaseDirectory, "assets");
            int seed = options.Seed ?? Environment.TickCount;
            List<AvatarRecord>? known = null;
            List<string>? names = options.Code != null ? CodeBatch(options, out known)
                : options.Saved ? SavedBatch(options, out known)
                : RandomNames(options.RandomCount!.Value, options);
            if (names == null) return 1;
            Range slice = options.Shard?.Of(names.Count) ?? Range.All;
            names = names[slice];
            Directory.CreateDirectory(options.OutDir);
            List<string> files = names.Select(name => Path.Combine(options.OutDir, name)).ToList();
            int written = RenderFiles(files, options, seed, () => (known ?? RandomRecords(options.RandomCount!.Value, seed))[slice]);
            Console.WriteLine(string.Format("Avatarium render: wrote {0} pictures of {1} x {1} to {2}", written, options.Size, Path.GetFullPath(options.OutDir)));
            if (options.Sheet != null && files.Count > 0)
            {
                if (options.Format != ExportFormat.Png)
                {
                    Console.Error.WriteLine("Avatarium render: a contact sheet is made of PNG pictures; render with --format png for one");
                    return 1;
                }
                (int w, int h) = ContactSheet.Write(files, options.Size, options.Sheet);
                Console.WriteLine(string.Format("Avatarium render: wrote a contact sheet of {0} x {1} to {2}", w, h, Path.GetFullPath(options.Sheet)));
            }
            return written == files.Count ? 0 : 1;
        }
        catch (CatalogLoadException e)
        {
            Console.Error.WriteLine("Avatarium render: the catalog cannot be loaded: " + e.Message);
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("Avatarium render: cannot write to " + options.OutDir + ": " + e.Message);
            return 1;
        }
    }

    /// <summary>The file names of a random batch: "avatar_" and the 1-based number, at least three digits.</summary>
    private static List<string> RandomNames(int count, RenderOptions options)
    {
        string format = "D" + Math.Max(3, count.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
        return Enumerable.Range(1, count).Select(i => "avatar_" + i.ToString(format, System.Globalization.CultureInfo.InvariantCulture) + Extension(options)).ToList();
    }

    /// <summary>The whole random batch of a seed, always built in full and in order, so any slice of it is the same.</summary>
    private static List<AvatarRecord> RandomRecords(int count, int seed)
    {
        RandomUtil.SetSeed(seed);
        var records = new List<AvatarRecord>(count);
        for (int i = 0; i < count; i++) records.Add(_catalog.RandomAvatar(false));
        return records;
    }

    private static List<string>? SavedBatch(RenderOptions options, out List<AvatarRecord>? records)
    {
        records = null;
        string dataDir = options.DataDir ?? AppPaths.DefaultDataDir();
        if (!File.Exists(Path.Combine(dataDir, KeyValueStore.DatabaseFileName)))
        {
            Console.Error.WriteLine("Avatarium render: no saved avatars: " + dataDir + " holds no store");
            return null;
        }
        // A store that cannot be opened is reported as the app reports it, in one line; unreadable records are kept aside.
        List<AvatarRecord> saved = [];
        int status = StoreSession.Run("render", dataDir, () =>
        {
            saved = KeyValueStore.GetJsonList<AvatarRecord>(StoreKeys.SavedAvatars).Records ?? [];
            return 0;
        });
        if (status != 0) return null;
        var names = new List<string>();
        records = new List<AvatarRecord>();
        for (int i = 0; i < saved.Count; i++)
        {
            if (saved[i] == null) continue;
            // Ids come from stored data: only a plain id becomes part of a file name.
            string id = saved[i].Info?.Id ?? "";
            string stem = (i + 1).ToString("D3", System.Globalization.CultureInfo.InvariantCulture);
            names.Add((ResourcePaths.IsPlainName(id) ? stem + "_" + id : stem) + Extension(options));
            records.Add(saved[i]);
        }
        return names;
    }

    /// <summary>The one avatar an avatar code holds; a code that cannot be read is reported and renders nothing.</summary>
    private static List<string>? CodeBatch(RenderOptions options, out List<AvatarRecord>? records)
    {
        records = null;
        _catalog.Init();
        AvatarCodeResult read = AvatarCode.Decode(options.Code);
        if (!read.IsRead)
        {
            Console.Error.WriteLine("Avatarium render: " + read.Message);
            return null;
        }
        if (read.ReplacedParts.Count > 0) Console.Error.WriteLine("Avatarium render: " + read.Message);
        records = [read.Record!];
        return ["avatar" + Extension(options)];
    }

    private static string Extension(RenderOptions options) => AvatarExport.Extension(options.Format);

    /// <summary>Every part picture the records draw, once each, for decoding ahead.</summary>
    private static List<Picture> PartPictures(IEnumerable<AvatarRecord> records)
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (AvatarRecord record in records)
        {
            foreach (KeyValuePair<string, AvatarPart> part in record.Types)
                if (part.Value != null && ResourcePaths.FullPicturePath(part.Key, part.Value) is { Length: > 0 } path) paths.Add(path);
        }
        return paths.Select(path => Resources.LoadPicture(path)).OfType<Picture>().ToList();
    }

    /// <summary>Pictures drawn from the baked parts go through the GPU batch; vector files and larger pictures are made
    /// by the vector exporter, one at a time.</summary>
    private static bool DrawsBakedParts(RenderOptions options) => options.Format == ExportFormat.Png && options.Size <= AvatarExport.BakedSize;

    /// <summary>At the baked size each part is drawn at one texel per pixel and whole-pixel offsets, which the CPU
    /// compositor reproduces byte for byte, so the batch is composited on every core of this one process without GL;
    /// scaled parts are sampled between texels, and only the GPU gives their bytes.</summary>
    private static bool CompositesOnCpu(RenderOptions options) => DrawsBakedParts(options) && options.Size == AvatarExport.BakedSize;

    /// <summary>Renders the batch into <paramref name="files"/>, in worker processes or here; returns how many were written.
    /// <paramref name="records"/> builds the batch's avatars.</summary>
    private static int RenderFiles(List<string> files, RenderOptions options, int seed, Func<List<AvatarRecord>> records)
    {
        int workers = options.Shard != null || options.Code != null ? 1
            : Math.Min(options.Jobs ?? (CompositesOnCpu(options) ? 1 : RenderWorkers.AutoCount(files.Count, options.Size)), files.Count);
        if (workers > 1 && RenderWorkers.SelfCommand() is { } self)
        {
            DateTime started = DateTime.UtcNow.AddSeconds(-1);
            // The batch is built and its part pictures decoded here once, while the workers start, instead of in each.
            Func<(List<AvatarRecord>, List<Picture>)>? batch = DrawsBakedParts(options) ? () => WholeBatch(records) : null;
            if (RenderWorkers.Run(self, options.WorkerArguments(seed), workers, batch)) return files.Count;
            // Some worker failed: count what this run did write.
            return files.Count(f => File.Exists(f) && File.GetLastWriteTimeUtc(f) >= started);
        }
        RenderHandOver handed = RenderHandOver.Receive();
        // The GL device starts on its own thread while the catalog and the batch are built here.
        if (DrawsBakedParts(options) && !CompositesOnCpu(options)) OffscreenGraphics.StartEarly();
        if (options.Code == null) _catalog.Init(); // a code was read with the catalog already
        List<AvatarRecord> avatars = handed.Records.GetAwaiter().GetResult() is { } given && given.Count == files.Count ? given : records();
        List<RenderJob> jobs = files.Zip(avatars, (file, record) => new RenderJob(file, record)).ToList();
        var progress = new RenderProgress(jobs.Count, Console.Out, inPlace: !Console.IsOutputRedirected);
        try
        {
            if (!DrawsBakedParts(options)) return ExportEach(jobs, options, progress);
            int size = options.Size;
            // The GL thread draws while the other cores encode (and composite); a shard (one worker among many) keeps
            // to one encoder.
            int encoders = options.Shard != null ? 1 : Math.Max(1, Environment.ProcessorCount - (CompositesOnCpu(options) ? 0 : 1));
            BatchRenderer.PlanComposite? plan = CompositesOnCpu(options)
                ? record => AvatarImageMaker.PlanComposite(record, isHiddenWaterMarke: true, size) : null;
            return BatchRenderer.Render(jobs, size,
                (record, pixels) => AvatarImageMaker.RenderPremultipliedInto(record, isHiddenWaterMarke: true, size, pixels), encoders,
                progress, PartPictures(jobs.Select(job => job.Record)), handed.Pictures, plan);
        }
        finally
        {
            progress.Finish();
            if (handed.Pictures.IsCompletedSuccessfully) handed.Pictures.Result?.Dispose();
        }
    }

    /// <summary>The whole batch and its part pictures, with the catalog loaded here for them.</summary>
    private static (List<AvatarRecord>, List<Picture>) WholeBatch(Func<List<AvatarRecord>> records)
    {
        _catalog.Init();
        List<AvatarRecord> batch = records();
        return (batch, PartPictures(batch));
    }

    /// <summary>Each job through the exporter: its tree and GPU part here, its rasterising and encoding on the other cores.</summary>
    private static int ExportEach(List<RenderJob> jobs, RenderOptions options, RenderProgress progress)
    {
        int written = 0;
        using var slots = new SemaphoreSlim(Math.Max(2, Environment.ProcessorCount));
        var writes = new List<Task>(jobs.Count);
        foreach (RenderJob job in jobs)
        {
            Func<byte[]> encode = AvatarExport.Prepare(job.Record, options.Format, options.Size);
            slots.Wait();
            writes.Add(Task.Run(() =>
            {
                try
                {
                    File.WriteAllBytes(job.FilePath, encode());
                    Interlocked.Increment(ref written);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    progress.Problem(Console.Error, "Avatarium render: cannot write " + job.FilePath + ": " + e.Message);
                }
                finally
                {
                    slots.Release();
                    progress.Step();
                }
            }));
        }
        Task.WaitAll(writes.ToArray());
        return written;
    }
}
