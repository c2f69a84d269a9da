using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds one row of the saved-avatars grid: avatar cells "cell_0", "cell_1"... (three in the tall arrangement)
/// and the add cell "addCell" over column 0.</summary>
public static class SavedAvatarRowLayout
{
    public const float ColumnStep = 240f;
    public static readonly Vector2 CellSize = new(230, 330);

    public static Node Build(int perRow, SavedAvatarsSeams seams, SavedAvatarGrid grid)
    {
        var row = new Node("Row") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, SavedAvatarGrid.RowHeight) };
        var view = row.AddComponent<SavedAvatarGridCells.SavedAvatarRow>();
        var cells = new SavedAvatarGridCells.SavedAvatarCell[perRow];
        for (int i = 0; i < cells.Length; i++) cells[i] = BuildCell(row, i, perRow, seams);
        view.Cells = cells;
        view.AddCell = BuildAddCell(row, perRow, seams, grid);
        return row;
    }

    /// <summary>What a row shows until it is built: the empty cell frames, so the grid keeps its shape meanwhile.</summary>
    public static Node BuildPlaceholder(int perRow)
    {
        var row = new Node("RowPlaceholder") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, SavedAvatarGrid.RowHeight) };
        for (int i = 0; i < perRow; i++) row.Add(UiKit.Picture("frame_" + i, SavedAvatarsArt.CellFrame, ColumnPosition(i, perRow), CellSize, raycast: false));
        return row;
    }

    /// <summary>Centre of a column in a row of <paramref name="perRow"/> cells centred across the row.</summary>
    public static Vector2 ColumnPosition(int column, int perRow = 3) => new((column - (perRow - 1) / 2f) * ColumnStep, 0);

    private static SavedAvatarGridCells.SavedAvatarCell BuildCell(Node row, int column, int perRow, SavedAvatarsSeams seams)
    {
        Node cell = row.Add(UiKit.Box("cell_" + column, ColumnPosition(column, perRow), CellSize));
        var view = cell.AddComponent(new SavedAvatarGridCells.SavedAvatarCell { Seams = seams });
        Node container = cell.Add(UiKit.Picture("container", SavedAvatarsArt.CellFrame, Vector2.Zero, CellSize));
        Node box = container.Add(UiKit.Box("PreviewBox", new Vector2(0, 42), new Vector2(SavedAvatarGridCells.SavedAvatarCell.PreviewSize, SavedAvatarGridCells.SavedAvatarCell.PreviewSize)));
        box.LocalScale = new Vector2(0.6f, 0.6f);
        Node preview = box.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        view.Preview = preview.AddComponent<LayeredAvatarView>();
        // Centred on the frame's date pill and a little narrower, so a long date shrinks rather than spills past it.
        view.CaptionText = UiKit.Label(container, "text", null, new Vector2(0, -117), new Vector2(174, 36), 22, UiPalette.Text);
        view.Container = container;
        container.AddComponent<AnimatedButton>().AddListener(view.OnSelected);
        return view;
    }

    private static SavedAvatarGridCells.AddAvatarCell BuildAddCell(Node row, int perRow, SavedAvatarsSeams seams, SavedAvatarGrid grid)
    {
        Node add = row.Add(UiKit.Picture("addCell", SavedAvatarsArt.CellAdd, ColumnPosition(0, perRow), CellSize));
        var view = add.AddComponent(new SavedAvatarGridCells.AddAvatarCell { Seams = seams, Grid = grid });
        UiKit.Label(add, "Text", "history_add_cell", new Vector2(0, -70), new Vector2(200, 44), 28, UiPalette.PrimaryDeep, bold: true);
        view.AdBadge = add.Add(UiKit.Picture("adBox", SavedAvatarsArt.AdBadge, new Vector2(70, 128), raycast: false));
        add.AddComponent<AnimatedButton>().AddListener(view.Click);
        return view;
    }
}
