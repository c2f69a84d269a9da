namespace Avatarium.Core;

/// <summary>Finds a desktop tool (clipboard, opener) by name on the search path, the way every tool we start is found.</summary>
public static class ToolOnPath
{
    /// <summary>
    /// The full path of <paramref name="tool"/> in the first folder of <paramref name="searchPath"/> (the PATH variable
    /// when null) that holds it, or null. Only absolute folders are searched: a relative entry would run whatever file of
    /// that name lies in the current folder.
    /// </summary>
    public static string? Find(string tool, string? searchPath = null)
    {
        string pathVariable = searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        foreach (string directory in pathVariable.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(directory)) continue;
            string candidate = Path.Combine(directory, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
