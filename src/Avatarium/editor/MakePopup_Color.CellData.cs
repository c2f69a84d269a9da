namespace Avatarium.Editor;

/// <summary>The colour palette's swatch data, row view and swatch view.</summary>
public static partial class MakePopup_Color
{
    /// <summary>One swatch: the colour as six hex digits and the selection flag.</summary>
    public sealed class CellData : SelectableCellData
    {
        public string colorVal = "";
    }
}
