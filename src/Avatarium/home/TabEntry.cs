using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>One tab of the main tab bar: its button, the page it shows, and whether it is selected at start.</summary>
public sealed class TabEntry(TabButton tab, Node popup, bool isDef = false)
{
    public TabButton Button { get; set; } = tab;
    public Node Page { get; set; } = popup;
    public bool IsDefault { get; set; } = isDef;

    /// <summary>Whether the page's behaviours start in the frames after the first one, while it is still hidden, so
    /// its first opening only shows it.</summary>
    public bool StartsAhead { get; init; }
}
