namespace Avatarium.ArtBake.Bake;

/// <summary>Writes files so that a reader (or a second build) never sees half a file.</summary>
public static class AtomicFile
{
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string tmp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>Writes text only when it differs, so committed data files keep their time stamps and diffs stay clean.</summary>
    public static bool WriteTextIfChanged(string path, string text)
    {
        if (File.Exists(path) && File.ReadAllText(path) == text)
            return false;
        WriteBytes(path, System.Text.Encoding.UTF8.GetBytes(text));
        return true;
    }
}
