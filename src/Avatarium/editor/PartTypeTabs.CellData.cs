namespace Avatarium.Editor;

/// <summary>The type bar's tab data and tab view.</summary>
public static partial class PartTypeTabs
{
    /// <summary>One tab: caption colours, type name, icons and the selection flag.</summary>
    public sealed class TabData : SelectableCellData
    {
        public string itemDefTextColor = "";
        public string itemSelTextColor = "";
        public string itemName = "";
        public Picture? itemPicSprite;
        public Picture? itemPicSelSprite;
    }
}
