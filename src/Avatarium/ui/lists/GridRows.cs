using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>A grid shown as a list of rows: each row holds a fixed number of cells over one flat list of items.</summary>
public static class GridRows
{
    /// <summary>
    /// Refits a grid list to its width: when <paramref name="list"/> now takes another number of cells of
    /// <paramref name="cellWidth"/> a row, <paramref name="perRow"/> is changed and true returned, for the caller to
    /// rebuild its rows (a resize between the tall and the wide arrangement).
    /// </summary>
    public static bool Refit(VirtualListView? list, float cellWidth, ref int perRow)
    {
        if (list == null) return false;
        int fit = GridLayout.ColumnsThatFit(list.Node.Width, cellWidth, 0);
        if (fit == perRow) return false;
        perRow = fit;
        return true;
    }

    /// <summary>Rows needed for <paramref name="itemCount"/> items, the last one possibly part-filled.</summary>
    public static int RowCount(int itemCount, int perRow) => (itemCount + perRow - 1) / perRow;

    /// <summary>Row r shows items r*perRow onwards; a cell past the last item is hidden.</summary>
    public static void FillRow<TCell>(IReadOnlyList<TCell> cells, int rowIndex, int perRow, int itemCount, Action<TCell, int> setItem)
        where TCell : Behaviour
    {
        for (int c = 0; c < perRow; c++)
        {
            int item = rowIndex * perRow + c;
            TCell cell = cells[c];
            bool has = item < itemCount;
            cell.Node.SetActive(has);
            if (has) setItem(cell, item);
        }
    }

    /// <summary>A row node across the top of its list, holding its row behaviour and <paramref name="perRow"/> built cells.</summary>
    public static Node BuildRow<TRow, TCell>(string name, float height, int perRow, Func<TRow, List<TCell>> cellsOf, Func<Node, int, TCell> buildCell)
        where TRow : Behaviour, new()
    {
        var row = new Node(name) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, height) };
        List<TCell> cells = cellsOf(row.AddComponent<TRow>());
        for (int c = 0; c < perRow; c++) cells.Add(buildCell(row, c));
        return row;
    }
}
