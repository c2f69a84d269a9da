/*
 * Runs the built app as a child process and checks its exit code and error text when a screenshot
 * path cannot be written. RunApp starts it with data and gallery folders inside the test's
 * temporary folder, which Dispose deletes, and returns the status with the whole of stderr. The
 * test calls it twice, once with the --screenshot option and once with a script.
 */
using System.Diagnostics;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.App;

/// <summary>The app in its own process on SDL's offscreen driver: a screenshot that cannot be written names the path and why, and exits 1.</summary>
// Only a child process and its own temporary folder: nothing of this process, so it runs beside the other tests.
[Collection(nameof(ScreenshotPathTests))]
public sealed class ScreenshotPathTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("avatarium-shot-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (int Status, string Error) RunApp(params string[] args)
    {
        var info = new ProcessStartInfo(StoreProbeProcess.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Avatarium.dll"));
        // ArgumentList passes each entry as one argument, so a path with spaces stays whole.
        foreach (string a in new[] { "--data-dir", Path.Combine(_dir, "data"), "--gallery-dir", Path.Combine(_dir, "gallery") }.Concat(args))
            info.ArgumentList.Add(a);
        info.Environment["SDL_VIDEODRIVER"] = "offscreen";
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using Process process = Process.Start(info)!;
        // Both pipes are read while the app runs; if one filled up unread, the child would block
        // and the wait would time out.
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the app did not quit");
        stdout.Wait();
        return (process.ExitCode, stderr.Result);
    }

    [Fact]
    public void A_screenshot_or_a_script_screenshot_into_a_path_that_cannot_be_written_says_where_and_why_and_exits_1()
    {
        // A plain file where a folder is needed blocks the write even for a user whom permissions
        // would not stop.
        string blocker = Path.Combine(_dir, "a-file");
        File.WriteAllText(blocker, "not a folder");
        string target = Path.Combine(blocker, "shot.png");

        (int status, string error) = RunApp("--screenshot", target, "--frames", "3");
        Assert.Equal(1, status);
        Assert.Contains("cannot write the screenshot " + target + ": a file is in the way", error);
        // A stack trace line starts with three spaces and "at", so this checks that only the
        // message is printed.
        Assert.DoesNotContain("   at ", error);

        string script = Path.Combine(_dir, "shot.script");
        File.WriteAllLines(script, ["frames 3", "screenshot " + target, "quit"]);
        (status, error) = RunApp("--script", script);
        Assert.Equal(1, status);
        // The screenshot command is the script's second line, after "frames 3".
        Assert.Contains("script line 2", error);
        Assert.Contains(target + "\": a file is in the way", error);
    }
}
