namespace Avatarium.Engine;

/// <summary>
/// Packaged resources by path without extension, under one assets folder.
/// Pictures are cached here, so drawing code may load on every draw without touching the disk again.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Picture?> _pictures = new(StringComparer.Ordinal);
    private static readonly string[] _textExtensions = { ".txt", ".json", ".tsv", ".bytes" };

    /// <summary>The assets folder (beside the program by default).</summary>
    public static string Root
    {
        get;
        set
        {
            // Setting the folder it already is keeps the pictures loaded from it (and those being decoded ahead).
            string full = Path.GetFullPath(value);
            if (full == field) return;
            field = full;
            _pictures.Clear();
        }
    } = DefaultRoot();

    public static int CachedPictureCount => _pictures.Count;

    /// <summary>The picture at "path" + ".png", or null when there is none or the path is not a safe resource path.</summary>
    public static Picture? LoadPicture(string path)
    {
        if (_pictures.TryGetValue(path, out Picture? cached)) return cached;
        Picture? picture = null;
        string? file = Resolve(path, ".png");
        if (file != null && File.Exists(file) && PngHeader.TryReadSize(file, out int w, out int h))
            picture = Picture.FromFile(file, w, h, path);
        _pictures[path] = picture;
        return picture;
    }

    /// <summary>Starts decoding the pictures at these paths on workers now, before the window's device exists, so the
    /// first frame that shows them only has to upload them. Paths without a picture are passed over.</summary>
    public static void DecodeAhead(IEnumerable<string> paths)
    {
        foreach (string path in paths)
            if (LoadPicture(path) is { } picture) PictureTextures.DecodeAhead(picture);
    }

    /// <summary>A picture made in memory, kept under <paramref name="key"/> beside the loaded ones (and cleared with
    /// them), so it is made once; a null result is kept too.</summary>
    public static Picture? Made(string key, Func<Picture?> make)
    {
        if (_pictures.TryGetValue(key, out Picture? cached)) return cached;
        Picture? picture = make();
        _pictures[key] = picture;
        return picture;
    }

    /// <summary>The text resource at "path" with one of the text extensions, or null when it is missing.</summary>
    public static string? LoadText(string path)
    {
        foreach (string ext in _textExtensions)
        {
            string? file = Resolve(path, ext);
            if (file != null && File.Exists(file)) return File.ReadAllText(file);
        }
        return null;
    }

    /// <summary>The file a resource path names, or null when the path could leave the assets folder.</summary>
    public static string? Resolve(string path, string extension)
    {
        if (!IsSafeResourcePath(path)) return null;
        string full = Path.GetFullPath(Path.Combine(Root, path + extension));
        string rootWithSlash = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        return full.StartsWith(rootWithSlash, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>Relative, "/"-separated, no "." or ".." segments, no empty segments, printable characters only.</summary>
    public static bool IsSafeResourcePath(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Length > 260) return false;
        if (path[0] == '/' || path.Contains('\\') || path.Contains(':')) return false;
        foreach (string segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
            foreach (char c in segment)
                if (char.IsControl(c)) return false;
        }
        return true;
    }

    public static void ClearCache() => _pictures.Clear();

    private static string DefaultRoot() => Path.Combine(AppContext.BaseDirectory, "assets");
}
