/*
 * Turns the text of a UI script into a list of checked commands. ParseAll takes each line through
 * Tokenize, looks up its verb and argument count, and has Validate test the values; the first bad
 * line throws a ScriptException, so no partial list is returned. ScriptRunner relies on these
 * checks when it indexes Args and calls Number.
 */
using System.Globalization;
namespace Avatarium.App;

/// <summary>One line of a UI script, parsed before anything runs so a typo fails at once.</summary>
public sealed record ScriptCommand(int LineNo, string Verb, string[] Args)
{
    /// <summary>
    /// Verb to exact argument count. A verb added here also needs a case in ScriptRunner.Steps,
    /// whose default does nothing and reports nothing.
    /// </summary>
    private static readonly Dictionary<string, int> _argCounts = new()
    {
        ["tap"] = 1, ["drag"] = 3, ["wheel"] = 2, ["key"] = 1, ["wait"] = 1,
        ["frames"] = 1, ["screenshot"] = 1, ["dump"] = 0, ["quit"] = 0, ["when"] = 1,
    };

    /// <summary>The window arrangements a "when" line may name; "any" ends a block meant for one arrangement.</summary>
    public static readonly string[] Arrangements = ["tall", "wide", "any"];

    /// <summary>Parses the script; blank lines and lines starting with "#" are skipped.</summary>
    public static List<ScriptCommand> ParseAll(IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        int lineNo = 0;
        foreach (string raw in lines)
        {
            // Counted before the skip below, so blank and comment lines keep the numbers in step
            // with the script.
            lineNo++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            string[] words = Tokenize(line, lineNo, raw);
            string verb = words[0];
            if (!_argCounts.TryGetValue(verb, out int count))
                throw new ScriptException(lineNo, raw, $"unknown command \"{verb}\"");
            if (words.Length - 1 != count)
                throw new ScriptException(lineNo, raw, $"\"{verb}\" takes {count} argument(s), got {words.Length - 1}");
            var command = new ScriptCommand(lineNo, verb, words[1..]);
            command.Validate(raw);
            commands.Add(command);
        }
        return commands;
    }

    /// <summary>Splits at blanks; a double-quoted word may hold blanks (node names such as "Cell 0 to 2").</summary>
    private static string[] Tokenize(string line, int lineNo, string raw)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        bool quoted = false, inWord = false;
        foreach (char c in line)
        {
            // A quote only switches the mode and is dropped: tap "Cell 0 to 2" gives two words.
            // Setting inWord makes "" an empty argument instead of none. There is no escape for a
            // quote inside a word.
            if (c == '"') { quoted = !quoted; inWord = true; continue; }
            if (!quoted && char.IsWhiteSpace(c))
            {
                if (inWord) words.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            word.Append(c);
            inWord = true;
        }
        if (quoted) throw new ScriptException(lineNo, raw, "a quote is not closed");
        if (inWord) words.Add(word.ToString());
        return words.ToArray();
    }

    /// <summary>
    /// Parses without a check, so call it only for an index that Validate lists as numeric for the
    /// verb.
    /// </summary>
    public float Number(int index) => float.Parse(Args[index], NumberStyles.Float, CultureInfo.InvariantCulture);

    private void Validate(string raw)
    {
        int[] numeric = Verb switch
        {
            "drag" => new[] { 1, 2 },
            "wheel" => new[] { 1 },
            "wait" or "frames" => new[] { 0 },
            _ => Array.Empty<int>(),
        };
        foreach (int i in numeric)
        {
            // IsFinite is needed because NaN would pass the size comparison. The bound of 100000
            // keeps the runner's casts to int in range.
            if (!float.TryParse(Args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v) || Math.Abs(v) > 100000)
                throw new ScriptException(LineNo, raw, $"\"{Args[i]}\" is not a number");
        }
        // The "or" belongs to the pattern, so the remainder is tested for both verbs: 2.5 leaves
        // 0.5 and is refused, 3.0 passes. A wait may be fractional, and a wheel may be negative.
        if (Verb is "frames" or "wheel" && Number(Verb == "frames" ? 0 : 1) % 1 != 0)
            throw new ScriptException(LineNo, raw, "a whole number is needed");
        if (Verb is "wait" or "frames" && Number(0) < 0)
            throw new ScriptException(LineNo, raw, "the amount cannot be negative");
        if (Verb == "when" && !Arrangements.Contains(Args[0]))
            throw new ScriptException(LineNo, raw, $"\"{Args[0]}\" is not an arrangement (tall, wide or any)");
    }
}

/// <summary>
/// Carries the line number apart from the message, which quotes the trimmed line.
/// </summary>
public sealed class ScriptException(int lineNo, string line, string reason)
    : Exception($"script line {lineNo} \"{line.Trim()}\": {reason}")
{
    public int LineNo { get; } = lineNo;
}
