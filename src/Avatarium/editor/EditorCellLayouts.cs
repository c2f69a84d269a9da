using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>Builds the editor's repeated pieces: a type tab, a grid row of cells, a palette row of swatches.</summary>
public static class EditorCellLayouts
{
    public static readonly Vector2 TabSize = new(PartTypeBar.CellSize, 130);
    public const float GridCellWidth = 236f;
    public const float SwatchCellWidth = 170f;

    /// <summary>The selection ring, faint: under the mouse or the keyboard cursor.</summary>
    private static readonly Rgba _hoverTint = new(1f, 1f, 1f, 0.5f);

    public static Node BuildTab(EditorPopup editor)
    {
        Node tab = UiKit.Picture("cell_", EditorArt.TabFrame, Vector2.Zero, new Vector2(104, 124));
        tab.SizeDelta = TabSize;
        tab.GetComponent<Image>()!.PreserveAspect = true;
        PartTypeTabs.TabView view = tab.AddComponent(new PartTypeTabs.TabView { Seams = editor.Seams, Editor = editor });
        view.SelectionPanel = tab.Add(UiKit.Picture("SelectionPanel", EditorArt.TabFrameSel, Vector2.Zero, new Vector2(104, 124), raycast: false));
        view.IconImage = tab.Add(UiKit.Box("Icon", new Vector2(0, 12), new Vector2(96, 96))).AddComponent(new Image { RaycastTarget = false });
        // Kept inside the frame's rounded outline so long captions shrink rather than run into it.
        view.NameText = UiKit.Label(tab, "NameText", null, new Vector2(0, -41), new Vector2(74, 26), 19, bold: true);
        Text caption = view.NameText;
        // Wide windows show the tabs larger; the caption also takes the frame's full inner width and the caption style.
        caption.Node.WhenWide(n => n.SizeDelta = new Vector2(92, 28),
            a => caption.FontSize = a == Arrangement.Wide ? EditorWideLayout.TabCaptionSize : 19);
        view.AdBadge = tab.Add(UiKit.Picture("AdPanel", EditorArt.AdLockBadge, new Vector2(34, 44), raycast: false));
        tab.AddComponent<AnimatedButton>().AddListener(view.OnSelected);
        EditorDiceLayout.AddTabLock(tab, view, editor.Seams.RollLocks);
        return tab;
    }

    /// <summary>A grid row: <paramref name="perRow"/> cells named "Item0", "Item1"..., each tapped through its "Container",
    /// centred across the row.</summary>
    /// <remarks>Each cell drives the <paramref name="editor"/>'s canvas, undo buttons and badge when tapped.</remarks>
    public static Node BuildGridRow(int perRow, EditorPopup editor)
    {
        Node row = Row("Cell");
        PartGridCells.GridRow view = row.AddComponent<PartGridCells.GridRow>();
        view.Cells = new PartGridCells.PartCell[perRow];
        for (int i = 0; i < perRow; i++) view.Cells[i] = BuildGridCell(row, i, perRow, editor);
        return row;
    }

    /// <summary>A palette row of three swatches, each driving the <paramref name="editor"/>'s canvas and grid when tapped.</summary>
    public static Node BuildPaletteRow(EditorPopup editor)
    {
        Node row = Row("Cell");
        PaletteCells.SwatchRow view = row.AddComponent<PaletteCells.SwatchRow>();
        view.Swatches = new PaletteCells.Swatch[3];
        for (int i = 0; i < 3; i++) view.Swatches[i] = BuildSwatch(row, i, editor);
        return row;
    }

    private static PartGridCells.PartCell BuildGridCell(Node row, int i, int perRow, EditorPopup editor)
    {
        Node item = row.Add(UiKit.Box("Item" + i, new Vector2((i - (perRow - 1) / 2f) * GridCellWidth, 0), new Vector2(224, 176)));
        PartGridCells.PartCell cell = item.AddComponent(new PartGridCells.PartCell { Editor = editor });
        Node container = item.Add(UiKit.Picture("Container", EditorArt.CellFrame, Vector2.Zero, new Vector2(224, 176)));
        cell.Container = container;
        cell.SelectedBackground = container.Add(UiKit.Picture("SelBg", EditorArt.CellSelBg, Vector2.Zero, new Vector2(224, 176), raycast: false));
        // The face silhouette behind parts worn on the face, clipped to the picture's area.
        Node clip = container.Add(UiKit.Box("FaceClip", new Vector2(0, 2), new Vector2(196, 150)));
        clip.AddComponent<RectMask>();
        cell.Silhouette = clip.Add(UiKit.Box("Silhouette", Vector2.Zero, new Vector2(150, 150))).AddComponent(new Image { RaycastTarget = false });
        cell.Silhouette.Node.SetActive(false);
        cell.ThumbnailImage = container.Add(UiKit.Box("Pic", new Vector2(0, 4), new Vector2(150, 150))).AddComponent(new Image { RaycastTarget = false });
        cell.SelectedFrame = container.Add(UiKit.Picture("SelFrame", EditorArt.CellSelRing, Vector2.Zero, new Vector2(224, 176), raycast: false));
        cell.HoverFrame = container.Add(UiKit.Picture("HoverFrame", EditorArt.CellSelRing, Vector2.Zero, new Vector2(224, 176), raycast: false));
        cell.HoverFrame.GetComponent<Image>()!.Color = _hoverTint;
        cell.HoverFrame.SetActive(false);
        Node payOk = container.Add(UiKit.Picture("PayOkView", EditorArt.FreeBadge, new Vector2(82, 60), raycast: false));
        cell.FreeBadge = payOk.AddComponent<SpriteSwap>();
        cell.FreeBadge.DisabledPicture = Resources.LoadPicture(EditorArt.FreeBadge);
        cell.FreeBadge.EnabledPicture = Resources.LoadPicture(EditorArt.FreeBadgeSel);
        cell.PriceTag = container.Add(UiKit.Picture("NoPayView", EditorArt.PriceTag, new Vector2(0, -66), raycast: false));
        cell.PriceText = UiKit.Label(cell.PriceTag, "Text", null, new Vector2(14, 1), new Vector2(80, 34), 24, bold: true);
        cell.AdBadge = container.Add(UiKit.Picture("AdPanel", EditorArt.AdLockBadge, new Vector2(-82, 60), raycast: false));
        container.AddComponent<AnimatedButton>().AddListener(cell.OnSelected);
        return cell;
    }

    private static PaletteCells.Swatch BuildSwatch(Node row, int i, EditorPopup editor)
    {
        Node item = row.Add(UiKit.Box("Item" + i, new Vector2((i - 1) * SwatchCellWidth, 0), new Vector2(96, 96)));
        PaletteCells.Swatch swatch = item.AddComponent(new PaletteCells.Swatch { Editor = editor });
        Node container = item.Add(UiKit.Box("Container", Vector2.Zero, new Vector2(96, 96)));
        container.AddComponent<HitArea>();
        swatch.Container = container;
        swatch.ColourDisc = container.Add(UiKit.Picture("ColorImage", EditorArt.Swatch, Vector2.Zero, raycast: false)).GetComponent<Image>();
        swatch.SelectionPanel = container.Add(UiKit.Picture("SelectionPanel", EditorArt.SwatchRing, Vector2.Zero, raycast: false));
        swatch.HoverRing = container.Add(UiKit.Picture("HoverRing", EditorArt.SwatchRing, Vector2.Zero, raycast: false));
        swatch.HoverRing.GetComponent<Image>()!.Color = _hoverTint;
        swatch.HoverRing.SetActive(false);
        container.AddComponent<AnimatedButton>().AddListener(swatch.OnSelected);
        return swatch;
    }

    /// <summary>A row spanning its list's width; the list sets its height and vertical place.</summary>
    private static Node Row(string name) => new(name)
    {
        AnchorMin = new Vector2(0f, 1f),
        AnchorMax = new Vector2(1f, 1f),
        Pivot = new Vector2(0.5f, 1f),
        SizeDelta = new Vector2(0f, 100f),
    };
}
