using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.App;

/// <summary>Parses the command line and runs the app, the render command or a headless tree dump.</summary>
public static class AppMain
{
    public static int Run(string[] args)
    {
        EngineSetup.Apply();
        return CommandLine.Run(args);
    }

    /// <summary>Runs the app with options that parsed; 1 when it cannot start.</summary>
    public static int RunApp(AppOptions options)
    {
        StartupTimeline.Mark("runtime and command line");
        if (OpensWindow(options)) WindowHost.PrepareWindowSystem();
        AppLog.Configure(options.Verbose, options.DataDir ?? AppPaths.DefaultDataDir());
        try
        {
            return RunLogged(options);
        }
        finally
        {
            AppLog.Close();
        }
    }

    /// <summary>A tree dump without a screenshot or a script runs headless; every other run opens the window.</summary>
    private static bool OpensWindow(AppOptions options) => !(options.DumpTree && options.ScreenshotFile == null && options.ScriptFile == null);

    private static int RunLogged(AppOptions options)
    {
        AppRoot root;
        AppLogger.Info($"Avatarium starts (data folder {options.DataDir ?? AppPaths.DefaultDataDir()})");
        try
        {
            StartupTimeline.Mark("log set-up");
            AppBootstrap.OpenStore(options);
            StartupTimeline.Mark("store open");
            root = AppBootstrap.Prepare(options);
            StartupTimeline.Mark("texts, services and layouts");
        }
        catch (StoreOpenException e)
        {
            return StartupFailure.Report(StartupFailure.Describe(e), options);
        }

        try
        {
            if (!OpensWindow(options)) return DumpHeadless(options);
            return WindowRun.Run(options, root);
        }
        catch (CatalogLoadException e)
        {
            return StartupFailure.Report(StartupFailure.Describe(e), options);
        }
        finally
        {
            KeyValueStore.Close();
        }
    }

    /// <summary>The tree after the given frames (or the first), without opening a window.</summary>
    private static int DumpHeadless(AppOptions options)
    {
        var host = new HeadlessHost();
        Screen.SetWindowSize(options.WindowWidth, options.WindowHeight);
        AppBootstrap.Launch();
        StartupTimeline.Mark("main scene");
        host.Frames(1);
        StartupTimeline.FirstFrame();
        host.Frames(Math.Max(0, (options.Frames ?? 1) - 1));
        TreeDumper.Write(Console.Out);
        return 0;
    }
}
