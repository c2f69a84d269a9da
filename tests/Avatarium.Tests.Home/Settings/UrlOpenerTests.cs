/*
 * Puts a small script named xdg-open in a temporary folder, points ExternalOpener at it and checks
 * what reaches it. The script records its arguments, so a test can tell one intact argument from a
 * split one, or see that the tool never ran. Dispose resets the static search path before deleting
 * the folder.
 */
using System.Runtime.Versioning;
using Avatarium.Services;
using Avatarium.Tests.Utils;

namespace Avatarium.Tests.Settings;

/// <summary>The screens' web links reach xdg-open as its one argument, with no shell in between.</summary>
[Collection(GlobalStateCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class UrlOpenerTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("avatarium-xdg").FullName;
    private string Record => Path.Combine(_dir, "argv");
    private string Marker => Path.Combine(_dir, "pwned");

    public UrlOpenerTests()
    {
        string tool = Path.Combine(_dir, "xdg-open");
        // Writes the argument count, then one argument a line, to a .tmp file and renames it at
        // the end, so Record exists only once it is complete.
        File.WriteAllText(tool, "#!/bin/sh\nprintf '%s\\n' \"$#\" > \"" + Record + ".tmp\"\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> \"" + Record + ".tmp\"; done\nmv \"" + Record + ".tmp\" \"" + Record + "\"\n");
        File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        ExternalOpener.SearchPath = _dir;
    }

    public void Dispose()
    {
        ExternalOpener.SearchPath = null;
        Directory.Delete(_dir, true);
    }

    private string[]? WaitForArgv()
    {
        long deadline = Environment.TickCount64 + 5000;
        while (!File.Exists(Record) && Environment.TickCount64 < deadline) Thread.Sleep(10);
        return File.Exists(Record) ? File.ReadAllLines(Record) : null;
    }

    [Fact]
    public void A_link_with_shell_characters_arrives_as_one_untouched_argument_and_runs_nothing()
    {
        // If a shell read this address, its touch commands would create Marker; ${IFS} supplies
        // the space without putting one in the address.
        string url = "https://example.test/p?q=$(touch${IFS}" + Marker + ")&a=1;touch${IFS}" + Marker + "|x`id`";
        Assert.True(ExternalOpener.OpenUrl(url));
        string[] argv = WaitForArgv()!;
        Assert.Equal("1", argv[0]);
        Assert.Equal(url, argv[1]);
        Assert.False(File.Exists(Marker));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.test/")]
    [InlineData("")]
    [InlineData("--help")]
    public void Anything_but_an_http_or_https_address_is_refused_without_starting_the_tool(string url)
    {
        Assert.False(ExternalOpener.OpenUrl(url));
        // A wrongly started tool would write its record a moment later, so checking at once could
        // miss it.
        Thread.Sleep(100);
        Assert.False(File.Exists(Record));
    }
}
