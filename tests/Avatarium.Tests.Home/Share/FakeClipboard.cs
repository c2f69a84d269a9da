using Avatarium.UI;

namespace Avatarium.Tests.Share;

/// <summary>
/// While alive, the clipboard tools are looked up in a folder of our own: with <c>installed</c> it holds a stand-in
/// "xclip" that keeps the last text it was given; without, it is empty, as on a desktop with no clipboard tool.
/// </summary>
public sealed class FakeClipboard : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("avatarium-clipboard-").FullName;

    public FakeClipboard(bool installed)
    {
        if (installed)
        {
            string tool = Path.Combine(_dir, "xclip");
            File.WriteAllText(tool, $"#!/bin/sh\ncat > '{Received}.part'\nmv '{Received}.part' '{Received}'\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        SystemClipboard.SearchPath = _dir;
    }

    private string Received => Path.Combine(_dir, "received.txt");

    /// <summary>The last text handed to the tool (waits briefly for it), or null.</summary>
    public string? Text()
    {
        SpinWait.SpinUntil(() => File.Exists(Received), TimeSpan.FromSeconds(5));
        return File.Exists(Received) ? File.ReadAllText(Received) : null;
    }

    public void Dispose()
    {
        SystemClipboard.SearchPath = null;
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }
}
