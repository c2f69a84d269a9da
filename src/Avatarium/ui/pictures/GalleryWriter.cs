using Avatarium.Core;
using Avatarium.Logging;

namespace Avatarium.UI;

/// <summary>
/// Writes one encoded image into a folder under a bare file name without ever replacing a file: a taken name gets
/// "_1", "_2"... before its extension. Each file is written to a temporary name, flushed to disk, then moved into
/// place, so a crash never leaves a half-written picture under the real name.
/// </summary>
public static class GalleryWriter
{
    private static readonly System.Buffers.SearchValues<char> _notInFileName = System.Buffers.SearchValues.Create("/\\\0");

    private const int MaxSuffix = 9999;

    /// <summary>A file name with no folder part, no "." or "..", and no characters a file name cannot hold.</summary>
    public static bool IsBareFileName(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName.Length > 200 || fileName == "." || fileName == "..") return false;
        if (fileName.AsSpan().IndexOfAny(_notInFileName) >= 0) return false;
        foreach (char c in fileName)
            if (char.IsControl(c)) return false;
        return Path.GetFileName(fileName) == fileName;
    }

    /// <summary>The full path written, or null on failure (the reason is logged). Nothing is overwritten.</summary>
    public static string? Write(string folder, string fileName, byte[] bytes) => Write(folder, fileName, bytes, out _);

    /// <summary>As <see cref="Write(string, string, byte[])"/>; on failure <paramref name="problem"/> says why in plain words.</summary>
    public static string? Write(string folder, string fileName, byte[] bytes, out string? problem)
    {
        problem = null;
        if (!IsBareFileName(fileName))
        {
            AppLogger.Error(string.Format("GalleryWriter: {0} is not a plain file name, so no picture was written", fileName));
            problem = "not a plain file name";
            return null;
        }
        string? temp = null;
        try
        {
            Directory.CreateDirectory(folder);
            string tempFile = Path.Combine(folder, "." + Guid.NewGuid().ToString("N") + ".tmp");
            temp = tempFile;
            using (var stream = new FileStream(tempFile, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            string stem = Path.GetFileNameWithoutExtension(fileName);
            string extension = Path.GetExtension(fileName);
            for (int suffix = 0; suffix <= MaxSuffix; suffix++)
            {
                string target = Path.Combine(folder, suffix == 0 ? fileName : stem + "_" + suffix + extension);
                if (File.Exists(target)) continue;
                try
                {
                    // Refuses to replace: a file that appeared since the check just moves us on to the next suffix.
                    File.Move(tempFile, target, overwrite: false);
                    temp = null;
                    FolderSync.Flush(folder);
                    return target;
                }
                catch (IOException) when (File.Exists(target))
                {
                }
            }
            AppLogger.Error(string.Format("GalleryWriter: no free file name was found for {0}, so no picture was written", fileName));
            problem = "every name for the picture is taken";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            AppLogger.Error(string.Format("GalleryWriter: the picture {0} could not be written: {1}", Path.Combine(folder, fileName), e.Message));
            problem = FileProblem.Describe(e);
            return null;
        }
        finally
        {
            if (temp != null) TryDelete(temp);
        }
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
