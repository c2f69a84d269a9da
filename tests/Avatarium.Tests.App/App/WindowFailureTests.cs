using System.Diagnostics;

namespace Avatarium.Tests.App;

/// <summary>The real program on a machine where no window can be made (an unknown SDL video driver): it says so in one
/// clear message and exits with 1, and a store that cannot be opened is still the problem it names first.</summary>
// Only a child process and its own temporary folder: nothing of this process, so it runs beside the other tests.
[Collection(nameof(WindowFailureTests))]
public sealed class WindowFailureTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-nowindow-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData(false, "The window cannot be opened")]
    [InlineData(true, "the file is not a database")]
    public async Task Without_a_window_the_app_names_the_problem_and_exits_with_one(bool damagedStore, string said)
    {
        string data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        if (damagedStore) File.WriteAllText(Path.Combine(data, "store.db"), "shopping list: eggs, flour\n");
        string script = Path.Combine(_dir, "quit.script");
        File.WriteAllLines(script, ["frames 2", "quit"]);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Avatarium"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { "--data-dir", data, "--gallery-dir", Path.Combine(_dir, "gallery"), "--script", script })
            start.ArgumentList.Add(arg);
        start.Environment["SDL_VIDEODRIVER"] = "no-such-driver";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using Process app = Process.Start(start)!;
        Task<string> errors = app.StandardError.ReadToEndAsync();
        _ = app.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await app.WaitForExitAsync(timeout.Token);
        string error = await errors;

        Assert.Equal(1, app.ExitCode);
        Assert.Contains("Avatarium cannot start: ", error);
        Assert.Contains(said, error);
        Assert.DoesNotContain("Unhandled exception", error);
        Assert.DoesNotContain("   at ", error);
    }
}
