using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>
/// How the C library's heap treats the large blocks the window's native side allocates (texture storage of the
/// software rasteriser, decoder buffers). glibc serves a block from its own mapping only above a threshold that grows
/// to the size of the largest such block freed, so after the first picture-sized buffers are freed later ones land in
/// the main heap, and a freed heap block among live ones stays resident: a tour of the screens kept picture memory it
/// no longer used. A fixed threshold keeps every block of 1 MiB or more in its own mapping, which goes back to the
/// system the moment it is freed.
/// </summary>
public static class NativeHeap
{
    /// <summary>Blocks of this size and larger get a mapping of their own.</summary>
    public const int OwnMappingFrom = 1 << 20;

    private const int MmapThresholdParameter = -3; // M_MMAP_THRESHOLD in glibc's malloc.h

    /// <summary>Fixes the threshold on glibc; does nothing elsewhere, or when the caller set it through glibc's own
    /// variable, which wins.</summary>
    /// <returns>Whether the threshold was set.</returns>
    public static bool ReturnLargeBlocksToSystem()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("MALLOC_MMAP_THRESHOLD_") != null) return false;
        try
        {
            return mallopt(MmapThresholdParameter, OwnMappingFrom) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // a C library without glibc's tuning call keeps its own policy
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
}
