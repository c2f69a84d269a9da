namespace Avatarium.UI;

/// <summary>The floating tip: one line of text on a pill.</summary>
public sealed class TipsItem : Behaviour
{
    public Text? text;

    public void SetText(string termCode, IReadOnlyDictionary<string, object>? parameters = null) => text?.SetTerm(termCode, parameters);
}
