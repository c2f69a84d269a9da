namespace Avatarium.App;

/// <summary>Where the store and the gallery live on this desktop.</summary>
public static class AppPaths
{
    public static string DefaultDataDir()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "avatarium");
    }

    public static string DefaultGalleryDir()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        string baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return Path.Combine(baseDir, "Avatarium");
    }
}
