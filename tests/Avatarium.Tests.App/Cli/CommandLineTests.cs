/*
 * Checks how command-line words become options, at three depths. Parse returns either options or
 * an error text, Problems lists what is wrong with words already parsed, and the last test starts
 * the built program to see its exit status and error stream. Most cases match only a fragment of a
 * message, so the wording around it can change freely.
 */
using System.Diagnostics;
using Avatarium.App;

namespace Avatarium.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// Well-formed values can be refused too: "20x20" has the shape of a size but is rejected like
    /// "540". "--data-dir" stands alone to cover an option whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option")]
    [InlineData("--window 540", "not a size")]
    [InlineData("--window 20x20", "not a size")]
    [InlineData("--frames -3", "not a whole number")]
    [InlineData("--frames ten", "not a whole number")]
    [InlineData("--ads loud", "is not one of normal, instant, fail, slow")]
    [InlineData("--lang ../x", "not a language code")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--script /no/such/file", "no file")]
    public void Bad_options_are_refused_with_the_reason(string line, string reason)
    {
        (AppOptions? options, string? error) = CommandLine.Parse(line.Split(' '));
        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Good_options_are_read()
    {
        (AppOptions? o, _) = CommandLine.Parse("--window 800x1200 --frames 30 --screenshot a.png --lang en --ads fail --dump-tree".Split(' '));
        Assert.NotNull(o);
        // Comparing one tuple checks six options together, so a value that lands in the wrong
        // property shows up beside the others.
        Assert.Equal((800, 1200, 30, "a.png", "fail", true), (o!.WindowWidth, o.WindowHeight, o.Frames, o.ScreenshotFile, o.AdsMode, o.DumpTree));
        // --window wins over the display's size; without it the display chooses.
        Assert.False(o.WindowFromDisplay);
        Assert.True(CommandLine.Parse(["--frames", "3"]).Item1!.WindowFromDisplay);

        // A name that starts with "@" is a name, not a file of more arguments.
        (AppOptions? at, string? error) = CommandLine.Parse(new[] { "--data-dir", "@home", "--gallery-dir", "@pictures" });
        Assert.Null(error);
        Assert.Equal(("@home", "@pictures"), (at!.DataDir, at.GalleryDir));
    }

    /// <summary>
    /// Each word here is a known option or command; what is wrong is the order, the combination or
    /// the repetition. "--window", for instance, belongs to the main program and is unknown after
    /// "render".
    /// </summary>
    [Theory]
    [InlineData("--lang en render --random 2 --out d", "the options of render go after the word render")]
    [InlineData("render --random 2 --out d --window 540x960", "unknown option \"--window\"")]
    [InlineData("--screenshot a.png --script b.txt", "cannot be used together")]
    [InlineData("--frames 3 --frames 4", "--frames")]
    public void Options_in_the_wrong_place_are_refused(string line, string reason)
    {
        // Split cuts at each blank without regard to quotes, so the test lines cannot hold values
        // with blanks.
        List<string>? problems = CommandLine.Problems(CommandLine.ParseWords(line.Split(' ')));
        Assert.NotNull(problems);
        Assert.Contains(problems!, p => p.Contains(reason));
    }

    /// <summary>
    /// An empty command asks for the help of the program itself, which must also name "render"; the
    /// second case asks for that command's own options.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new[] { "--data-dir", "--gallery-dir", "--window", "--lang", "--ads", "--screenshot", "--frames", "--script", "--dump-tree", "render" })]
    [InlineData(new[] { "render" }, new[] { "--random", "--seed", "--saved", "--data-dir", "--size", "--out" })]
    public void The_help_is_generated_with_every_option(string[] command, string[] options)
    {
        var help = new StringWriter();
        CommandLine.WriteHelp(help, command);
        Assert.Contains("Usage:", help.ToString());
        foreach (string option in options) Assert.Contains(option, help.ToString());
    }

    [Fact]
    public void The_program_exits_with_2_and_the_usage_on_a_bad_option()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Avatarium.dll");
        // Runs the built dll through dotnet, so the exit status and the streams are those of a
        // real process.
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--frames");
        // Zero is a whole number but still refused: a frame count has to be at least 1.
        psi.ArgumentList.Add("0");
        using Process p = Process.Start(psi)!;
        // Read to the end before waiting: a child that fills the error pipe would otherwise block
        // and never exit.
        string err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(2, p.ExitCode);
        Assert.Contains("--frames", err);
        Assert.Contains("Usage:", err);
    }
}
