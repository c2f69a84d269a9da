/*
 * Gives a palette row node its swatch views, empty until assigned.
 */
namespace Avatarium.Editor;

public static partial class MakePopup_Color
{
    /// <summary>One row of swatches.</summary>
    public sealed class CellView : Behaviour
    {
        public RowCellView[] rowCellViews = Array.Empty<RowCellView>();
    }
}
