namespace Avatarium.Collection;

/// <summary>Flushes a folder's entries to disk, so a file just moved into it is still there after a power cut.</summary>
public static class FolderSync
{
    /// <summary>fsync on the folder itself; where the system cannot open a folder for that, nothing happens (logged).</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS journals the rename itself; a folder cannot be opened as a file there
        try
        {
            using var handle = File.OpenHandle(folder, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            RandomAccess.FlushToDisk(handle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            DebugUtil.Log("FolderSync: folder not flushed: " + folder + ": " + e.Message);
        }
    }
}
