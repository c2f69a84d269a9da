using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The part grid: every catalog part of the current type, as many to a row as the grid's width takes (three in
/// the tall arrangement), with the tapped part put on the avatar.</summary>
public sealed class PartGrid : Behaviour
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public const float RowHeight = 186f;

    public List<PartGridCells.PartCellData> Cells { get; } = new();
    public RowListView? Scroller { get; set; }

    /// <summary>The editor's keyboard, whose cursors a rebuilt grid resets; set by the editor's layout builder.</summary>
    public EditorKeyboard Keyboard { get; set; } = null!;

    /// <summary>Makes one empty row of the given number of cells; set by the layout.</summary>
    public Func<int, Node>? RowTemplate { get; set; }

    /// <summary>Width a cell takes in a row, for fitting the columns to the grid's width.</summary>
    public float CellWidth { get; set; } = 236f;

    private int _numberOfCellsPerRow = 3;

    /// <summary>Cells in each row, as wide as the list allows (set again when it is resized).</summary>
    public int NumberOfCellsPerRow => _numberOfCellsPerRow;

    /// <summary>A resized grid takes another number of columns; the selected part stays in view.</summary>
    protected override void Update()
    {
        if (!GridRows.Refit(Scroller, CellWidth, ref _numberOfCellsPerRow)) return;
        Scroller!.RebuildRows(GetNumberOfCells());
        ShowSelected();
    }

    /// <summary>Scrolls the grid so the selected cell's row is in view (the top row when nothing is selected).</summary>
    public void ShowSelected() => ShowIndex(Cells.FindIndex(c => c.Selected));

    /// <summary>Scrolls the grid, as little as it takes, so the row of the cell at <paramref name="index"/> is in view.</summary>
    public void ShowIndex(int index)
    {
        if (Scroller == null || index < 0) return;
        int row = index / _numberOfCellsPerRow;
        float top = row * RowHeight, view = Scroller.ViewHeight;
        if (top < Scroller.ScrollOffset || top + RowHeight > Scroller.ScrollOffset + view)
            Scroller.ScrollOffset = top - MathF.Max(0f, (view - RowHeight) / 2f);
    }

    /// <summary>Rebuilds the grid for the current type; <paramref name="assignMakeFaceObj"/> (else the record's part)
    /// is shown selected.</summary>
    public void LoadData(AvatarPart? assignMakeFaceObj)
    {
        string type = Seams.Data.State.CurrentType;
        Cells.Clear();
        List<AvatarPart> parts = Seams.Data.Catalog.PartsByType.TryGetValue(type, out List<AvatarPart>? list) ? list : new();
        AvatarPart current = Seams.Data.EditState.Avatar.PartOf(type, true)!;
        string? selectedName = ResourcePaths.SplitPictureParameter((assignMakeFaceObj ?? current).PictureName).picName;
        foreach (AvatarPart part in parts)
        {
            string path = ResourcePaths.ThumbnailPath(type, part);
            var cell = new PartGridCells.PartCellData
            {
                Part = part,
                Thumbnail = path.Length == 0 ? null : Resources.LoadPicture(path),
            };
            if (part.PictureName == selectedName) cell.Selected = true;
            Cells.Add(cell);
        }
        AppLogger.Debug("PartGrid: the grid shows the parts of the chosen type");
        Scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, BindRow);
        Keyboard.ResetCursors();
        ShowSelected();
        AppLogger.Debug("PartGrid: the grid of parts was drawn again");
    }

    public int GetNumberOfCells() => (Cells.Count + _numberOfCellsPerRow - 1) / _numberOfCellsPerRow;

    public static float GetCellViewSize(int row) => RowHeight;

    public Node GetCellView(int row) => BindRow(row, null);

    /// <summary>Selects the tapped cell and clears the others.</summary>
    public void CellViewSelected(PartGridCells.PartCell cell)
    {
        for (int i = 0; i < Cells.Count; i++) Cells[i].Selected = i == cell.DataIndex;
    }

    /// <summary>The cell data at a position of the grid, or null past its end.</summary>
    public PartGridCells.PartCellData? CellAt(int index) => index >= 0 && index < Cells.Count ? Cells[index] : null;

    /// <summary>The cell view showing the part at <paramref name="index"/>, when its row is in view.</summary>
    public PartGridCells.PartCell? CellViewAt(int index)
    {
        if (Scroller?.GetShownItem(index / _numberOfCellsPerRow)?.GetComponent<PartGridCells.GridRow>() is not { } row) return null;
        int column = index % _numberOfCellsPerRow;
        return column < row.Cells.Length ? row.Cells[column] : null;
    }

    private Node BindRow(int row, Node? recycled)
    {
        Node node = recycled ?? RowTemplate?.Invoke(_numberOfCellsPerRow) ?? throw new InvalidOperationException("PartGrid has no row template: its layout builder sets one.");
        int first = row * _numberOfCellsPerRow;
        node.Name = "Cell " + first + " to " + (first + _numberOfCellsPerRow - 1);
        PartGridCells.GridRow? view = node.GetComponent<PartGridCells.GridRow>();
        if (view == null) return node;
        for (int i = 0; i < view.Cells.Length; i++)
            view.Cells[i].SetData(first + i, CellAt(first + i), CellViewSelected);
        return node;
    }
}
