namespace Avatarium.Collection;

/// <summary>The saved-avatar picker's cells and rows.</summary>
public static partial class HistoryMakeSelPopup_List
{
    /// <summary>One avatar of the picker.</summary>
    public sealed class CellData(HistoryMakeOneObj makeOneObj) : AvatarPickCellData(makeOneObj);
}
