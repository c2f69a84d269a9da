/*
 * Checks script files from parsing to running. ScriptCommand.ParseAll turns the lines into
 * commands and throws at a malformed one, before a runner exists. A ScriptRunner is then handed to
 * the Scheduler and moves on only as the harness runs frames, so the tests step frames until it is
 * finished. A line that fails while running does not throw; its text is left in runner.Failure.
 */
using Avatarium.App;
using Avatarium.Engine;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Cli;

public class ScriptTests
{
    [Theory]
    [InlineData("tap", "takes 1 argument")]
    [InlineData("drag Canvas/X 10", "takes 3 argument")]
    [InlineData("wait soon", "is not a number")]
    [InlineData("frames 2.5", "whole number")]
    [InlineData("jump Canvas", "unknown command")]
    [InlineData("tap \"Canvas/Cell 0", "quote is not closed")]
    [InlineData("when sideways", "is not an arrangement")]
    public void A_malformed_line_is_refused_before_anything_runs_naming_its_line(string line, string reason)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptCommand.ParseAll(new[] { "# comment", "", line }));
        // Comments and blank lines count, so the bad line is number 3 and matches what an editor
        // shows.
        Assert.Equal(3, e.LineNo);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Quoted_paths_keep_their_blanks()
    {
        ScriptCommand c = ScriptCommand.ParseAll(new[] { "drag \"Canvas/Scroll/Cell 0 to 2/cell_1\" 0 -40" })[0];
        // The quotes are dropped and the blanks inside them kept. Numbers stay text at this stage,
        // "-40" included.
        Assert.Equal(new[] { "Canvas/Scroll/Cell 0 to 2/cell_1", "0", "-40" }, c.Args);
    }

    [Fact]
    public void Script_taps_by_path_and_a_failing_line_names_the_line_and_why()
    {
        using var app = new AppHarness();
        var lines = new[] { "wait 1.7", "tap Canvas/HomePage/HomePopup/BottomBtns/spaceBtns/Cards/GameBtn", "wait 0.3", "dump", "tap Canvas/HomePage/HomePopup/BottomBtns/spaceBtns/Cards/GameBtn" };
        var output = new StringWriter();
        var runner = new ScriptRunner(ScriptCommand.ParseAll(lines), (_, _) => false, output);
        Scheduler.Run(null, runner.Run());
        // The frame limit keeps a script that never finishes from hanging the test run; the
        // assertions below then fail instead.
        for (int i = 0; i < 400 && !runner.Finished; i++) app.Host.Frames(1);

        Assert.Equal("SGameScene", SceneManager.CurrentSceneName);
        Assert.Contains("Canvas/SGameHUD/Hud/LeftBtns/ExitBtn", output.ToString());
        Assert.NotNull(runner.Failure);
        Assert.Contains("script line 5", runner.Failure);
        Assert.Contains("no node at \"Canvas/HomePage/HomePopup/BottomBtns/spaceBtns/Cards/GameBtn\"", runner.Failure);
    }

    [Theory]
    [InlineData(1280, 720, "wide")]
    [InlineData(750, 1334, "tall")]
    public void Lines_after_when_run_only_in_their_arrangement_and_when_any_runs_the_rest_everywhere(int width, int height, string arrangement)
    {
        using var app = new AppHarness();
        Screen.SetWindowSize(width, height);
        try
        {
            string other = arrangement == "wide" ? "tall" : "wide";
            var lines = new[] { "when " + other, "tap Canvas/NodeOfTheOtherArrangement", "when " + arrangement, "dump", "when any", "tap Canvas/NodeNowhere" };
            var output = new StringWriter();
            var runner = new ScriptRunner(ScriptCommand.ParseAll(lines), (_, _) => false, output);
            Scheduler.Run(null, runner.Run());
            for (int i = 0; i < 20 && !runner.Finished; i++) app.Host.Frames(1);

            Assert.Contains("Canvas/HomePage", output.ToString());
            Assert.Contains("script line 6", runner.Failure);
        }
        finally
        {
            // The window size is static state that outlives this test, so the tall size is put
            // back even when an assertion fails.
            Screen.SetWindowSize(750, 1334);
        }
    }

    [Fact]
    public void Tapping_a_node_under_the_loading_cover_fails_as_covered()
    {
        // SkipLoadingCover is left out on purpose: the button exists after two frames, but the
        // cover still lies over it. The tap must fail and name the covering node, not report a
        // missing one.
        using var app = new AppHarness();
        var runner = new ScriptRunner(ScriptCommand.ParseAll(new[] { "frames 2", "tap Canvas/HomePage/HomePopup/BottomBtns/spaceBtns/Cards/GameBtn" }), (_, _) => false, TextWriter.Null);
        Scheduler.Run(null, runner.Run());
        for (int i = 0; i < 20 && !runner.Finished; i++) app.Host.Frames(1);
        Assert.Contains("covered by \"Canvas/StartLoadingPopup\"", runner.Failure);
    }
}
