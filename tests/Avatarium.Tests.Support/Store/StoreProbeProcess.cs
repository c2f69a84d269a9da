using System.Diagnostics;
using System.Reflection;

namespace Avatarium.Tests.Store;

/// <summary>Runs tests/Avatarium.StoreProbe (built with this project) as a child process with its output read line by line.</summary>
internal sealed class StoreProbeProcess : IDisposable
{
    public StoreProbeProcess(params string[] args)
    {
        string dll = typeof(StoreProbeProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreProbeDll").Value!;
        if (!File.Exists(dll)) throw new FileNotFoundException("the store probe is not built", dll);
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(dll);
        foreach (string arg in args) info.ArgumentList.Add(arg);
        Process = Process.Start(info)!;
    }

    public Process Process { get; }

    /// <summary>The next line of the probe's own output (log lines "> ..." are skipped), or null at its end; fails after the timeout.</summary>
    public string? ReadLine(TimeSpan timeout)
    {
        while (true)
        {
            Task<string?> line = Process.StandardOutput.ReadLineAsync();
            if (!line.Wait(timeout)) throw new TimeoutException("the store probe said nothing for " + timeout);
            if (line.Result == null || !line.Result.StartsWith("> ", StringComparison.Ordinal)) return line.Result;
        }
    }

    /// <summary>Kills the process with SIGKILL (what Process.Kill sends on Unix) and waits for it.</summary>
    public void KillHard()
    {
        if (!Process.HasExited) Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        try
        {
            KillHard();
        }
        catch (InvalidOperationException)
        {
        }
        Process.Dispose();
    }

    internal static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }
}
