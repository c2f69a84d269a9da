using System.Diagnostics;

namespace Avatarium.Tests.Cli;

/// <summary>The real program, run as a child process beside the test (it shares none of the test's process state),
/// with a temporary folder of its own that goes with the test.</summary>
public sealed class ChildApp : IDisposable
{
    public string Dir { get; } = Directory.CreateTempSubdirectory("avatarium-child-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Dir)) Directory.Delete(Dir, recursive: true);
    }

    /// <summary>Runs the program with these words and environment (a null value removes a variable) and waits for its
    /// end, a minute at most; its exit status and what it wrote to the error stream.</summary>
    public static async Task<(int ExitCode, string Errors)> RunAsync(IEnumerable<string> words, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Avatarium"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string word in words) start.ArgumentList.Add(word);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach ((string name, string? value) in environment) start.Environment[name] = value;
        using Process app = Process.Start(start)!;
        Task<string> errors = app.StandardError.ReadToEndAsync();
        _ = app.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await app.WaitForExitAsync(timeout.Token);
        return (app.ExitCode, await errors);
    }
}
