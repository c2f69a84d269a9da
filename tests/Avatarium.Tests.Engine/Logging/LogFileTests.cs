/*
 * Checks the rotating log file on a real disk: rolling over by size, appending across runs, and
 * carrying on when the folder cannot be made. xUnit creates the class anew for every test, so each
 * has its own random data folder, which Dispose removes afterwards. The provider puts its files in
 * a "logs" folder below it.
 */
using Avatarium.Logging;
using Avatarium.UI;
using Microsoft.Extensions.Logging;

namespace Avatarium.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "avatarium-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void A_full_file_rolls_over_and_only_the_kept_number_of_old_files_remain()
    {
        var provider = new RotatingFileLogProvider(_dataDir, maxBytes: 2_000, keptFiles: 2);
        ILogger log = provider.CreateLogger("Avatarium.Test");
        // An entry is over 90 bytes, so a hundred make more than 9,000, while three files of about
        // 2,000 hold far less. The first entries must therefore be dropped.
        for (int i = 1; i <= 100; i++)
        {
            string line = $"line {i:D3} " + new string('x', 60);
            log.Log(LogLevel.Debug, default, line, null, (s, _) => s);
        }
        // Closes the log before its files are listed and read, so the checks see the finished run.
        provider.Dispose();

        string[] files = Directory.GetFiles(Path.Combine(_dataDir, "logs")).Select(Path.GetFileName).Order().ToArray()!;
        Assert.Equal(new[] { "avatarium.1.log", "avatarium.2.log", "avatarium.log" }, files);
        // The 200 bytes above the limit leave room for an entry that crosses it.
        foreach (string file in files) Assert.True(new FileInfo(Path.Combine(_dataDir, "logs", file)).Length < 2_200, file);
        // The newest entries are in the current file, the ones before them in .1, and so on; the oldest are gone.
        Assert.EndsWith("line 100 " + new string('x', 60), File.ReadAllLines(provider.CurrentFile)[^1]);
        Assert.Contains("DEBUG Avatarium.Test: line", File.ReadAllLines(provider.OldFile(1))[0]);
        Assert.DoesNotContain(File.ReadAllLines(provider.OldFile(2)), l => l.Contains("line 001"));
    }

    [Fact]
    public void A_new_run_appends_to_the_file_and_an_entry_with_line_breaks_stays_on_one_line()
    {
        foreach (string message in new[] { "first run", "second run\nwith a second line" })
        {
            // The provider is disposed at the end of each pass, so the second one opens a file
            // that an earlier run has left behind.
            using var provider = new RotatingFileLogProvider(_dataDir);
            provider.CreateLogger("Avatarium.Test").Log(LogLevel.Warning, default, message, null, (s, _) => s);
        }
        string[] lines = File.ReadAllLines(new RotatingFileLogProvider(_dataDir).CurrentFile);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("WARN  Avatarium.Test: first run", lines[0]);
        // The line break is written as a backslash and an n, which keeps one entry to one line for
        // anything that reads the file by lines.
        Assert.EndsWith("second run\\nwith a second line", lines[1]);
    }

    [Fact]
    public void A_log_folder_that_cannot_be_made_turns_the_file_off_without_failing_the_caller()
    {
        // A file with the folder's name makes creating the folder fail.
        File.WriteAllText(_dataDir, "a file where the data folder should be");
        try
        {
            using var provider = new RotatingFileLogProvider(_dataDir);
            ILogger log = provider.CreateLogger("Avatarium.Test");
            log.Log(LogLevel.Error, default, "one", null, (s, _) => s);
            // The second entry shows that logging still does no harm after the first has met the
            // failure.
            log.Log(LogLevel.Error, default, "two", null, (s, _) => s);
            Assert.False(File.Exists(provider.CurrentFile));
        }
        finally
        {
            // Dispose removes only a directory, so the file standing in for it is deleted here.
            File.Delete(_dataDir);
        }
    }
}
