using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>
/// Sets environment variables where native libraries see them: .NET keeps its own copy on Unix,
/// so SDL and OpenAL would not notice <see cref="Environment.SetEnvironmentVariable(string, string)"/> alone.
/// </summary>
public static class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows()) return; // the managed call already reaches the process block there
        if (setenv(name, value, 1) != 0) throw new InvalidOperationException($"Could not set {name} for native code.");
    }

    /// <summary>Sets the variable only when it is not set yet, so a value given by the caller wins.</summary>
    public static void SetDefault(string name, string value)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) Set(name, value);
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int setenv(string name, string value, int overwrite);
}
