namespace Avatarium.Editor;

public static partial class MakePopup_List
{
    /// <summary>One row of three cells.</summary>
    public sealed class CellView : Behaviour
    {
        public RowCellView[] rowCellViews = Array.Empty<RowCellView>();
    }
}
