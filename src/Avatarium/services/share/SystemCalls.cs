using Avatarium.Logging;

namespace Avatarium.Services;

/// <summary>The Android system calls, as logging no-ops on the desktop: no SDK level, no media scanner to ask.</summary>
public static class SystemCalls
{
    /// <summary>The SDK level: 0 off Android.</summary>
    public static int SdkLevel()
    {
        AppLogger.Debug("SystemCalls: the system version reads 0 on the desktop");
        return 0;
    }

    /// <summary>Asks the media scanner to index one new picture. The desktop's file manager sees it at once, so this only
    /// logs; true means the caller's remaining steps may run as after a successful scan.</summary>
    public static bool RefreshAlbum(string filePath)
    {
        AppLogger.Debug("SystemCalls: the desktop needs no media scan for " + Path.GetFileName(filePath));
        return true;
    }
}
