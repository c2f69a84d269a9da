using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.App;

/// <summary>
/// Tells why the app could not start: always on standard error, and in a message box as well when the app was started
/// to show its window for a person, so someone who launched it from a menu is not left with nothing. Automation
/// (a script, a screenshot, a tree dump, the batch commands) and machines without a display never get a box to wait on.
/// </summary>
public static class StartupFailure
{
    public const string Title = "Avatarium cannot start";

    /// <summary>What to say when the store could not be opened: the reason, the file, and what the user can do.</summary>
    public static string Describe(StoreOpenException e) => e.Message + "\n\n" + (e.Problem switch
    {
        StoreOpenProblem.Locked => "Another copy of Avatarium is using it. Close the other copy, then start Avatarium again.",
        StoreOpenProblem.NotADatabase or StoreOpenProblem.Damaged or StoreOpenProblem.ForeignLayout =>
            "Move the file " + e.DbPath + " aside (nothing in it is changed), then start Avatarium again for a fresh store, or choose another folder with --data-dir.",
        StoreOpenProblem.PermissionDenied => "Give your user write access to that folder, or choose another folder with --data-dir.",
        _ => "Check the disk, or choose another folder with --data-dir.",
    });

    /// <summary>What to say when the catalog could not be loaded.</summary>
    public static string Describe(CatalogLoadException e) => e.Message + "\n\nThe app's own files are missing or damaged: install Avatarium again.";

    /// <summary>What to say when no window with a graphics device could be made on this machine.</summary>
    public static string DescribeWindowFailure(Exception e) =>
        "The window cannot be opened: " + e.Message + "\n\nAvatarium needs a desktop with OpenGL 2.1 or later (a graphics driver, "
        + "or Mesa's software one). Check that the display is set (DISPLAY or WAYLAND_DISPLAY); the render, backup and "
        + "restore commands and --dump-tree run without a window.";

    /// <summary>Reports the failure; the exit status 1.</summary>
    public static int Report(string description, AppOptions options)
    {
        Console.Error.WriteLine(Title + ": " + description);
        if (IsForAPerson(options)) options.ShowMessageBox(Title, description);
        return 1;
    }

    /// <summary>True when the app was started to show its window to a person on a machine with a display.</summary>
    public static bool IsForAPerson(AppOptions options)
    {
        if (options.ScriptFile != null || options.ScreenshotFile != null || options.DumpTree) return false;
        string? driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (driver is "offscreen" or "dummy") return false;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
    }
}
