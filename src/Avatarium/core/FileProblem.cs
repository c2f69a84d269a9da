namespace Avatarium.Core;

/// <summary>Says in a few plain words why a file could not be written, for messages a person reads.</summary>
public static class FileProblem
{
    // errno values as .NET reports them in IOException.HResult on Linux and macOS.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int NotADirectory = 20;
    private const int FileExists = 17;

    /// <summary>"the disk is full", "the folder is read-only", "permission denied", ... or the system's own message.</summary>
    public static string Describe(Exception e)
    {
        if (e is UnauthorizedAccessException) return "permission denied";
        // Folders are created before writing, so a part of the path that cannot be found is a file standing in the way.
        if (e is DirectoryNotFoundException) return "a file is in the way where a folder of the path should be";
        if (e is IOException)
        {
            switch (e.HResult)
            {
                case NoSpace:
                case QuotaExceeded:
                    return "the disk is full";
                case ReadOnlyFileSystem:
                    return "the folder is read-only";
                case NotADirectory:
                case FileExists:
                    return "a file is in the way where the folder should be";
            }
            string message = e.Message;
            if (message.Contains("No space left", StringComparison.OrdinalIgnoreCase)) return "the disk is full";
            if (message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase)) return "the folder is read-only";
            if (message.Contains("Permission denied", StringComparison.OrdinalIgnoreCase)) return "permission denied";
        }
        return e.Message;
    }
}
