/*
 * Stands in for the desktop's opener with a script that appends its arguments to a file, closing
 * each call with an end line. Calls reads that file back as one list per call. Creating the object
 * redirects the static search path, and disposing it resets the path, so it must outlive the code
 * under test.
 */
using Avatarium.Services;

namespace Avatarium.Tests.Share;

/// <summary>A fake "xdg-open" first on the search path that records each argument it gets, one a line.</summary>
public sealed class FakeOpener : IDisposable
{
    public FakeOpener()
    {
        Dir = Path.Combine(Path.GetTempPath(), "avatarium-fake-open-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        string tool = Path.Combine(Dir, ExternalOpener.Tool);
        File.WriteAllText(tool, "#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> \"" + ArgvFile + "\"; done\nprintf -- '--end--\\n' >> \"" + ArgvFile + "\"\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        ExternalOpener.SearchPath = Dir;
    }

    public string Dir { get; }

    public string ArgvFile => Path.Combine(Dir, "argv.txt");

    /// <summary>The argument lists of the calls so far (waits briefly for the tool to finish writing).</summary>
    public List<List<string>> Calls(int expected)
    {
        // The tool runs on its own, so this polls for up to five seconds until enough end lines
        // exist; on a timeout it returns what has arrived.
        long deadline = Environment.TickCount64 + 5000;
        while (Environment.TickCount64 < deadline && CountEnds() < expected) Thread.Sleep(10);
        var calls = new List<List<string>>();
        if (!File.Exists(ArgvFile)) return calls;
        var current = new List<string>();
        foreach (string line in File.ReadAllLines(ArgvFile))
        {
            // A call counts only at its end line, so a half-written last one is left out: a,
            // --end--, b gives just [a].
            if (line == "--end--") { calls.Add(current); current = []; }
            else
            {
                current.Add(line);
            }
        }
        return calls;
    }

    private int CountEnds() => File.Exists(ArgvFile) ? File.ReadAllLines(ArgvFile).Count(l => l == "--end--") : 0;

    public void Dispose()
    {
        ExternalOpener.SearchPath = null;
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
