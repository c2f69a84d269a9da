namespace Avatarium.Engine;

/// <summary>A line or block of text: a localisation term with named parameters, or plain text.</summary>
public sealed class Text : Behaviour, IHasAlpha
{
    private IReadOnlyDictionary<string, object>? _params;

    public float FontSize { get; set; } = 32f;
    public Rgba Color { get; set; } = new(0.23f, 0.16f, 0.13f, 1f);
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }

    /// <summary>Wraps at the node's width; otherwise one line, shrunk to fit when <see cref="ShrinkToFit"/>.</summary>
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; } = true;

    public bool RaycastTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public object AlphaOwner => Node;

    public string? Term { get; private set; }

    /// <summary>Shows a term; named parameters replace "{name}" in its text.</summary>
    public void SetTerm(string term, IReadOnlyDictionary<string, object>? parameters = null)
    {
        Term = term;
        _params = parameters;
    }

    /// <summary>Shows plain text (no localisation).</summary>
    public string Value
    {
        get => Term != null ? Localization.Get(Term, _params) : field;
        set { field = value ?? ""; Term = null; _params = null; }
    } = "";
}
