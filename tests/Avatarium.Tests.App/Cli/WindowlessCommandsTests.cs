namespace Avatarium.Tests.Cli;

/// <summary>The runs that make no window and draw on the CPU never load the GL driver, even on a desktop: a window
/// run starts its framebuffer lookup before the command line is parsed, and that must not reach these.</summary>
[Collection(nameof(WindowlessCommandsTests))]
public sealed class WindowlessCommandsTests
{
    [Theory]
    [InlineData("render", "--random", "2", "--size", "750", "--out", "{dir}/out")]
    [InlineData("--verbose", "render", "--random", "1", "--size", "750", "--out", "{dir}/out")]
    [InlineData("--dump-tree", "--data-dir", "{dir}/data", "--gallery-dir", "{dir}/gallery")]
    public async Task A_command_without_a_window_loads_no_GL_library(params string[] words)
    {
        using var child = new ChildApp();
        (int exitCode, string loaded) = await ChildApp.RunAsync(words.Select(word => word.Replace("{dir}", child.Dir, StringComparison.Ordinal)),
            new Dictionary<string, string?>
            {
                // A display is named (whether or not one runs), so a framebuffer lookup started by mistake would load GL.
                ["DISPLAY"] = ":0",
                ["SDL_VIDEODRIVER"] = null,
                ["LD_DEBUG"] = "files",
            });

        Assert.Equal(0, exitCode);
        Assert.Contains("libc.so", loaded); // the loader's own report is there to read
        Assert.DoesNotContain("libGL", loaded);
    }
}
