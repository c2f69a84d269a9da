namespace Avatarium.App;

/// <summary>
/// "render": draws random avatars (from a seed), every saved avatar or the avatar of a code into PNG or SVG files, with no window. Avatars are
/// built and drawn one after another, so a seed always gives the same pictures; encoding and writing run on the
/// other cores meanwhile.
/// </summary>
public static class RenderCommand
{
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
            BaseDataDM.InitInstance().Init();
            List<(string fileName, HistoryMakeOneObj record)>? jobs =
                options.Code != null ? CodeJobs(options) : options.Saved ? SavedJobs(options) : RandomJobs(options);
            if (jobs == null) return 1;
            Directory.CreateDirectory(options.OutDir);
            int written = RenderAll(jobs, options);
            Console.WriteLine(string.Format("Avatarium render: wrote {0} pictures of {1} x {1} to {2}", written, options.Size, Path.GetFullPath(options.OutDir)));
            return written == jobs.Count ? 0 : 1;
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

    private static List<(string, HistoryMakeOneObj)> RandomJobs(RenderOptions options)
    {
        int seed = options.Seed ?? Environment.TickCount;
        RandomUtil.SetSeed(seed);
        int count = options.RandomCount!.Value;
        int digits = Math.Max(3, count.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
        var jobs = new List<(string, HistoryMakeOneObj)>(count);
        for (int i = 1; i <= count; i++)
            jobs.Add(("avatar_" + i.ToString("D" + digits, System.Globalization.CultureInfo.InvariantCulture) + Extension(options),
                BaseDataDM.InitInstance().MakeFaceList_GetRandAvatar(false)));
        return jobs;
    }

    private static List<(string, HistoryMakeOneObj)>? SavedJobs(RenderOptions options)
    {
        string dataDir = options.DataDir ?? AppPaths.DefaultDataDir();
        if (!File.Exists(Path.Combine(dataDir, SaveUtil.DB_FILE_NAME)))
        {
            Console.Error.WriteLine("Avatarium render: no saved avatars: " + dataDir + " holds no store");
            return null;
        }
        // A store that cannot be opened is reported as the app reports it, in one line; unreadable records are kept aside.
        List<HistoryMakeOneObj> saved = [];
        int status = StoreSession.Run("render", dataDir, () =>
        {
            saved = SaveUtil.GetJsonList<HistoryMakeOneObj>(StoreKeys.historyList).Records ?? [];
            return 0;
        });
        if (status != 0) return null;
        var jobs = new List<(string, HistoryMakeOneObj)>();
        for (int i = 0; i < saved.Count; i++)
        {
            if (saved[i] == null) continue;
            // Ids come from stored data: only a plain id becomes part of a file name.
            string id = saved[i].info?.id ?? "";
            string stem = (i + 1).ToString("D3", System.Globalization.CultureInfo.InvariantCulture);
            jobs.Add((Configure.IsPlainName(id) ? stem + "_" + id + Extension(options) : stem + Extension(options), saved[i]));
        }
        return jobs;
    }

    /// <summary>The one avatar an avatar code holds; a code that cannot be read is reported and renders nothing.</summary>
    private static List<(string, HistoryMakeOneObj)>? CodeJobs(RenderOptions options)
    {
        AvatarCodeResult read = AvatarCode.Decode(options.Code);
        if (!read.IsRead)
        {
            Console.Error.WriteLine("Avatarium render: " + read.Message);
            return null;
        }
        if (read.ReplacedParts.Count > 0) Console.Error.WriteLine("Avatarium render: " + read.Message);
        return [("avatar" + Extension(options), read.Record!)];
    }

    private static string Extension(RenderOptions options) => AvatarExport.Extension(options.Format);

    private static int RenderAll(List<(string fileName, HistoryMakeOneObj record)> jobs, RenderOptions options)
    {
        int written = 0;
        var progress = new RenderProgress(jobs.Count, Console.Out, inPlace: !Console.IsOutputRedirected);
        using var slots = new SemaphoreSlim(Math.Max(2, Environment.ProcessorCount));
        var writes = new List<Task>(jobs.Count);
        foreach ((string fileName, HistoryMakeOneObj record) in jobs)
        {
            Func<byte[]> encode = AvatarExport.Prepare(record, options.Format, options.Size);
            slots.Wait();
            string path = Path.Combine(options.OutDir, fileName);
            writes.Add(Task.Run(() =>
            {
                try
                {
                    File.WriteAllBytes(path, encode());
                    Interlocked.Increment(ref written);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    progress.Problem(Console.Error, "Avatarium render: cannot write " + path + ": " + e.Message);
                }
                finally
                {
                    slots.Release();
                    progress.Step();
                }
            }));
        }
        Task.WaitAll(writes.ToArray());
        progress.Finish();
        return written;
    }
}
