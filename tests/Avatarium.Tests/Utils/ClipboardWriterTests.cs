/*
 * Tests how text reaches the clipboard through an external xclip program found on a search path.
 * Each test gets a temporary folder that serves as the whole search path, so the result does not
 * depend on tools installed on the machine. A small script placed there records what it receives.
 */
using System.Runtime.Versioning;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

// The clipboard tools are X11 programs; the stand-in tool is a shell script.
[SupportedOSPlatform("linux")]
public sealed class ClipboardWriterTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("clipboard-test-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Write_HandsTheTextToTheToolOnStdinUntouchedByAnyShell()
    {
        string received = Path.Combine(_dir, "received.txt");
        string arguments = Path.Combine(_dir, "arguments.txt");
        // A stand-in xclip that records its arguments and the text it is given.
        string fakeTool = Path.Combine(_dir, "xclip");
        // The text goes to a .part file that is renamed when complete, and the arguments are
        // written before it. Once received.txt exists, both files can be read whole.
        File.WriteAllText(fakeTool, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{arguments}'\ncat > '{received}.part'\nmv '{received}.part' '{received}'\n");
        File.SetUnixFileMode(fakeTool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        const string text = "mail@example.com; $(touch pwned) `id` 'q' \"dq\" | rm -rf /";

        Assert.True(ClipboardWriter.Write(text, _dir));

        // Write can return before the script has finished, so the test waits for the renamed file.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(received), TimeSpan.FromSeconds(10)));
        Assert.Equal(text, File.ReadAllText(received));
        Assert.Equal("-selection\nclipboard\n", File.ReadAllText(arguments));
        Assert.False(File.Exists(Path.Combine(_dir, "pwned")));
    }

    [Fact]
    public void Write_ReportsFailureWhenNoClipboardToolIsInstalled()
    {
        Assert.False(ClipboardWriter.Write("anything", _dir));
    }

    [Fact]
    public void A_relative_folder_on_the_search_path_is_never_searched()
    {
        string tool = Path.Combine(_dir, "xclip");
        File.WriteAllText(tool, "#!/bin/sh\n");
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, _dir);
        Assert.False(Path.IsPathRooted(relative));
        Assert.Null(ClipboardWriter.FindTool("xclip", relative));
        // The same folder given as an absolute path is found, so the null above comes from the
        // relative form alone.
        Assert.Equal(tool, ClipboardWriter.FindTool("xclip", _dir));
    }
}
