/*
 * Checks what the app says and returns when its store cannot be opened: status 1, the file and the
 * reason on stderr, and a message box only in an interactive run. Damage writes an unusable
 * database file, Run executes a command line in this process with stderr captured and the boxes
 * collected in _boxes, and the tests look at both. The store and the environment variables belong
 * to the whole process, so the constructor prepares them and Dispose closes the store and restores
 * the variables.
 */
using Avatarium.App;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.App;

/// <summary>A store that cannot be opened is reported with the file, the reason and what to do; in a box only for a person at a display.</summary>
[Collection("Store")]
public sealed class StartupFailureTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("avatarium-startup-").FullName;
    private readonly List<(string Title, string Text)> _boxes = [];
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the values from before
    /// it changes them.
    /// </summary>
    private readonly string? _display = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly string? _driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");

    public StartupFailureTests()
    {
        KeyValueStore.Close();
        // A DISPLAY value and no SDL driver make the run look like one with a person at a display.
        // The theory below clears DISPLAY again to test the opposite.
        Environment.SetEnvironmentVariable("DISPLAY", ":99");
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", null);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", _display);
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", _driver);
        // Closed before the folder is deleted, since an open database file can block the deletion.
        KeyValueStore.Close();
        Directory.Delete(_dir, recursive: true);
    }

    private string DbPath => Path.Combine(_dir, KeyValueStore.DatabaseFileName);

    private void Damage(string how)
    {
        switch (how)
        {
            case "random bytes":
                // The formula gives the same bytes in every run: i = 0, 1, 2 yield 0, 138, 25.
                File.WriteAllBytes(DbPath, Enumerable.Range(0, 8192).Select(i => (byte)(i * 7919 % 251)).ToArray());
                break;
            case "a text file":
                File.WriteAllText(DbPath, "shopping list: eggs, flour\n");
                break;
            case "a foreign layout":
                // Without pooling, disposing the connection really closes the file, so nothing
                // here still holds it when the app opens it.
                using (var conn = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + DbPath + ";Pooling=False"))
                {
                    conn.Open();
                    using var cmd = conn.CreateCommand();
                    // This is a valid database whose kv table has other columns, so opening it
                    // fails on the layout and not on the file format.
                    cmd.CommandText = "CREATE TABLE kv (name TEXT PRIMARY KEY, payload BLOB);";
                    cmd.ExecuteNonQuery();
                }
                break;
        }
    }

    /// <summary>Runs the command line; the app's own run records its message boxes instead of showing them.</summary>
    private (int Status, string Error) Run(params string[] args)
    {
        // Console.Error is shared by the whole process, so the old writer is kept and put back in
        // the finally block, even when an assert throws.
        TextWriter old = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            // Tuple elements are evaluated from left to right, so the error text is read only
            // after the command has finished.
            if (args[0] == "render") return (CommandLine.Run(args), error.ToString());
            (AppOptions? options, string? problem) = CommandLine.Parse(args);
            Assert.Null(problem);
            AppOptions recorded = options! with { ShowMessageBox = (title, text) => { _boxes.Add((title, text)); return true; } };
            return (AppMain.RunApp(recorded), error.ToString());
        }
        finally
        {
            Console.SetError(old);
        }
    }

    [Theory]
    [InlineData("random bytes", "not a database")]
    [InlineData("a text file", "not a database")]
    [InlineData("a foreign layout", "table layout of another program")]
    public void A_store_that_cannot_open_is_told_in_a_box_for_a_person_and_only_on_stderr_for_automation(string how, string reason)
    {
        Damage(how);
        (int status, string error) = Run("--data-dir", _dir);
        Assert.Equal(1, status);
        Assert.Contains(DbPath, error);
        Assert.Contains(reason, error);
        (string title, string text) = Assert.Single(_boxes);
        Assert.Equal(StartupFailure.Title, title);
        Assert.Contains(DbPath, text);
        Assert.Contains("Move the file", text);
        Assert.Contains("--data-dir", text);

        // Emptied so that the check below sees only the next three runs. A screenshot and a tree
        // dump count as automation, and without DISPLAY there is nobody to show a box to.
        _boxes.Clear();
        Assert.Equal(1, Run("--data-dir", _dir, "--screenshot", Path.Combine(_dir, "shot.png")).Status);
        Assert.Equal(1, Run("--data-dir", _dir, "--dump-tree").Status);
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Assert.Equal(1, Run("--data-dir", _dir).Status);
        Assert.Empty(_boxes);

        (status, error) = Run("render", "--saved", "--data-dir", _dir, "--out", Path.Combine(_dir, "out"));
        Assert.Equal(1, status);
        Assert.Contains("Avatarium render: Cannot open the store " + DbPath + ": ", error);
        Assert.DoesNotContain("   at ", error); // no stack trace
        Assert.Empty(_boxes);
    }

    [Fact]
    public void A_store_held_by_another_copy_says_to_close_it_and_render_saved_says_the_same()
    {
        // Another process opens the same store and keeps it; waiting for "ready" makes sure it has
        // the store before this process tries.
        using var other = new StoreProbeProcess("hold", _dir);
        Assert.Equal("ready", other.ReadLine(TimeSpan.FromSeconds(60)));
        Assert.Equal(1, Run("--data-dir", _dir).Status);
        Assert.Contains("Close the other copy", Assert.Single(_boxes).Text);
        (int status, string error) = Run("render", "--saved", "--data-dir", _dir, "--out", Path.Combine(_dir, "out"));
        Assert.Equal(1, status);
        Assert.Contains("another running copy", error);
    }
}
