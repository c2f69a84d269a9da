namespace Avatarium.Collection;

public static partial class HistoryMakePopup_List
{
    /// <summary>One row of the grid: a saved-avatar cell per column, and the add cell over column 0 of the first row.</summary>
    public sealed class CellView : Behaviour
    {
        public RowCellView[] rowCellViews = [];
        public AddRowCellView? addRowCellViews;

        /// <summary>Fills the row from data index <paramref name="start"/>; index 0 is the add cell.</summary>
        public void SetData(List<CellData> data, int start, Action<RowCellView> selected)
        {
            int columns = rowCellViews.Length;
            for (int i = 0; i < columns; i++)
            {
                int d = start + i;
                if (d == 0)
                {
                    addRowCellViews?.SetData(data[0], data.Count - 1);
                    rowCellViews[i].Node.SetActive(false);
                    continue;
                }
                if (d % columns == 0)
                {
                    addRowCellViews?.Node.SetActive(false);
                    rowCellViews[i].Node.SetActive(true);
                }
                rowCellViews[i].SetData(d, d < data.Count ? data[d] : null, selected);
            }
        }
    }
}
