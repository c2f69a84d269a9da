/*
 * Checks the command line at two levels: the parser called directly, and the built program run as
 * a child process. The parser hands back either options or an error text, so the refusal cases
 * expect null options and look for part of the reason. The child run shows that a refusal also
 * reaches the exit code and stderr.
 */
using System.Diagnostics;
using Avatarium.App;

namespace Avatarium.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// Lines are split at spaces, so "--data-dir" arrives as a last argument with no value after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option")]
    [InlineData("--window 540", "not a size")]
    [InlineData("--window 20x20", "not a size")]
    [InlineData("--frames -3", "not a whole number")]
    [InlineData("--frames ten", "not a whole number")]
    [InlineData("--ads loud", "--ads needs one of")]
    [InlineData("--lang ../x", "not a language code")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--script /no/such/file", "no file")]
    public void Bad_options_are_refused_with_the_reason(string line, string reason)
    {
        (AppOptions? options, string? error) = CommandLine.Parse(line.Split(' '));
        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Good_options_are_read()
    {
        (AppOptions? o, _) = CommandLine.Parse("--window 800x1200 --frames 30 --screenshot a.png --lang en --ads fail --dump-tree".Split(' '));
        Assert.NotNull(o);
        Assert.Equal((800, 1200, 30, "a.png", "fail", true), (o!.WindowWidth, o.WindowHeight, o.Frames, o.ScreenshotFile, o.AdsMode, o.DumpTree));
    }

    [Fact]
    public void The_program_exits_with_2_and_the_usage_on_a_bad_option()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Avatarium.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--frames");
        // Zero is a whole number, yet it is refused as a frame count.
        psi.ArgumentList.Add("0");
        using Process p = Process.Start(psi)!;
        // Reading stderr to its end comes before the wait, because a child blocked on a full pipe
        // would not exit.
        string err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(2, p.ExitCode);
        Assert.Contains("--frames", err);
        Assert.Contains("Usage:", err);
    }
}
