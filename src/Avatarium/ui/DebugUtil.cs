namespace Avatarium.UI;

/// <summary>The app's log: lines "> [ms] message" while the switch is on.</summary>
public static class DebugUtil
{
    public static bool isOutLog { get; private set; } = true;

    /// <summary>Every written line also goes here, so tests and the script runner can read the log.</summary>
    public static event Action<string>? LineWritten;

    public static void SetIsOutLog(bool isOutLog)
    {
        Log(string.Format("DebugUtil：SetIsOutLog：{0}", isOutLog ? "True" : "False"));
        DebugUtil.isOutLog = isOutLog;
    }

    public static void Log(string message) => Write(message, Console.Out);

    public static void Error(string message) => Write(message, Console.Error);

    private static void Write(string message, TextWriter channel)
    {
        if (!isOutLog) return;
        string line = string.Format("{0}[{1}] {2}", "> ", DateTime.Now.Millisecond.ToString("D3"), message);
        channel.WriteLine(line);
        LineWritten?.Invoke(line);
    }
}
