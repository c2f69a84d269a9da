namespace Avatarium.Collection;

/// <summary>The saved-avatars grid's cells and row views.</summary>
public static partial class HistoryMakePopup_List
{
    /// <summary>One grid cell: a saved avatar, or the add cell when it has no record.</summary>
    public sealed class CellData : SelectableCellData
    {
        public HistoryMakeOneObj? oneMakeObj;

        public CellData(HistoryMakeOneObj? record) => oneMakeObj = record;
    }
}
