namespace Avatarium.UI;

/// <summary>Where gallery images are written: set by the launcher ("--gallery-dir"), else the user's pictures folder.</summary>
public static class GalleryFolder
{
    private static string? _path;

    /// <summary>The gallery folder; defaults to "$XDG_PICTURES_DIR/Avatarium", else "~/Pictures/Avatarium".</summary>
    public static string Path
    {
        get => _path ??= DefaultPath();
        set => _path = System.IO.Path.GetFullPath(value);
    }

    /// <summary>Forgets a folder set before, so the default applies again.</summary>
    public static void Reset() => _path = null;

    public static string DefaultPath()
    {
        string? pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (string.IsNullOrWhiteSpace(pictures) || !System.IO.Path.IsPathRooted(pictures))
            pictures = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return System.IO.Path.Combine(pictures, "Avatarium");
    }
}
