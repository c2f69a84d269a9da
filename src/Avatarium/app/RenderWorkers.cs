using System.Diagnostics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Microsoft.Extensions.Logging;
namespace Avatarium.App;

/// <summary>
/// Spreads a render batch over worker processes, each rendering one shard with a GL context of its own (a process
/// holds one GL device, so several processes are how a batch uses several cores). Workers are this program started
/// again with the same options and "--shard K/M"; their errors are passed on, their progress lines are not.
/// </summary>
public static class RenderWorkers
{
    private static readonly Action<ILogger, string, Exception?> _batchNotShared = LoggerMessage.Define<string>(LogLevel.Warning,
        default, "The batch could not be prepared once for all workers ({Reason}); each prepares its own");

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
    /// and waits for all; true when every worker succeeded. While the workers start, the batch that
    /// <paramref name="batch"/> builds (null: none) is built here once, its part pictures decoded once into a file every
    /// worker reads, and each worker is handed its own avatars (see <see cref="RenderHandOver"/>).</summary>
    public static bool Run((string file, string[] prefix) self, IReadOnlyList<string> arguments, int count,
        Func<(List<AvatarRecord> records, List<Picture> pictures)>? batch = null)
    {
        var workers = new List<Process>(count);
        string? decoded = null;
        try
        {
            for (int k = 1; k <= count; k++)
            {
                var start = new ProcessStartInfo(self.file)
                {
                    RedirectStandardInput = true,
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
                start.Environment[RenderHandOver.Variable] = "stdin";
                Process worker = Process.Start(start) ?? throw new IOException("the worker process did not start");
                worker.OutputDataReceived += (_, _) => { };
                worker.ErrorDataReceived += (_, e) => ForwardError(e.Data);
                worker.BeginOutputReadLine();
                worker.BeginErrorReadLine();
                workers.Add(worker);
            }
            decoded = HandOver(workers, batch);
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
            if (decoded != null) File.Delete(decoded);
        }
    }

    /// <summary>Builds the batch, sends each worker its avatars, then decodes the pictures into a shared file and sends
    /// its path; returns the path, or null when there is none. Whatever fails here, every worker is sent its two lines
    /// (empty ones at worst) and then does that part itself.</summary>
    private static string? HandOver(List<Process> workers, Func<(List<AvatarRecord> records, List<Picture> pictures)>? batch)
    {
        string? path = null;
        try
        {
            if (batch == null) return null;
            (List<AvatarRecord> records, List<Picture> pictures) = batch();
            for (int k = 0; k < workers.Count; k++)
                Send(workers[k], RenderHandOver.RecordsLine(records[new RenderShard(k + 1, workers.Count).Of(records.Count)]));
            string folder = SharedFolder();
            RemoveLeftovers(folder);
            path = Path.Combine(folder, SharedFilePrefix + Environment.ProcessId + ".pictures");
            DecodedPictureCache.Write(path, pictures);
            foreach (Process worker in workers) Send(worker, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CatalogLoadException)
        {
            _batchNotShared(AppLog.For("Render"), e.Message, null);
            if (path != null) File.Delete(path);
            return null;
        }
        finally
        {
            foreach (Process worker in workers) EndHandOver(worker);
        }
    }

    private const string SharedFilePrefix = "avatarium-render-";

    /// <summary>Deletes the shared pictures (and half-written ones) that a render which was killed left behind: files
    /// named after a process that no longer runs. In a memory-backed folder they would hold memory until a reboot.</summary>
    internal static void RemoveLeftovers(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, SharedFilePrefix + "*"))
        {
            string rest = Path.GetFileName(file)[SharedFilePrefix.Length..];
            int end = rest.IndexOf('.');
            if (end <= 0 || !int.TryParse(rest[..end], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) continue;
            if (pid == Environment.ProcessId || IsRunning(pid)) continue;
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another user's file, or one in use: not ours to remove.
            }
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using Process process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Memory-backed when the system has such a folder: the file lives only as long as the batch.</summary>
    private static string SharedFolder() => Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    private static void Send(Process worker, string line)
    {
        try
        {
            worker.StandardInput.WriteLine(line);
            worker.StandardInput.Flush();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // The worker has ended already; its exit status tells why.
        }
    }

    /// <summary>Closes the worker's input: a line it has not been sent yet reads as none.</summary>
    private static void EndHandOver(Process worker)
    {
        try
        {
            worker.StandardInput.Close();
        }
        catch (IOException)
        {
            // As above: the worker has ended.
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
