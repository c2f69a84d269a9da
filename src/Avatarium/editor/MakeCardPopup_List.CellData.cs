namespace Avatarium.Editor;

/// <summary>The purchase screen's cell data, row view and cell view.</summary>
public static partial class MakeCardPopup_List
{
    /// <summary>One pending part and whether the user means to buy it.</summary>
    public sealed class CellData
    {
        public bool isSelected;
        public MakeFaceObj obj = new();
    }
}
