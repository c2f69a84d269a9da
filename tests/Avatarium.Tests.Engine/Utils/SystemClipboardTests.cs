/*
 * Drives SystemClipboard against shell scripts named xclip, placed in a temporary folder that is
 * passed as the search path, so no real clipboard is touched. The scripts record what they were
 * given, fail, answer or hang, and the tests check what Write and Read report in each case. The
 * last test applies the search-path rule to ExternalOpener too, whose static SearchPath has to be
 * put back afterwards.
 */
using System.Runtime.Versioning;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

// The clipboard tools are X11 programs; the stand-in tool is a shell script.
[SupportedOSPlatform("linux")]
public sealed class SystemClipboardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a script written by one test is not found by
    /// another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("clipboard-test-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Write_HandsTheTextToTheToolOnStdinUntouchedByAnyShell()
    {
        string received = Path.Combine(_dir, "received.txt");
        string arguments = Path.Combine(_dir, "arguments.txt");
        // A stand-in xclip that records its arguments and the text it is given.
        string fakeTool = Path.Combine(_dir, "xclip");
        // The text goes to a ".part" file that is renamed when complete, so once "received" exists
        // it can be read whole. The arguments are written before it, one to a line, and are
        // complete by then too.
        File.WriteAllText(fakeTool, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{arguments}'\ncat > '{received}.part'\nmv '{received}.part' '{received}'\n");
        // A newly written file has no execute permission, and without it the script could not be
        // started.
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Command substitution, back-quotes, both kinds of quote, a semicolon and a pipe: a shell
        // that parsed this would alter the text or run part of it.
        const string text = "mail@example.com; $(touch pwned) `id` 'q' \"dq\" | rm -rf /";

        Assert.True(SystemClipboard.Write(text, _dir));

        // Polls for the file instead of counting on the tool having finished by the time Write
        // returns.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(received), TimeSpan.FromSeconds(10)));
        Assert.Equal(text, File.ReadAllText(received));
        Assert.Equal("-selection\nclipboard\n", File.ReadAllText(arguments));
        Assert.False(File.Exists(Path.Combine(_dir, "pwned")));
    }

    [Fact]
    public void The_clipboard_tool_left_serving_the_selection_does_not_hold_the_apps_terminal()
    {
        // A stand-in xclip that notes where its output and errors go, as the real one does while it serves the selection.
        string seen = Path.Combine(_dir, "outputs.txt");
        string fakeTool = Path.Combine(_dir, "xclip");
        // Inside $( ) standard output is a pipe, but $$ still gives the process id of the script
        // itself, so the links read are the script's own output and error.
        File.WriteAllText(fakeTool, $"#!/bin/sh\ncat > /dev/null\nprintf '%s\\n%s\\n' \"$(readlink /proc/$$/fd/1)\" \"$(readlink /proc/$$/fd/2)\" > '{seen}.part'\nmv '{seen}.part' '{seen}'\n");
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Assert.True(SystemClipboard.Write("text", _dir));

        Assert.True(SpinWait.SpinUntil(() => File.Exists(seen), TimeSpan.FromSeconds(10)));
        string[] toolOutputs = File.ReadAllLines(seen);
        // Where this test process writes; an empty string takes the place of a descriptor that has
        // no link target.
        string[] ours = [new FileInfo("/proc/self/fd/1").LinkTarget ?? "", new FileInfo("/proc/self/fd/2").LinkTarget ?? ""];
        Assert.Equal(2, toolOutputs.Length);
        // A tool that had inherited the handles would show the same target as one of ours.
        Assert.All(toolOutputs, target => Assert.DoesNotContain(target, ours));
    }

    /// <summary>
    /// The folder is still empty here, so the search finds no xclip.
    /// </summary>
    [Fact]
    public void Write_ReportsFailureWhenNoClipboardToolIsInstalled() => Assert.False(SystemClipboard.Write("anything", _dir));

    [Fact]
    public void Write_reports_a_tool_that_fails_as_not_copied()
    {
        // A stand-in xclip that takes the text but cannot reach the display: it says so and exits with an error.
        string fakeTool = Path.Combine(_dir, "xclip");
        // The script reads all its input before failing, so handing over the text succeeds and the
        // exit code of 1 is what marks the failure.
        File.WriteAllText(fakeTool, "#!/bin/sh\ncat > /dev/null\necho \"Error: Can't open display\" >&2\nexit 1\n");
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.False(SystemClipboard.Write("anything", _dir));
    }

    [Fact]
    public void Read_returns_what_the_tool_prints_and_null_when_no_tool_is_installed()
    {
        string fakeTool = Path.Combine(_dir, "xclip");
        // Prints just when the third argument is "-o", so the test also holds Read to that
        // argument order; printf adds no line end, and the result must have none either.
        File.WriteAllText(fakeTool, "#!/bin/sh\n[ \"$3\" = \"-o\" ] && printf 'AVC-code 1'\n");
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal("AVC-code 1", SystemClipboard.Read(_dir));
        // A fresh folder is needed, since _dir holds the script by now.
        Assert.Null(SystemClipboard.Read(Directory.CreateTempSubdirectory("clipboard-empty-").FullName));
    }

    [Fact]
    public async Task A_read_gives_up_on_a_tool_that_never_answers_instead_of_holding_the_window()
    {
        // A stand-in xclip waiting forever for a clipboard owner that does not reply.
        string fakeTool = Path.Combine(_dir, "xclip");
        // With exec the started process becomes the sleep itself instead of a shell waiting for a
        // child.
        File.WriteAllText(fakeTool, "#!/bin/sh\nexec sleep 600\n");
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Read blocks its thread, so it runs on the pool; if it did not give up, the wait would
        // fail after 30 seconds rather than stall for the script's 600.
        string? read = await Task.Run(() => SystemClipboard.Read(_dir)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Null(read);
    }

    [Fact]
    public void A_relative_folder_on_the_search_path_is_never_searched_by_the_clipboard_or_the_opener()
    {
        // Both tools exist and are executable, so a refusal below can come from nothing but the
        // path being relative.
        foreach (string tool in new[] { "xclip", Avatarium.Services.ExternalOpener.Tool })
        {
            File.WriteAllText(Path.Combine(_dir, tool), "#!/bin/sh\n");
            File.SetUnixFileMode(Path.Combine(_dir, tool), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        // Names the same folder from the current directory; the next line makes sure the result
        // really is relative.
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, _dir);
        Assert.False(Path.IsPathRooted(relative));
        try
        {
            Assert.False(SystemClipboard.IsAvailable(relative));
            Assert.False(SystemClipboard.Write("text", relative));
            Assert.Null(SystemClipboard.Read(relative));
            Avatarium.Services.ExternalOpener.SearchPath = relative;
            Assert.Null(Avatarium.Services.ExternalOpener.FindTool());

            // The same folder given as an absolute path is accepted, which shows that the tools
            // themselves were usable.
            Assert.True(SystemClipboard.IsAvailable(_dir));
            Avatarium.Services.ExternalOpener.SearchPath = _dir;
            Assert.Equal(Path.Combine(_dir, "xdg-open"), Avatarium.Services.ExternalOpener.FindTool());
        }
        finally
        {
            // The property is static, so it is cleared even when an assertion throws; otherwise
            // later tests would search this deleted folder.
            Avatarium.Services.ExternalOpener.SearchPath = null;
        }
    }
}
