using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The type bar's tab data and tab view.</summary>
public static partial class PartTypeTabs
{
    /// <summary>One tab: caption colours, type name, icons and the selection flag.</summary>
    public sealed class TabData : SelectableCellData
    {
        public string TextColour { get; set; } = "";
        public string SelectedTextColour { get; set; } = "";
        public string TypeName { get; set; } = "";
        public Picture? Icon { get; set; }
        public Picture? SelectedIcon { get; set; }
    }
}
