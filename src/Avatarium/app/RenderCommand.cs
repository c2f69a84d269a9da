namespace Avatarium.App;

/// <summary>
/// "render": draws random avatars (from a seed) or every saved avatar into PNG files, with no window. The whole batch
/// is always built from the seed in the same order, so a seed always gives the same pictures, however the batch is
/// split: a large batch is spread over worker processes (one shard each), a shard renders in this process.
/// </summary>
public static class RenderCommand
{
    /// <summary>Parses and runs a render command line (with or without the leading word "render"); the exit status.</summary>
    public static int Run(string[] args) => CommandLine.Run(args.Length > 0 && args[0] == "render" ? args : ["render", .. args]);

    /// <summary>Exit status: 0 done, 1 the work failed.</summary>
    public static int Run(RenderOptions options)
    {
        try
        {
            int seed = options.Seed ?? Environment.TickCount;
            List<HistoryMakeOneObj>? saved = null;
            List<string>? names = options.Saved ? SavedBatch(options, out saved) : RandomNames(options.RandomCount!.Value);
            if (names == null) return 1;
            Range slice = options.Shard?.Of(names.Count) ?? Range.All;
            names = names[slice];
            Directory.CreateDirectory(options.OutDir);
            List<string> files = names.Select(name => Path.Combine(options.OutDir, name)).ToList();
            int written = RenderFiles(files, options, seed, () => (saved ?? RandomRecords(options.RandomCount!.Value, seed))[slice]);
            Console.WriteLine(string.Format("Avatarium render: wrote {0} pictures of {1} x {1} to {2}", written, options.Size, Path.GetFullPath(options.OutDir)));
            if (options.Sheet != null && files.Count > 0)
            {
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
    private static List<string> RandomNames(int count)
    {
        string format = "D" + Math.Max(3, count.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
        return Enumerable.Range(1, count).Select(i => "avatar_" + i.ToString(format, System.Globalization.CultureInfo.InvariantCulture) + ".png").ToList();
    }

    /// <summary>The whole random batch of a seed, always built in full and in order, so any slice of it is the same.</summary>
    private static List<HistoryMakeOneObj> RandomRecords(int count, int seed)
    {
        RandomUtil.SetSeed(seed);
        var records = new List<HistoryMakeOneObj>(count);
        for (int i = 0; i < count; i++) records.Add(BaseDataDM.InitInstance().MakeFaceList_GetRandAvatar(false));
        return records;
    }

    private static List<string>? SavedBatch(RenderOptions options, out List<HistoryMakeOneObj>? records)
    {
        records = null;
        string dataDir = options.DataDir ?? AppPaths.DefaultDataDir();
        if (!File.Exists(Path.Combine(dataDir, SaveUtil.DB_FILE_NAME)))
        {
            Console.Error.WriteLine("Avatarium render: no saved avatars: " + dataDir + " holds no store");
            return null;
        }
        List<HistoryMakeOneObj> saved;
        SaveUtil.Open(dataDir);
        try
        {
            saved = SaveUtil.GetJsonObj<List<HistoryMakeOneObj>>(StoreKeys.historyList) ?? new List<HistoryMakeOneObj>();
        }
        finally
        {
            SaveUtil.Close();
        }
        var names = new List<string>();
        records = new List<HistoryMakeOneObj>();
        for (int i = 0; i < saved.Count; i++)
        {
            if (saved[i] == null) continue;
            // Ids come from stored data: only a plain id becomes part of a file name.
            string id = saved[i].info?.id ?? "";
            string stem = (i + 1).ToString("D3", System.Globalization.CultureInfo.InvariantCulture);
            names.Add(Configure.IsPlainName(id) ? stem + "_" + id + ".png" : stem + ".png");
            records.Add(saved[i]);
        }
        return names;
    }

    /// <summary>Every part picture the batch draws, once each, for decoding ahead.</summary>
    private static List<Picture> PartPictures(List<RenderJob> jobs)
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (RenderJob job in jobs)
            foreach (KeyValuePair<string, MakeFaceObj> part in job.Record.types)
                if (part.Value != null && Configure.Make_GetBigPicPath(part.Key, part.Value) is { Length: > 0 } path) paths.Add(path);
        return paths.Select(path => Resources.LoadPicture(path)).OfType<Picture>().ToList();
    }

    /// <summary>Renders the batch into <paramref name="files"/>, in worker processes or here; returns how many were written.
    /// <paramref name="records"/> builds the batch's avatars, needed only when rendering here.</summary>
    private static int RenderFiles(List<string> files, RenderOptions options, int seed, Func<List<HistoryMakeOneObj>> records)
    {
        int workers = options.Shard != null ? 1 : Math.Min(options.Jobs ?? RenderWorkers.AutoCount(files.Count, options.Size), files.Count);
        if (workers > 1 && RenderWorkers.SelfCommand() is { } self)
        {
            DateTime started = DateTime.UtcNow.AddSeconds(-1);
            if (RenderWorkers.Run(self, options.WorkerArguments(seed), workers)) return files.Count;
            // Some worker failed: count what this run did write.
            return files.Count(f => File.Exists(f) && File.GetLastWriteTimeUtc(f) >= started);
        }
        BaseDataDM.InitInstance().Init();
        List<RenderJob> jobs = files.Zip(records(), (file, record) => new RenderJob(file, record)).ToList();
        int size = options.Size;
        // The GL thread draws while the other cores encode; a shard (one worker among many) keeps to one encoder.
        int encoders = options.Shard != null ? 1 : Math.Max(1, Environment.ProcessorCount - 1);
        return BatchRenderer.Render(jobs, size,
            (record, pixels) => SaveShareController.instance.DrawPreviewPremultiplied(record, isHiddenWaterMarke: true, size, pixels), encoders,
            PartPictures(jobs));
    }
}
