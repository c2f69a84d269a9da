namespace Avatarium.App;

/// <summary>Parses the command line and runs the app, the render command or a headless tree dump.</summary>
public static class AppMain
{
    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "render") return RenderCommand.Run(args[1..]);

        (AppOptions? options, string? error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"Avatarium: {error}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        try
        {
            AppBootstrap.OpenStore(options);
            AppBootstrap.Prepare(options);
        }
        catch (StoreOpenException e)
        {
            Console.Error.WriteLine($"Avatarium cannot start: {e.Message}");
            return 1;
        }

        try
        {
            if (options.DumpTree && options.ScreenshotFile == null && options.ScriptFile == null) return DumpHeadless(options);
            return WindowRun.Run(options);
        }
        catch (CatalogLoadException e)
        {
            Console.Error.WriteLine($"Avatarium cannot start: {e.Message}");
            return 1;
        }
        finally
        {
            SaveUtil.Close();
        }
    }

    /// <summary>The tree after the given frames (or the first), without opening a window.</summary>
    private static int DumpHeadless(AppOptions options)
    {
        var host = new HeadlessHost();
        Screen.SetWindowSize(options.WindowWidth, options.WindowHeight);
        AppBootstrap.Launch();
        host.Frames(options.Frames ?? 1);
        TreeDumper.Write(Console.Out);
        return 0;
    }
}
