using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.App;

/// <summary>Parses the command line and runs the app, the render command or a headless tree dump.</summary>
public static class AppMain
{
    public static int Run(string[] args)
    {
        EngineSetup.Apply();
        // The window's framebuffer lookup (it loads the GL driver) starts before the command line is even parsed when
        // the words may open the window; a window run the words count out starts it once its options are read.
        if (CommandLine.MayOpenWindow(args)) WindowHost.PrepareWindowSystem();
        return CommandLine.Run(args);
    }

    /// <summary>Runs the app with options that parsed; 1 when it cannot start.</summary>
    public static int RunApp(AppOptions options)
    {
        StartupTimeline.Mark("runtime and command line");
        // A window run sets its log up on the worker that opens the store, beside the window's creation.
        if (OpensWindow(options)) WindowHost.PrepareWindowSystem();
        else ConfigureLog(options);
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
        Task? storeOpening = null;
        Task<AppRoot>? preparing = null;
        try
        {
            if (!OpensWindow(options))
            {
                OpenStore(options);
                AppBootstrap.Prepare(options);
                StartupTimeline.Mark("texts, services and layouts");
                return DumpHeadless(options);
            }
            // The window's pictures come and go with its screens: their large native blocks go back to the system
            // when freed, which keeps the peak of a tour of the screens lower.
            NativeHeap.ReturnLargeBlocksToSystem();
            // The window is made and its GL device created on this thread while workers open the store and prepare
            // everything else. The window stays hidden until its first frame, so a store that cannot be opened is
            // still reported before any window shows: the failure reaches this thread when the first scene is built.
            Resources.Root = AppBootstrap.AssetsRoot();
            WindowRun.PrepareForWorkers();
            Task opening = storeOpening = Task.Run(() =>
            {
                ConfigureLog(options);
                OpenStore(options);
            });
            preparing = Task.Run(() => PrepareAhead(options, opening));
            return WindowRun.Run(options, preparing);
        }
        catch (StoreOpenException e)
        {
            return StartupFailure.Report(StartupFailure.Describe(e), options);
        }
        catch (CatalogLoadException e)
        {
            return StartupFailure.Report(StartupFailure.Describe(e), options);
        }
        catch (Exception e) when (e is not OutOfMemoryException && StoreFailure(storeOpening) is { } storeFailure)
        {
            // The window could not be made or started while the store failed too: the store is what to mend first.
            return StartupFailure.Report(StartupFailure.Describe(storeFailure), options);
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return StartupFailure.Report(StartupFailure.DescribeWindowFailure(e), options);
        }
        finally
        {
            // The store closes only after the worker and the saved list's read are done with it.
            if (storeOpening != null) WaitQuietly(storeOpening);
            if (preparing != null && WaitQuietly(preparing)) preparing.Result.SavedAvatars.WaitForReading();
            KeyValueStore.Close();
        }
    }

    /// <summary>The window run's preparation, on a worker: texts, services and layouts while another worker opens the
    /// store, then the shared data, with the saved list parsed on a further worker so that neither the window nor the
    /// first frame waits for it.</summary>
    private static AppRoot PrepareAhead(AppOptions options, Task storeOpening)
    {
        AppRoot root = AppBootstrap.Prepare(options);
        StartupTimeline.Mark("texts, services and layouts (worker)");
        storeOpening.GetAwaiter().GetResult();
        root.SavedAvatars.StartReading();
        root.LoadAhead();
        return root;
    }

    private static void ConfigureLog(AppOptions options)
    {
        AppLog.Configure(options.Verbose, options.DataDir ?? AppPaths.DefaultDataDir());
        StartupTimeline.Mark("log set-up");
    }

    private static void OpenStore(AppOptions options)
    {
        AppLogger.Info($"Avatarium starts (data folder {options.DataDir ?? AppPaths.DefaultDataDir()})");
        AppBootstrap.OpenStore(options);
        StartupTimeline.Mark("store open");
    }

    // The store's own failure once its opening has ended, or null when it opened (or was never asked to open).
    private static StoreOpenException? StoreFailure(Task? storeOpening) =>
        storeOpening != null && !WaitQuietly(storeOpening) ? storeOpening.Exception?.InnerException as StoreOpenException : null;

    // True when the task ran to its end; its failure was already reported to whoever waited for it first.
    private static bool WaitQuietly(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
        }
        return task.IsCompletedSuccessfully;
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
