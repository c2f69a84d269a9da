using Avatarium.Logging;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>The data directory's "share" folder, where shared pictures and texts are put for the user to pass on.</summary>
public static class ShareFolder
{
    public const string FolderName = "share";

    /// <summary>The folder, or null when no data directory is known.</summary>
    public static string? Path => AnalyticsLog.DataDir is string dir ? System.IO.Path.Combine(dir, FolderName) : null;

    /// <summary>Writes a file under a bare name, replacing the previous share of that name. It goes to a temporary
    /// name first, flushed, then moved into place, so the folder never holds a half-written file. Null on failure.</summary>
    public static string? Write(string fileName, byte[] bytes)
    {
        string? folder = Path;
        if (folder == null || !GalleryWriter.IsBareFileName(fileName))
        {
            AppLogger.Error("ShareFolder: the share file cannot be written: " + fileName);
            return null;
        }
        string temp = System.IO.Path.Combine(folder, "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            string target = System.IO.Path.Combine(folder, fileName);
            File.Move(temp, target, overwrite: true);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            AppLogger.Error("ShareFolder: the share file " + fileName + " could not be written: " + e.Message);
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return null;
        }
    }
}
