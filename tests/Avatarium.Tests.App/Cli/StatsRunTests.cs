using System.Text.RegularExpressions;

namespace Avatarium.Tests.Cli;

/// <summary>The real program in its real window (on SDL's offscreen video driver, so no display is needed) runs a
/// script with --stats and writes one line per screen that was on top.</summary>
// Only a child process and its own temporary folder: nothing of this process, so it runs beside the other tests.
[Collection(nameof(StatsRunTests))]
public sealed class StatsRunTests
{
    [Fact]
    public async Task ScriptRunWithStats_WritesALinePerTopScreen_CoverFirst()
    {
        using var child = new ChildApp();
        string script = Path.Combine(child.Dir, "stats.script"), stats = Path.Combine(child.Dir, "out", "stats.txt");
        File.WriteAllLines(script, ["frames 10", "wait 2.2", "tap \"Canvas/SignPopup(Clone)001/Panel/closeBtn\"", "wait 1", "quit"]);
        (int exitCode, string errors) = await ChildApp.RunAsync(
            ["--data-dir", Path.Combine(child.Dir, "data"), "--gallery-dir", Path.Combine(child.Dir, "gallery"), "--script", script, "--stats", stats],
            new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen" });
        Assert.True(exitCode == 0, errors);

        string[] lines = File.ReadAllLines(stats);
        var shape = new Regex(@"^(\S+) frames=(\d+) p50=[\d.]+ p95=[\d.]+ p99=[\d.]+ max=[\d.]+ over33=\d+$");
        Assert.All(lines, line => Assert.Matches(shape, line));
        Assert.Equal(new[] { "StartLoadingPopup", "SignPopup", "HomePopup" }, lines.Select(l => shape.Match(l).Groups[1].Value));
        Assert.All(lines, line => Assert.True(int.Parse(shape.Match(line).Groups[2].Value) > 0));
    }
}
