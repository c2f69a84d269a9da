namespace Avatarium.Store;

/// <summary>
/// Tells a permission problem from other open failures: SQLite reports a file or folder the user may not write as
/// "disk I/O error" or "unable to open", which sends people looking for a broken disk.
/// </summary>
internal static class StoreAccess
{
    /// <summary>True when the database file exists but cannot be opened for writing, or its folder takes no new files.</summary>
    public static bool IsPermissionDenied(string dbPath) => DeniedPart(dbPath).Length > 0;

    /// <summary>"the file PATH" or "the folder PATH" that this user may not write; empty when both are writable.</summary>
    public static string DeniedPart(string dbPath)
    {
        if (File.Exists(dbPath) && !CanOpenForWriting(dbPath)) return "the file " + dbPath;
        string folder = Path.GetDirectoryName(dbPath) ?? ".";
        if (Directory.Exists(folder) && !CanCreateIn(folder)) return "the folder " + folder;
        return "";
    }

    private static bool CanOpenForWriting(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true; // another problem than permission; the caller's own reason stands
        }
    }

    private static bool CanCreateIn(string folder)
    {
        string probe = Path.Combine(folder, ".write-probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write)) { }
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
