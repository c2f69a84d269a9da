using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.App;

/// <summary>Runs the app in the real window, with the screenshot, tree-dump and script tools of the command line.</summary>
public static class WindowRun
{
    /// <summary>The app's icon (our own art), for the window and the desktop entry.</summary>
    public const string AppIconPicture = "UI/App/Icon";

    /// <summary>The window run's settings, made before the workers that prepare it start (their first writes count).</summary>
    public static void PrepareForWorkers()
    {
        // The window never waits for the disk: the saved list is written on the store's writer, flushed at exit.
        KeyValueStore.WritesInBackground = true;
        // Nor for a screen full of new list rows: they are built a few per frame, behind placeholders.
        ListBuildBudget.PerFrame = TimeSpan.FromMilliseconds(6);
        FontLibrary.FindInBackground();
        // The first frame shows the start-up cover whole, so its pictures are decoded while the window is made.
        Resources.DecodeAhead(StartupCoverLayout.Pictures);
    }

    /// <param name="preparing">The run's preparation, finishing on a worker while the window opens; the main scene
    /// is built once it is done.</param>
    public static int Run(AppOptions options, Task<AppRoot> preparing)
    {
        AppRoot? root = null;
        List<ScriptCommand>? commands = null;
        if (options.ScriptFile != null)
        {
            try
            {
                commands = ScriptCommand.ParseAll(File.ReadAllLines(options.ScriptFile));
            }
            catch (ScriptException e)
            {
                Console.Error.WriteLine($"Avatarium: {e.Message}");
                return 1;
            }
        }

        using var host = new WindowHost(EngineSetup.WindowTitle, options.WindowWidth, options.WindowHeight, sizeFromDisplay: options.WindowFromDisplay)
        {
            IconFile = Path.Combine(Resources.Root, AppIconPicture + ".png"),
        };
        int exitCode = 0;
        ScriptRunner? runner = null;
        long stopAt = options.Frames ?? 1;
        bool toolDone = false;

        StartupTimeline.Mark("window made");
        host.OnReady = () =>
        {
            StartupTimeline.Mark("window ready");
            // A failure of the preparation (a damaged catalog) is thrown here, as it would be from the scene's build.
            root = preparing.GetAwaiter().GetResult();
            StartupTimeline.Mark("preparation joined");
            root.HasShownFirstFrame = () => host.DrawnFrameCount > 0;
            AppBootstrap.Launch();
            StartupTimeline.Mark("main scene");
            EditorLayouts.PrebuildLater();
            if (commands == null) return;
            runner = new ScriptRunner(commands, (path, failed) =>
            {
                host.RequestScreenshot(path, null, e => failed(FileProblem.Describe(e)));
                return true;
            }, Console.Out);
            Scheduler.Run(null, runner.Run());
        };
        host.OnFrame = () =>
        {
            if (runner != null)
            {
                if (!runner.Finished) return;
                if (runner.Failure != null)
                {
                    Console.Error.WriteLine($"Avatarium: {runner.Failure}");
                    exitCode = 1;
                }
                host.Quit();
                return;
            }
            if (toolDone || host.FrameCount < stopAt || (options.ScreenshotFile == null && !options.DumpTree)) return;
            toolDone = true;
            if (options.DumpTree) TreeDumper.Write(Console.Out);
            if (options.ScreenshotFile != null)
            {
                string file = options.ScreenshotFile;
                host.RequestScreenshot(file, host.Quit, e =>
                {
                    Console.Error.WriteLine($"Avatarium: cannot write the screenshot {Path.GetFullPath(file)}: {FileProblem.Describe(e)}");
                    exitCode = 1;
                    host.Quit();
                });
            }
            else
            {
                host.Quit();
            }
        };
        var stats = options.StatsFile == null ? null : new FrameStatistics();
        host.FrameTimed = ms =>
        {
            // The end of the first frame that was drawn and presented (a frame the loop skipped drawing does not count).
            if (host.DrawnFrameCount > 0) StartupTimeline.FirstFrame();
            if (root != null) stats?.Record(TopScreen.Name(root.Home), ms);
        };
        host.Run();
        // The screen's objects end with the window while the store is still open, so what settles as it goes (a
        // garden's uncollected pieces) is written.
        World.EndScene();
        if (stats != null && options.StatsFile != null)
        {
            try
            {
                stats.Write(options.StatsFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Avatarium: cannot write the frame statistics to {options.StatsFile}: {e.Message}");
                if (exitCode == 0) exitCode = 1;
            }
        }
        return exitCode;
    }
}
