using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Avatarium.Tests.Cli;

/// <summary>The real program in its real window (on SDL's offscreen video driver, so no display is needed) runs a
/// script with --stats and writes one line per screen that was on top.</summary>
// Only a child process and its own temporary folder: nothing of this process, so it runs beside the other tests.
[Collection(nameof(StatsRunTests))]
public sealed class StatsRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-stats-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public async Task ScriptRunWithStats_WritesALinePerTopScreen_CoverFirst()
    {
        Directory.CreateDirectory(_dir);
        string script = Path.Combine(_dir, "stats.script"), stats = Path.Combine(_dir, "out", "stats.txt");
        File.WriteAllLines(script, ["frames 10", "wait 2.2", "tap \"Canvas/SignPopup(Clone)001/Panel/closeBtn\"", "wait 1", "quit"]);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Avatarium"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { "--data-dir", Path.Combine(_dir, "data"), "--gallery-dir", Path.Combine(_dir, "gallery"), "--script", script, "--stats", stats })
            start.ArgumentList.Add(arg);
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using Process app = Process.Start(start)!;
        Task<string> errors = app.StandardError.ReadToEndAsync();
        _ = app.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await app.WaitForExitAsync(timeout.Token);
        Assert.True(app.ExitCode == 0, await errors);

        string[] lines = File.ReadAllLines(stats);
        var shape = new Regex(@"^(\S+) frames=(\d+) p50=[\d.]+ p95=[\d.]+ p99=[\d.]+ max=[\d.]+ over33=\d+$");
        Assert.All(lines, line => Assert.Matches(shape, line));
        Assert.Equal(new[] { "StartLoadingPopup", "SignPopup", "HomePopup" }, lines.Select(l => shape.Match(l).Groups[1].Value));
        Assert.All(lines, line => Assert.True(int.Parse(shape.Match(line).Groups[2].Value) > 0));
    }
}
