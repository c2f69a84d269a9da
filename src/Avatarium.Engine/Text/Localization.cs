using System.Text;

namespace Avatarium.Engine;

/// <summary>
/// Term name to text, per language. Texts live in "lang/CODE/*.tsv" under the assets: one
/// "term TAB text" a line, "#" starts a comment, "\n" in a text is a line break, "{name}" a named parameter.
/// </summary>
public static class Localization
{
    private static readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private static readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    public static string Language { get; private set; } = "en";

    public static int Count => _texts.Count;

    /// <summary>Raised after the language changes, so visible texts can refresh.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Loads the language from the assets' "lang" folder; falls back to English for missing terms.</summary>
    public static void Load(string language)
    {
        _texts.Clear();
        _missing.Clear();
        LoadFolder("en");
        if (language != "en" && !LoadFolder(language))
            EngineLog.Warn("Localization", $"Localization: no texts for language \"{language}\", using English.");
        Language = language;
        LanguageChanged?.Invoke();
    }

    public static bool Has(string term) => _texts.ContainsKey(term);

    /// <summary>Terms asked for that have no text (shown as the term itself); each is logged once.</summary>
    public static IReadOnlyCollection<string> MissingTerms => _missing;

    /// <summary>The text of a term with its parameters filled in; the term itself when it has no text.</summary>
    public static string Get(string term, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!_texts.TryGetValue(term, out string? text))
        {
            text = term;
            if (_missing.Add(term)) EngineLog.Warn("Localization", $"Localization: no text for term \"{term}\".");
        }
        if (parameters == null || parameters.Count == 0) return text;
        var sb = new StringBuilder(text);
        foreach ((string name, object value) in parameters)
            sb.Replace("{" + name + "}", Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    /// <summary>Adds or replaces texts (tests and tools).</summary>
    public static void Set(string term, string text) => _texts[term] = text;

    public static void Clear() => _texts.Clear();

    private static bool LoadFolder(string language)
    {
        if (!Resources.IsSafeResourcePath("lang/" + language)) return false;
        string dir = Path.Combine(Resources.Root, "lang", language);
        if (!Directory.Exists(dir)) return false;
        foreach (string file in Directory.GetFiles(dir, "*.tsv").OrderBy(f => f, StringComparer.Ordinal))
        {
            int lineNo = 0;
            foreach (string raw in File.ReadLines(file))
            {
                lineNo++;
                string line = raw.TrimEnd('\r');
                if (line.Length == 0 || line[0] == '#') continue;
                int tab = line.IndexOf('\t');
                if (tab <= 0)
                {
                    EngineLog.Warn("Localization", $"Localization: {Path.GetFileName(file)} line {lineNo} has no tab; skipped.");
                    continue;
                }
                _texts[line[..tab]] = line[(tab + 1)..].Replace("\\n", "\n");
            }
        }
        return true;
    }
}
