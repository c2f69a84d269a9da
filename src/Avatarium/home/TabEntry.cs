namespace Avatarium.Home;

/// <summary>One tab of the main tab bar: its button, the page it shows, and whether it is selected at start.</summary>
public sealed class TabEntry(TabButton tab, Node popup, bool isDef = false)
{
    public TabButton tab = tab;
    public Node popup = popup;
    public bool isDef = isDef;
}
