using System.Diagnostics;

namespace Avatarium.Tests.Cli;

/// <summary>The runs that make no window and draw on the CPU never load the GL driver, even on a desktop: a window
/// run starts its framebuffer lookup before the command line is parsed, and that must not reach these.</summary>
// Only a child process and its own temporary folder: nothing of this process, so it runs beside the other tests.
[Collection(nameof(WindowlessCommandsTests))]
public sealed class WindowlessCommandsTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-windowless-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData("render", "--random", "2", "--size", "750", "--out", "{dir}/out")]
    [InlineData("--verbose", "render", "--random", "1", "--size", "750", "--out", "{dir}/out")]
    [InlineData("--dump-tree", "--data-dir", "{dir}/data", "--gallery-dir", "{dir}/gallery")]
    public async Task A_command_without_a_window_loads_no_GL_library(params string[] words)
    {
        Directory.CreateDirectory(_dir);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Avatarium"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string word in words) start.ArgumentList.Add(word.Replace("{dir}", _dir, StringComparison.Ordinal));
        // A display is named (whether or not one runs), so a framebuffer lookup started by mistake would load GL.
        start.Environment["DISPLAY"] = ":0";
        start.Environment["SDL_VIDEODRIVER"] = null;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["LD_DEBUG"] = "files";
        using Process app = Process.Start(start)!;
        Task<string> errors = app.StandardError.ReadToEndAsync();
        _ = app.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await app.WaitForExitAsync(timeout.Token);
        string loaded = await errors;

        Assert.Equal(0, app.ExitCode);
        Assert.Contains("libc.so", loaded); // the loader's own report is there to read
        Assert.DoesNotContain("libGL", loaded);
    }
}
