using System.Text.RegularExpressions;

namespace Avatarium.Tests.Architecture;

/// <summary>
/// The log file is read by users, not only by the code's authors: every text the app writes to it is plain English
/// in ASCII, with no method-call notes such as "LoadData() ok" or "init()".
/// </summary>
public partial class LogTextTests
{
    // A line that writes to the log: the app's logger, the engine's, or an ad's own Log helper.
    [GeneratedRegex(@"\b(AppLogger\.(Debug|Info|Warn|Error)|EngineLog\.(Warn|Error|Info)|\bLog)\(")]
    private static partial Regex LogCall();

    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"[A-Za-z]\(\)")]
    private static partial Regex CallNotation();

    [Fact]
    public void Every_log_text_in_the_source_is_ascii_and_names_no_method_calls()
    {
        string src = Path.Combine(RepositoryRoot(), "src");
        var faults = new List<string>();
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            string[] lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (!LogCall().IsMatch(lines[i]) || lines[i].TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                faults.AddRange(StringLiteral().Matches(lines[i])
                    .Where(literal => IsDeveloperNote(literal.Value))
                    .Select(literal => Path.GetRelativePath(src, file) + ":" + (i + 1) + ": " + literal.Value));
            }
        }
        Assert.Empty(faults);
    }

    // The text outside interpolation holes ("{e.GetType().Name}" is code, not text).
    private static bool IsDeveloperNote(string literal)
    {
        string text = Hole().Replace(literal, "");
        return text.Any(c => c > 127) || CallNotation().IsMatch(text);
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    private static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Avatarium.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("repository root not found");
    }
}
