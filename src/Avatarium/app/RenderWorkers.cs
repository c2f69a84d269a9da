using System.Diagnostics;

namespace Avatarium.App;

/// <summary>
/// Spreads a render batch over worker processes, each rendering one shard with a GL context of its own (a process
/// holds one GL device, so several processes are how a batch uses several cores). Workers are this program started
/// again with the same options and "--shard K/M"; their errors are passed on, their progress lines are not.
/// </summary>
public static class RenderWorkers
{
    /// <summary>Less drawing than this per worker (about 14 pictures of 750 x 750, measured here) is not worth the
    /// start-up of another process, which decodes every part picture it uses once more.</summary>
    public const long MinPixelsPerWorker = 8_000_000;

    /// <summary>How many workers a batch of <paramref name="jobCount"/> pictures of <paramref name="size"/> pixels square
    /// gets: one per core at most, one (this process) when small.</summary>
    public static int AutoCount(int jobCount, int size) =>
        (int)Math.Clamp((long)jobCount * size * size / MinPixelsPerWorker, 1, Environment.ProcessorCount);

    /// <summary>The command that starts this program again, or null when it cannot be found (as under a test host).</summary>
    public static (string file, string[] prefix)? SelfCommand()
    {
        string dir = AppContext.BaseDirectory;
        string host = Path.Combine(dir, OperatingSystem.IsWindows() ? "Avatarium.exe" : "Avatarium");
        if (File.Exists(host)) return (host, []);
        string dll = Path.Combine(dir, "Avatarium.dll");
        string? dotnet = Environment.ProcessPath;
        if (File.Exists(dll) && dotnet != null && Path.GetFileNameWithoutExtension(dotnet) == "dotnet") return (dotnet, [dll]);
        return null;
    }

    /// <summary>Runs <paramref name="count"/> workers on <paramref name="arguments"/> (the render options, without a shard)
    /// and waits for all; true when every worker succeeded.</summary>
    public static bool Run((string file, string[] prefix) self, IReadOnlyList<string> arguments, int count)
    {
        var workers = new List<Process>(count);
        try
        {
            for (int k = 1; k <= count; k++)
            {
                var start = new ProcessStartInfo(self.file)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    UseShellExecute = false,
                };
                foreach (string arg in self.prefix) start.ArgumentList.Add(arg);
                start.ArgumentList.Add("render");
                foreach (string arg in arguments) start.ArgumentList.Add(arg);
                start.ArgumentList.Add("--shard");
                start.ArgumentList.Add(new RenderShard(k, count).ToString());
                // The software rasteriser would start a thread per core in every worker; the workers are the parallelism.
                SetDefault(start, "LP_NUM_THREADS", "0");
                // A worker runs one hot loop: compiling it fully at once costs less than tiering it up.
                SetDefault(start, "DOTNET_TieredCompilation", "0");
                // A larger first generation: fewer collections while pictures stream through.
                SetDefault(start, "DOTNET_GCgen0size", "0x4000000");
                Process worker = Process.Start(start) ?? throw new IOException("the worker process did not start");
                worker.OutputDataReceived += (_, _) => { };
                worker.ErrorDataReceived += (_, e) => ForwardError(e.Data);
                worker.BeginOutputReadLine();
                worker.BeginErrorReadLine();
                workers.Add(worker);
            }
            bool allDone = true;
            foreach (Process worker in workers)
            {
                worker.WaitForExit();
                allDone &= worker.ExitCode == 0;
            }
            return allDone;
        }
        finally
        {
            foreach (Process worker in workers)
            {
                if (!worker.HasExited) worker.Kill();
                worker.Dispose();
            }
        }
    }

    private static void SetDefault(ProcessStartInfo start, string name, string value)
    {
        if (Environment.GetEnvironmentVariable(name) == null) start.Environment[name] = value;
    }

    private static void ForwardError(string? line)
    {
        // Only the workers' own complaints; the catalog's progress log is noise here.
        if (line != null && line.StartsWith("Avatarium render:", StringComparison.Ordinal)) Console.Error.WriteLine(line);
    }
}
