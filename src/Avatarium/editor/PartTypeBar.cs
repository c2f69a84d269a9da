using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Editor;

/// <summary>
/// The part-type bar: one tab per shown type, in the configuration's stored order (highest sort first). Choosing a
/// tab sets <see cref="AppState.CurrentType"/>, which the grid, palette, pad and canvas act on.
/// </summary>
public sealed class PartTypeBar : Behaviour
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    /// <summary>The editor's controllers a change of type updates; set by the editor's layout builder.</summary>
    public PartGrid Grid { get; set; } = null!;
    public TransformPad Pad { get; set; } = null!;
    public ColourPalette Palette { get; set; } = null!;

    public const float CellSize = 110f;
    public const float ScrollSeconds = 0.2f;

    public List<PartTypeTabs.TabData> TabEntries { get; } = new();
    public TypeBarStrip? Strip { get; set; }

    /// <summary>Makes one empty tab; set by the layout.</summary>
    public Func<Node>? TabTemplate { get; set; }

    private readonly List<Node> _tabs = new();

    public IReadOnlyList<Node> Tabs => _tabs;

    public void Init()
    {
        AppLogger.Debug("PartTypeBar: the part type bar is ready");
        LoadData();
    }

    public void LoadData()
    {
        TabEntries.Clear();
        CatalogConfig config = Seams.Data.Catalog.Config;
        foreach (var pair in config.Types)
        {
            if (!pair.Value.HasTab) continue;
            TabEntries.Add(new PartTypeTabs.TabData
            {
                TextColour = config.TypeBarLabels.NormalTextColor,
                SelectedTextColour = config.TypeBarLabels.SelectedTextColor,
                TypeName = pair.Key,
                Icon = LoadIcon(pair.Value.Icons.NormalIcon),
                SelectedIcon = LoadIcon(pair.Value.Icons.SelectedIcon),
            });
        }
        AppLogger.Debug("PartTypeBar: the part type bar lists the part types");
        if (TabEntries.Count > 0)
        {
            TabEntries[0].Selected = true;
            Seams.Data.State.CurrentType = TabEntries[0].TypeName;
            Grid.LoadData(null);
        }
        ReloadData();
        AppLogger.Debug("PartTypeBar: the part type bar was drawn again");
    }

    public int GetNumberOfCells() => TabEntries.Count;

    public static float GetCellViewSize(int dataIndex) => CellSize;

    /// <summary>A filled tab named "cell_" + type name.</summary>
    public Node GetCellView(int dataIndex)
    {
        Node tab = dataIndex < _tabs.Count ? _tabs[dataIndex] : MakeTab();
        PartTypeTabs.TabData data = TabEntries[dataIndex];
        tab.Name = "cell_" + data.TypeName;
        tab.GetComponent<PartTypeTabs.TabView>()?.SetData(dataIndex, data, CellViewSelected);
        return tab;
    }

    /// <summary>Selects the tab. A tap on one of the two outermost visible tabs on either side scrolls it to 20% (left)
    /// or 80% (right) of the bar; a restore (undo) puts the tab's start in the middle.</summary>
    public void SetSelected(int index, bool isClickMove)
    {
        if (index < 0 || index >= TabEntries.Count) return;
        Pad.FlushWheel();
        for (int i = 0; i < TabEntries.Count; i++) TabEntries[i].Selected = i == index;
        if (Strip != null)
        {
            if (isClickMove)
            {
                (int s, int e) = Strip.VisibleRange();
                int a = index - s, b = e - index;
                if (Math.Min(a, b) < 2)
                {
                    float fraction = a < b ? 0.2f : 0.8f;
                    Strip.ScrollCellTo(index, fraction, fraction, ScrollSeconds);
                }
            }
            else
            {
                Strip.ScrollCellTo(index, 0.5f, 0f, ScrollSeconds);
            }
        }
        Seams.Data.State.CurrentType = TabEntries[index].TypeName;
        Pad.UpdateShow();
        Palette.OnTypeChanged();
    }

    /// <summary>Selects the tab of a type, as a restore does.</summary>
    public void SetSelectedType(string type, bool isClickMove)
    {
        int index = TabEntries.FindIndex(d => d.TypeName == type);
        if (index >= 0) SetSelected(index, isClickMove);
    }

    public void CellViewSelected(PartTypeTabs.TabView cellView)
    {
        for (int i = 0; i < TabEntries.Count; i++) TabEntries[i].Selected = i == cellView.DataIndex;
    }

    private void ReloadData()
    {
        var shown = new List<Node>(TabEntries.Count);
        for (int i = 0; i < GetNumberOfCells(); i++)
        {
            Node tab = GetCellView(i);
            if (i >= _tabs.Count) _tabs.Add(tab);
            tab.SetActive(true);
            shown.Add(tab);
        }
        for (int i = TabEntries.Count; i < _tabs.Count; i++) _tabs[i].SetActive(false);
        if (Strip == null) return;
        Strip.CellWidth = CellSize;
        Strip.SetCells(shown);
        Strip.Offset = 0f;
    }

    private Node MakeTab() => TabTemplate?.Invoke() ?? throw new InvalidOperationException("PartTypeBar has no tab template: its layout builder sets one.");

    private static Picture? LoadIcon(string iconName)
    {
        string path = ResourcePaths.TypeIconPath(iconName);
        return path.Length == 0 ? null : Resources.LoadPicture(path);
    }
}
