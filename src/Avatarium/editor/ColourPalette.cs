using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;

namespace Avatarium.Editor;

/// <summary>
/// The colour palette: a pop-over grid of the current type's colour group, three swatches to a row. Each group's
/// swatch list is built once and kept, selection marks included. When the type changes while the palette is open it
/// shows the new type's colours (or hides, for a type that takes none).
/// </summary>
public sealed class ColourPalette : Behaviour
{
    /// <summary>What the editor uses from outside the room; the layout builder hands it over.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public const float RowHeight = 100f;

    public List<PaletteCells.SwatchData> Swatches { get; set; } = new();
    public RowListView? Scroller { get; set; }
    public Node? ColorBox { get; set; }
    public Func<Node>? RowTemplate { get; set; }
    public int PerRow { get; set; } = 3;
    public bool IsLoaded { get; set; }
    public Dictionary<string, List<PaletteCells.SwatchData>> SwatchesByGroup { get; } = new(StringComparer.Ordinal);

    public bool IsShown => ColorBox is { ActiveSelf: true };

    public void Init() => Hide();

    public void Hide()
    {
        if (IsShown) ColorBox!.SetActive(false);
    }

    public void ShowOrHide()
    {
        if (ColorBox == null) return;
        if (IsShown)
        {
            ColorBox.SetActive(false);
            return;
        }
        ColorBox.SetActive(true);
        IsLoaded = true;
        LoadData();
    }

    /// <summary>Follows a type change while open: the new type's colours, or closed when it takes none.</summary>
    public void OnTypeChanged()
    {
        if (!IsShown) return;
        string type = Seams.Data.State.CurrentType;
        bool takesColour = Seams.Data.Catalog.Config.Types.TryGetValue(type, out PartTypeConfig? config) && config.Adjustments.TakesColors;
        if (takesColour) LoadData();
        else Hide();
    }

    public void LoadData()
    {
        CatalogConfig config = Seams.Data.Catalog.Config;
        string type = Seams.Data.State.CurrentType;
        string group = config.Types.TryGetValue(type, out PartTypeConfig? typeConfig) ? typeConfig.ColorGroupId ?? "" : "";
        if (!config.ColorGroups.TryGetValue(group, out List<string>? colours)) return;
        if (!SwatchesByGroup.TryGetValue(group, out List<PaletteCells.SwatchData>? list))
        {
            list = colours.Select(c => new PaletteCells.SwatchData { Colour = c }).ToList();
            AppLogger.Debug("ColourPalette: the palette shows the colours of the chosen type");
            SwatchesByGroup[group] = list;
        }
        Swatches = list;
        Scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, BindRow);
        AppLogger.Debug("ColourPalette: the palette was drawn again");
    }

    public int GetNumberOfCells() => (Swatches.Count + PerRow - 1) / PerRow;

    public static float GetCellViewSize(int row) => RowHeight;

    public void CellViewSelected(PaletteCells.Swatch cell)
    {
        for (int i = 0; i < Swatches.Count; i++) Swatches[i].Selected = i == cell.DataIndex;
    }

    /// <summary>Scrolls the palette so the row of the swatch at <paramref name="index"/> is in view.</summary>
    public void ShowIndex(int index)
    {
        if (Scroller == null || index < 0) return;
        float top = index / PerRow * RowHeight;
        if (top < Scroller.ScrollOffset || top + RowHeight > Scroller.ScrollOffset + Scroller.ViewHeight)
            Scroller.ScrollOffset = top - MathF.Max(0f, (Scroller.ViewHeight - RowHeight) / 2f);
    }

    /// <summary>The swatch view showing the colour at <paramref name="index"/>, when its row is in view.</summary>
    public PaletteCells.Swatch? CellAt(int index)
    {
        if (Scroller?.GetShownItem(index / PerRow)?.GetComponent<PaletteCells.SwatchRow>() is not { } row) return null;
        int column = index % PerRow;
        return column < row.Swatches.Length ? row.Swatches[column] : null;
    }

    private Node BindRow(int row, Node? recycled)
    {
        Node node = recycled ?? RowTemplate?.Invoke() ?? throw new InvalidOperationException("ColourPalette has no row template: its layout builder sets one.");
        int first = row * PerRow;
        node.Name = "Cell " + first + " to " + (first + PerRow - 1);
        PaletteCells.SwatchRow? view = node.GetComponent<PaletteCells.SwatchRow>();
        if (view == null) return node;
        for (int i = 0; i < view.Swatches.Length; i++)
            view.Swatches[i].SetData(first + i, first + i < Swatches.Count ? Swatches[first + i] : null, CellViewSelected);
        return node;
    }
}
