using System.Runtime.InteropServices;
using Avatarium.Logging;
namespace Avatarium.UI;

/// <summary>Flushes a folder's entries to disk, so a file just moved into it is still there after a power cut.</summary>
public static class FolderSync
{
    /// <summary>fsync on the folder itself (.NET cannot open a folder as a file, so through the C library); on Windows,
    /// where NTFS journals the rename and a folder cannot be opened for this, nothing happens. A failure is logged only.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            int fd = Open(folder, 0); // O_RDONLY: enough to fsync a folder on Linux and macOS
            if (fd < 0)
            {
                AppLogger.Debug("FolderSync: the folder " + folder + " could not be flushed to disk (error " + Marshal.GetLastPInvokeError() + ")");
                return false;
            }
            int result = Fsync(fd);
            int errno = Marshal.GetLastPInvokeError();
            _ = Close(fd); // the flush result above is what counts
            if (result == 0) return true;
            AppLogger.Debug("FolderSync: the folder " + folder + " could not be flushed to disk (error " + errno + ")");
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            AppLogger.Debug("FolderSync: the folder " + folder + " could not be flushed to disk: " + e.Message);
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
