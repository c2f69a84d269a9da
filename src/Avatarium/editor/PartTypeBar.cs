namespace Avatarium.Editor;

/// <summary>
/// The part-type bar: one tab per shown type, in the configuration's stored order (highest sort first). Choosing a
/// tab sets <see cref="AppState.curType"/>, which the grid, palette, pad and canvas act on.
/// </summary>
public sealed class PartTypeBar : Behaviour
{
    public const float CellSize = 110f;
    public const float ScrollSeconds = 0.2f;

    public static PartTypeBar? instance;

    public readonly List<PartTypeTabs.TabData> _data = new();
    public TypeBarStrip? scroller;

    /// <summary>Makes one empty tab; set by the layout.</summary>
    public Func<Node>? tabTemplate;

    private readonly List<Node> _tabs = new();

    public IReadOnlyList<Node> Tabs => _tabs;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void Init()
    {
        AppLogger.Log("MakePopup_TypeCtl: init()");
        LoadData();
    }

    public void LoadData()
    {
        _data.Clear();
        CatalogConfig config = CatalogData.Current.makeFaceConfigDic;
        foreach (var pair in config.types)
        {
            if (!pair.Value.isShow) continue;
            _data.Add(new PartTypeTabs.TabData
            {
                itemDefTextColor = config.typesStyle.defTextColor,
                itemSelTextColor = config.typesStyle.selTextColor,
                itemName = pair.Key,
                itemPicSprite = LoadIcon(pair.Value.style.defIcon),
                itemPicSelSprite = LoadIcon(pair.Value.style.selIcon),
            });
        }
        AppLogger.Log("MakePopup_TypeCtl: LoadData() ok");
        if (_data.Count > 0)
        {
            _data[0].Selected = true;
            if (AppState.instance != null) AppState.instance.curType = _data[0].itemName;
            PartGrid.instance?.LoadData(null);
        }
        ReloadData();
        AppLogger.Log("MakePopup_TypeCtl: ReloadData() ok");
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => CellSize;

    /// <summary>A filled tab named "cell_" + type name.</summary>
    public Node GetCellView(int dataIndex)
    {
        Node tab = dataIndex < _tabs.Count ? _tabs[dataIndex] : MakeTab();
        PartTypeTabs.TabData data = _data[dataIndex];
        tab.Name = "cell_" + data.itemName;
        tab.GetComponent<PartTypeTabs.TabView>()?.SetData(dataIndex, data, CellViewSelected);
        return tab;
    }

    /// <summary>Selects the tab. A tap on one of the two outermost visible tabs on either side scrolls it to 20% (left)
    /// or 80% (right) of the bar; a restore (undo) puts the tab's start in the middle.</summary>
    public void SetSelected(int index, bool isClickMove)
    {
        if (index < 0 || index >= _data.Count) return;
        TransformPad.instance?.FlushWheel();
        for (int i = 0; i < _data.Count; i++) _data[i].Selected = i == index;
        if (scroller != null)
        {
            if (isClickMove)
            {
                (int s, int e) = scroller.VisibleRange();
                int a = index - s, b = e - index;
                if (Math.Min(a, b) < 2)
                {
                    float fraction = a < b ? 0.2f : 0.8f;
                    scroller.ScrollCellTo(index, fraction, fraction, ScrollSeconds);
                }
            }
            else
            {
                scroller.ScrollCellTo(index, 0.5f, 0f, ScrollSeconds);
            }
        }
        if (AppState.instance != null) AppState.instance.curType = _data[index].itemName;
        TransformPad.instance?.UpdateShow();
        ColourPalette.instance?.OnTypeChanged();
    }

    /// <summary>Selects the tab of a type, as a restore does.</summary>
    public void SetSelectedType(string type, bool isClickMove)
    {
        int index = _data.FindIndex(d => d.itemName == type);
        if (index >= 0) SetSelected(index, isClickMove);
    }

    public void CellViewSelected(PartTypeTabs.TabView cellView)
    {
        for (int i = 0; i < _data.Count; i++) _data[i].Selected = i == cellView.DataIndex;
    }

    private void ReloadData()
    {
        var shown = new List<Node>(_data.Count);
        for (int i = 0; i < GetNumberOfCells(); i++)
        {
            Node tab = GetCellView(i);
            if (i >= _tabs.Count) _tabs.Add(tab);
            tab.SetActive(true);
            shown.Add(tab);
        }
        for (int i = _data.Count; i < _tabs.Count; i++) _tabs[i].SetActive(false);
        if (scroller == null) return;
        scroller.CellWidth = CellSize;
        scroller.SetCells(shown);
        scroller.Offset = 0f;
    }

    private Node MakeTab() => tabTemplate?.Invoke() ?? throw new InvalidOperationException("MakePopup_TypeCtl has no tab template.");

    private static Picture? LoadIcon(string iconName)
    {
        string path = ResourcePaths.Make_GetFaceTypeIconPath(iconName);
        return path.Length == 0 ? null : Resources.LoadPicture(path);
    }
}
