namespace Avatarium.Home;

/// <summary>One tab of the main tab bar: its button, the page it shows, and whether it is selected at start.</summary>
public sealed class TabAndPopupObj(MainSceneTabUI_Item tab, Node popup, bool isDef = false)
{
    public MainSceneTabUI_Item tab = tab;
    public Node popup = popup;
    public bool isDef = isDef;
}
