using System.Numerics;

namespace Avatarium.Collection;

/// <summary>Builds one row of the saved-avatars grid: avatar cells "cell_0", "cell_1"... (three in the tall arrangement)
/// and the add cell "addCell" over column 0.</summary>
public static class HistoryMakeRowLayout
{
    public const float ColumnStep = 240f;
    public static readonly Vector2 CellSize = new(230, 330);

    public static Node Build() => Build(3);

    public static Node Build(int perRow)
    {
        var row = new Node("Row") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, HistoryMakePopup_ListCtl.RowHeight) };
        var view = row.AddComponent<HistoryMakePopup_List.CellView>();
        var cells = new HistoryMakePopup_List.RowCellView[perRow];
        for (int i = 0; i < cells.Length; i++) cells[i] = BuildCell(row, i, perRow);
        view.rowCellViews = cells;
        view.addRowCellViews = BuildAddCell(row, perRow);
        return row;
    }

    /// <summary>Centre of a column in a row of <paramref name="perRow"/> cells centred across the row.</summary>
    public static Vector2 ColumnPosition(int column, int perRow = 3) => new((column - (perRow - 1) / 2f) * ColumnStep, 0);

    private static HistoryMakePopup_List.RowCellView BuildCell(Node row, int column, int perRow)
    {
        Node cell = row.Add(UiKit.Box("cell_" + column, ColumnPosition(column, perRow), CellSize));
        var view = cell.AddComponent<HistoryMakePopup_List.RowCellView>();
        Node container = cell.Add(UiKit.Picture("container", HistoryArt.CellFrame, Vector2.Zero, CellSize));
        Node box = container.Add(UiKit.Box("PreviewBox", new Vector2(0, 42), new Vector2(HistoryMakePopup_List.RowCellView.PreviewSize, HistoryMakePopup_List.RowCellView.PreviewSize)));
        box.LocalScale = new Vector2(0.6f, 0.6f);
        Node preview = box.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(Configure.AVATAR_WIDTH, Configure.AVATAR_WIDTH)));
        view.previewUI = preview.AddComponent<PreviewBaseUI>();
        // Centred on the frame's date pill and a little narrower, so a long date shrinks rather than spills past it.
        view.text = UiKit.Label(container, "text", null, new Vector2(0, -117), new Vector2(174, 36), 22, UiPalette.Text);
        view.container = container;
        container.AddComponent<AnimatedButton>().AddListener(view.OnSelected);
        return view;
    }

    private static HistoryMakePopup_List.AddRowCellView BuildAddCell(Node row, int perRow)
    {
        Node add = row.Add(UiKit.Picture("addCell", HistoryArt.CellAdd, ColumnPosition(0, perRow), CellSize));
        var view = add.AddComponent<HistoryMakePopup_List.AddRowCellView>();
        UiKit.Label(add, "Text", "history_add_cell", new Vector2(0, -70), new Vector2(200, 44), 28, UiPalette.PrimaryDeep, bold: true);
        view.adBox = add.Add(UiKit.Picture("adBox", HistoryArt.AdBadge, new Vector2(70, 128), raycast: false));
        add.AddComponent<AnimatedButton>().AddListener(view.BtnClick);
        return view;
    }
}
