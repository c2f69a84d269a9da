namespace Avatarium.Editor;

/// <summary>The part grid: every catalog part of the current type, as many to a row as the grid's width takes (three in
/// the tall arrangement), with the tapped part put on the avatar.</summary>
public sealed class PartGrid : Behaviour
{
    public const float RowHeight = 186f;

    public static PartGrid? instance;

    public readonly List<PartGridCells.PartCellData> _data = new();
    public RowListView? scroller;

    /// <summary>Makes one empty row of the given number of cells; set by the layout.</summary>
    public Func<int, Node>? rowTemplate;

    /// <summary>Width a cell takes in a row, for fitting the columns to the grid's width.</summary>
    public float cellWidth = 236f;

    public int numberOfCellsPerRow = 3;

    /// <summary>A resized grid takes another number of columns; the selected part stays in view.</summary>
    protected override void Update()
    {
        if (!GridRows.Refit(scroller, cellWidth, ref numberOfCellsPerRow)) return;
        scroller!.RebuildRows(GetNumberOfCells());
        ShowSelected();
    }

    /// <summary>Scrolls the grid so the selected cell's row is in view (the top row when nothing is selected).</summary>
    public void ShowSelected() => ShowIndex(_data.FindIndex(c => c.Selected));

    /// <summary>Scrolls the grid, as little as it takes, so the row of the cell at <paramref name="index"/> is in view.</summary>
    public void ShowIndex(int index)
    {
        if (scroller == null || index < 0) return;
        int row = index / numberOfCellsPerRow;
        float top = row * RowHeight, view = scroller.ViewHeight;
        if (top < scroller.ScrollOffset || top + RowHeight > scroller.ScrollOffset + view)
            scroller.ScrollOffset = top - MathF.Max(0f, (view - RowHeight) / 2f);
    }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    /// <summary>Rebuilds the grid for the current type; <paramref name="assignMakeFaceObj"/> (else the record's part)
    /// is shown selected.</summary>
    public void LoadData(AvatarPart? assignMakeFaceObj)
    {
        string type = AppState.instance?.curType ?? "";
        _data.Clear();
        List<AvatarPart> parts = CatalogData.Current.makeFaceListDic.TryGetValue(type, out List<AvatarPart>? list) ? list : new();
        AvatarPart current = EditState.instance.curSelectedDic.GetTypeObj(type, true)!;
        string? selectedName = ResourcePaths.GetMoreParamPicName((assignMakeFaceObj ?? current).picFileName).picName;
        foreach (AvatarPart part in parts)
        {
            string path = ResourcePaths.Make_GetSmallPicPath(type, part);
            var cell = new PartGridCells.PartCellData
            {
                makeFaceObj = part,
                picSprite = path.Length == 0 ? null : Resources.LoadPicture(path),
            };
            if (part.picFileName == selectedName) cell.Selected = true;
            _data.Add(cell);
        }
        AppLogger.Log("MakePopup_ListCtl: LoadData() ok");
        scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, BindRow);
        EditorKeyboard.instance?.ResetCursors();
        ShowSelected();
        AppLogger.Log("MakePopup_ListCtl: ReloadData() ok");
    }

    public int GetNumberOfCells() => (_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(int row) => RowHeight;

    public Node GetCellView(int row) => BindRow(row, null);

    /// <summary>Selects the tapped cell and clears the others.</summary>
    public void CellViewSelected(PartGridCells.PartCell cell)
    {
        for (int i = 0; i < _data.Count; i++) _data[i].Selected = i == cell.DataIndex;
    }

    /// <summary>The cell data at a position of the grid, or null past its end.</summary>
    public PartGridCells.PartCellData? CellAt(int index) => index >= 0 && index < _data.Count ? _data[index] : null;

    /// <summary>The cell view showing the part at <paramref name="index"/>, when its row is in view.</summary>
    public PartGridCells.PartCell? CellViewAt(int index)
    {
        if (scroller?.GetShownItem(index / numberOfCellsPerRow)?.GetComponent<PartGridCells.GridRow>() is not { } row) return null;
        int column = index % numberOfCellsPerRow;
        return column < row.rowCellViews.Length ? row.rowCellViews[column] : null;
    }

    private Node BindRow(int row, Node? recycled)
    {
        Node node = recycled ?? rowTemplate?.Invoke(numberOfCellsPerRow) ?? throw new InvalidOperationException("MakePopup_ListCtl has no row template.");
        int first = row * numberOfCellsPerRow;
        node.Name = "Cell " + first + " to " + (first + numberOfCellsPerRow - 1);
        PartGridCells.GridRow? view = node.GetComponent<PartGridCells.GridRow>();
        if (view == null) return node;
        for (int i = 0; i < view.rowCellViews.Length; i++)
            view.rowCellViews[i].SetData(first + i, CellAt(first + i), CellViewSelected);
        return node;
    }
}
