using Avatarium.Tests.Cli;

namespace Avatarium.Tests.App;

/// <summary>The real program on a machine where no window can be made (an unknown SDL video driver): it says so in one
/// clear message and exits with 1, and a store that cannot be opened is still the problem it names first.</summary>
[Collection(nameof(WindowFailureTests))]
public sealed class WindowFailureTests
{
    [Theory]
    [InlineData(false, "The window cannot be opened")]
    [InlineData(true, "the file is not a database")]
    public async Task Without_a_window_the_app_names_the_problem_and_exits_with_one(bool damagedStore, string said)
    {
        using var child = new ChildApp();
        string data = Path.Combine(child.Dir, "data"), script = Path.Combine(child.Dir, "quit.script");
        Directory.CreateDirectory(data);
        if (damagedStore) File.WriteAllText(Path.Combine(data, "store.db"), "shopping list: eggs, flour\n");
        File.WriteAllLines(script, ["frames 2", "quit"]);

        (int exitCode, string error) = await ChildApp.RunAsync(
            ["--data-dir", data, "--gallery-dir", Path.Combine(child.Dir, "gallery"), "--script", script],
            new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "no-such-driver" });

        Assert.Equal(1, exitCode);
        Assert.Contains("Avatarium cannot start: ", error);
        Assert.Contains(said, error);
        Assert.DoesNotContain("Unhandled exception", error);
        Assert.DoesNotContain("   at ", error);
    }
}
