using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
namespace Avatarium.App;

/// <summary>
/// Builders for the options of every command, so that each option is one line and each bad value gets our own
/// message ("--frames needs a number of frames.") rather than the parser's generic one.
/// </summary>
public static class CommandOptions
{
    /// <summary>
    /// An option with one value. <paramref name="what"/> completes "NAME needs ..." when the value is missing;
    /// <paramref name="read"/> turns the text into the value, or returns the reason it is not one.
    /// </summary>
    public static Option<T?> Value<T>(string name, string helpName, string description, string what, Func<string, (T? Value, string? Error)> read)
    {
        var option = new Option<T?>(name)
        {
            Description = description,
            HelpName = helpName,
            // Zero values are accepted by the parser so that the missing value is reported by our own message.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
                {
                    string? text = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
                    if (string.IsNullOrEmpty(text))
                    {
                        result.AddError($"{name} needs {what}.");
                        return default;
                    }
                    (T? value, string? error) = read(text);
                    if (error != null) result.AddError($"{name}: {error}");
                    return value;
                }
        };
        return option;
    }

    /// <summary>An option whose value is any text that is not empty: a file or a folder.</summary>
    public static Option<string?> Text(string name, string helpName, string description, string what) =>
        Value<string>(name, helpName, description, what, text => (text, null));

    /// <summary>
    /// An option whose value is a whole number from <paramref name="min"/> to <paramref name="max"/>;
    /// <paramref name="what"/> names it in messages ("a count", "a pixel size").
    /// </summary>
    public static Option<int?> Number(string name, string helpName, string description, string what, int min, int max)
    {
        string range = min == int.MinValue && max == int.MaxValue ? "" : $" from {Invariant(min)} to {Invariant(max)}";
        return Value<int?>(name, helpName, description, what, text =>
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
                ? (n, null)
                : (null, $"\"{text}\" is not {what}{range}."));
    }

    /// <summary>An option that is on when given and takes no value.</summary>
    public static Option<bool> Flag(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    /// <summary>Whether the option was given on the command line (whatever its value).</summary>
    public static bool IsGiven(this CommandResult command, Option option) => command.GetResult(option) != null;

    private static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}
