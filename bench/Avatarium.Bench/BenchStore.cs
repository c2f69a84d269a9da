using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Bench;

/// <summary>A fresh store folder per benchmark run, with logging off so it does not weigh on what is measured.</summary>
public static class BenchStore
{
    /// <summary>A new, not yet created folder under the temp folder, named <paramref name="prefix"/> and a unique id.</summary>
    public static string NewDir(string prefix = "avatarium-bench-")
    {
        AppLogger.SetDebugOutput(false);
        return Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
    }

    /// <summary>Closes the store and removes its folder.</summary>
    public static void Remove(string dir)
    {
        KeyValueStore.Close();
        Directory.Delete(dir, recursive: true);
    }
}
