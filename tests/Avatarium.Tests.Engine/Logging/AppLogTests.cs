/*
 * Checks how the app's log entries are named, filtered and shown, and how render progress is
 * printed. Most tests collect entries in memory with LogCapture while they call AppLogger or app
 * code that logs; one starts the real app as a child process to compare its terminal output with
 * its log file. The debug switch is static, so the test that turns it off has to turn it on again.
 */
using System.Diagnostics;
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Tests.Catalog;
using Avatarium.UI;
using Microsoft.Extensions.Logging;

namespace Avatarium.Tests.Logging;

public sealed class AppLogTests
{
    /// <summary>
    /// The category is the file name up to its first dot, whichever slash the path uses, so a file
    /// named Sign.Days.cs is filed under Sign. An empty path falls back to Avatarium.App.
    /// </summary>
    [Theory]
    [InlineData("/src/Avatarium/core/ColorUtil.cs", "Avatarium.ColorUtil")]
    [InlineData("/src/Avatarium/home/sign/Main_LocalValue_DicOne_Sign.Days.cs", "Avatarium.Main_LocalValue_DicOne_Sign")]
    [InlineData(@"C:\build\src\Avatarium\persist\SaveUtil.cs", "Avatarium.SaveUtil")]
    [InlineData("", "Avatarium.App")]
    public void A_line_is_filed_under_the_part_of_the_app_that_wrote_it(string sourceFile, string category) =>
        Assert.Equal(category, AppLogger.CategoryOf(sourceFile));

    [Fact]
    public void Each_call_writes_its_level_and_category_and_a_message_with_braces_stays_as_written()
    {
        using var log = new LogCapture();
        // Text such as JSON must not be read as a message template: the braces and the {0} come
        // out untouched.
        AppLogger.Debug("{\"id\":\"a\"} {0}");
        AppLogger.Warn("careful");
        // The text is not a hex colour, so the call makes app code write an error, filed under its
        // own name and not this test's.
        HexColor.FromHex("zz", false);

        var records = log.Records.Select(r => (r.Level, r.Category, r.Message)).ToList();
        Assert.Contains((LogLevel.Debug, "Avatarium.AppLogTests", "{\"id\":\"a\"} {0}"), records);
        Assert.Contains((LogLevel.Warning, "Avatarium.AppLogTests", "careful"), records);
        Assert.Contains(records, r => r is { Level: LogLevel.Error, Category: "Avatarium.HexColor" });
    }

    [Fact]
    public void An_engine_warning_goes_to_the_same_log_under_the_engine_part_that_wrote_it()
    {
        using var log = new LogCapture();
        // A random term cannot have a text, so Get hands the term itself back and warns; it also
        // singles out this warning among the records.
        string term = "term-with-no-text-" + Guid.NewGuid().ToString("N");
        Assert.Equal(term, Localization.Get(term));
        Assert.Contains(log.Records, r => r is { Level: LogLevel.Warning, Category: "Avatarium.Engine.Localization" } && r.Message.Contains(term));
    }

    [Fact]
    public void With_the_switch_off_details_are_dropped_but_warnings_and_errors_are_still_written()
    {
        using var log = new LogCapture();
        try
        {
            // The switch outlives the test, so it goes back on in a finally block; otherwise a
            // failure here would silence debug entries for the tests that run later.
            AppLogger.SetDebugOutput(false);
            AppLogger.Debug("detail");
            AppLogger.Error("failure");
        }
        finally
        {
            AppLogger.SetDebugOutput(true);
        }
        Assert.Empty(log.Containing("detail"));
        Assert.Single(log.Containing("failure"));
    }

    [Fact]
    public void A_default_start_keeps_the_terminal_quiet_and_writes_the_full_log_to_the_data_folder_while_verbose_shows_it()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "avatarium-start-" + Guid.NewGuid().ToString("N"));
        try
        {
            (string quietOut, string quietErr) = RunApp("--data-dir", dataDir, "--gallery-dir", dataDir + "/g", "--dump-tree");
            Assert.DoesNotContain("debug:", quietOut);
            Assert.DoesNotContain("info:", quietOut);
            Assert.Equal("", quietErr);
            Assert.Contains("Canvas", quietOut); // the tree itself is still printed
            // The file is read before the second start, so what it holds comes from the quiet run:
            // the details missing from the terminal must be here.
            string file = File.ReadAllText(Path.Combine(dataDir, "logs", "avatarium.log"));
            Assert.Contains("DEBUG Avatarium.CatalogLoader: CatalogLoader: reading the catalog configuration", file);
            Assert.Contains("INFO  Avatarium.KeyValueStore: KeyValueStore: the store is open at", file);

            (string verboseOut, _) = RunApp("--data-dir", dataDir, "--gallery-dir", dataDir + "/g", "--dump-tree", "--verbose");
            Assert.Contains("debug: CatalogLoader: reading the catalog configuration", verboseOut);
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        }
    }

    [Fact]
    public void Render_progress_says_done_of_total_and_the_rate_in_place_on_a_terminal_and_at_most_once_a_second_into_a_file()
    {
        Assert.Equal("Avatarium render: 50 / 200 avatars, 25.0 per second", RenderProgress.Line(50, 200, TimeSpan.FromSeconds(2)));

        var output = new StringWriter();
        var progress = new RenderProgress(3, output, inPlace: false);
        // Three steps take far less than a second, so the output is held back, and a single line
        // with the final count is left once Finish has run.
        for (int i = 0; i < 3; i++) progress.Step();
        progress.Finish();
        string line = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Avatarium render: 3 / 3 avatars, ", line);

        // On a terminal the line is redrawn in place, and a problem starts on a line of its own.
        var screen = new StringWriter();
        var inPlace = new RenderProgress(2, screen, inPlace: true);
        inPlace.Step();
        inPlace.Step();
        inPlace.Problem(screen, "Avatarium render: cannot write x.png: disk full");
        inPlace.Finish();
        // The pattern allows only one redraw, at 2 / 2, so the first step leaves no line of its
        // own. The problem first ends the progress line, and Finish adds nothing after it.
        Assert.Matches(@"^\rAvatarium render: 2 / 2 avatars, [0-9.]+ per second\r?\nAvatarium render: cannot write x.png: disk full\r?\n$", screen.ToString());
    }

    /// <summary>
    /// Runs the built app from the test's output folder and returns what it printed. It waits for
    /// the app to exit by itself and fails the calling test on a non-zero exit code, so the
    /// arguments must make the app end, as --dump-tree does here.
    /// </summary>
    private static (string Out, string Err) RunApp(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Avatarium.dll"));
        foreach (string arg in args) psi.ArgumentList.Add(arg);
        using Process p = Process.Start(psi)!;
        // Standard error is read in the background while standard output is read to its end.
        // Reading them one after the other could hang: the child blocks once the pipe that nobody
        // reads is full.
        Task<string> err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        return (output, err.Result);
    }
}
