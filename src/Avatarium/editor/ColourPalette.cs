namespace Avatarium.Editor;

/// <summary>
/// The colour palette: a pop-over grid of the current type's colour group, three swatches to a row. Each group's
/// swatch list is built once and kept, selection marks included. When the type changes while the palette is open it
/// shows the new type's colours (or hides, for a type that takes none).
/// </summary>
public sealed class ColourPalette : Behaviour
{
    public const float RowHeight = 100f;

    public static ColourPalette? instance;

    public List<PaletteCells.SwatchData> _data = new();
    public RowListView? scroller;
    public Node? colorBox;
    public Func<Node>? rowTemplate;
    public int numberOfCellsPerRow = 3;
    public bool dataHasLoaded;
    public readonly Dictionary<string, List<PaletteCells.SwatchData>> groupCacheDic = new(StringComparer.Ordinal);

    public bool IsShown => colorBox is { ActiveSelf: true };

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void Init() => Hide();

    public void Hide()
    {
        if (IsShown) colorBox!.SetActive(false);
    }

    public void ShowOrHide()
    {
        if (colorBox == null) return;
        if (IsShown)
        {
            colorBox.SetActive(false);
            return;
        }
        colorBox.SetActive(true);
        dataHasLoaded = true;
        LoadData();
    }

    /// <summary>Follows a type change while open: the new type's colours, or closed when it takes none.</summary>
    public void OnTypeChanged()
    {
        if (!IsShown) return;
        string type = AppState.instance?.curType ?? "";
        bool takesColour = CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config) && config.opt.isColor;
        if (takesColour) LoadData();
        else Hide();
    }

    public void LoadData()
    {
        CatalogConfig config = CatalogData.Current.makeFaceConfigDic;
        string type = AppState.instance?.curType ?? "";
        string group = config.types.TryGetValue(type, out PartTypeConfig? typeConfig) ? typeConfig.colorGroupId ?? "" : "";
        if (!config.typesColorGroup.TryGetValue(group, out List<string>? colours)) return;
        if (!groupCacheDic.TryGetValue(group, out List<PaletteCells.SwatchData>? list))
        {
            list = colours.Select(c => new PaletteCells.SwatchData { colorVal = c }).ToList();
            AppLogger.Log("MakePopup_ColorCtl: LoadData() ok");
            groupCacheDic[group] = list;
        }
        _data = list;
        scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, BindRow);
        AppLogger.Log("MakePopup_ColorCtl: ReloadData() ok");
    }

    public int GetNumberOfCells() => (_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(int row) => RowHeight;

    public void CellViewSelected(PaletteCells.Swatch cell)
    {
        for (int i = 0; i < _data.Count; i++) _data[i].Selected = i == cell.DataIndex;
    }

    /// <summary>Scrolls the palette so the row of the swatch at <paramref name="index"/> is in view.</summary>
    public void ShowIndex(int index)
    {
        if (scroller == null || index < 0) return;
        float top = index / numberOfCellsPerRow * RowHeight;
        if (top < scroller.ScrollOffset || top + RowHeight > scroller.ScrollOffset + scroller.ViewHeight)
            scroller.ScrollOffset = top - MathF.Max(0f, (scroller.ViewHeight - RowHeight) / 2f);
    }

    /// <summary>The swatch view showing the colour at <paramref name="index"/>, when its row is in view.</summary>
    public PaletteCells.Swatch? CellAt(int index)
    {
        if (scroller?.GetShownItem(index / numberOfCellsPerRow)?.GetComponent<PaletteCells.SwatchRow>() is not { } row) return null;
        int column = index % numberOfCellsPerRow;
        return column < row.rowCellViews.Length ? row.rowCellViews[column] : null;
    }

    private Node BindRow(int row, Node? recycled)
    {
        Node node = recycled ?? rowTemplate?.Invoke() ?? throw new InvalidOperationException("MakePopup_ColorCtl has no row template.");
        int first = row * numberOfCellsPerRow;
        node.Name = "Cell " + first + " to " + (first + numberOfCellsPerRow - 1);
        PaletteCells.SwatchRow? view = node.GetComponent<PaletteCells.SwatchRow>();
        if (view == null) return node;
        for (int i = 0; i < view.rowCellViews.Length; i++)
            view.rowCellViews[i].SetData(first + i, first + i < _data.Count ? _data[first + i] : null, CellViewSelected);
        return node;
    }
}
