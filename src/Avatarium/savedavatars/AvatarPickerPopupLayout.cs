/*
 * Assembles the picker's node tree and wires it to its AvatarPickerPopup. Build gives the popup
 * its list view and the BuildRow factory, which the popup's Init registers as the list's row
 * template. BuildRow passes BuildCell to GridRows to make the row's cells. Cells start without an
 * avatar; PickerCell.SetData fills them when the popup fills a row.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds the picker: a tall panel with its title, the list "List" of "OfferRow" rows and a close button.</summary>
public static class AvatarPickerPopupLayout
{
    /// <summary>
    /// Measured from the root's top edge, not the panel's: the list is a child of the root, so
    /// moving the panel does not move it.
    /// </summary>
    public const float ListTop = 300f;
    public const float CellStep = 215f;
    public static readonly Vector2 CellSize = new(200, 230);

    public static Node Build(SavedAvatarsSeams seams)
    {
        Node root = UiKit.PopupRoot("HistoryMakeSelPopup");
        AvatarPickerPopup popup = root.AddComponent(new AvatarPickerPopup { Seams = seams });
        // High enough that the panel's bottom stays clear of the banner under it.
        Node panel = root.Add(UiKit.Picture("Panel", SavedAvatarsArt.PickerPanel, new Vector2(0, -120)));
        panel.Anchor = new Vector2(0.5f, 1f);
        panel.Pivot = new Vector2(0.5f, 1f);
        Text title = UiKit.Label(panel, "Title", "history_sel_title", new Vector2(0, -70), new Vector2(520, 64), 40, UiPalette.Text, bold: true);
        title.Node.Anchor = new Vector2(0.5f, 1f);

        var list = new Node("List")
        {
            Anchor = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            AnchoredPosition = new Vector2(0, -ListTop),
            SizeDelta = new Vector2(660, 900),
        };
        root.Add(list);
        popup.ListView = list.AddComponent<TemplateListView>();
        popup.BuildRow = BuildRow;

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(300, -44)));
        close.Anchor = new Vector2(0.5f, 1f);
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    /// <summary>One "OfferRow" row: cells "cell_0".."cell_2".</summary>
    public static Node BuildRow() => GridRows.BuildRow<AvatarPickerCells.PickerRow, AvatarPickerCells.PickerCell>(
        AvatarPickerPopup.RowTemplate, AvatarPickerPopup.RowHeight, AvatarPickerPopup.PerRow, more => more.Cells, BuildCell);

    private static AvatarPickerCells.PickerCell BuildCell(Node row, int column)
    {
        // Column 1 is the centre, so three columns sit at x = -215, 0 and 215; 200-wide cells
        // leave gaps of 15. Another PerRow would need a different offset.
        Node cell = row.Add(UiKit.Picture("cell_" + column, SavedAvatarsArt.SelectedFrame, new Vector2((column - 1) * CellStep, 0), CellSize));
        var one = cell.AddComponent<AvatarPickerCells.PickerCell>();
        Node area = cell.Add(UiKit.Box("previewArea", new Vector2(0, 0), new Vector2(180, 180)));
        // This size is provisional: PickerCell.InitOnce initialises the view again as a square as
        // wide as previewArea, here 180.
        Node preview = area.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        one.PreviewArea = area;
        one.Preview = preview.AddComponent<LayeredAvatarView>();
        // Shade and mark take no raycasts, so taps on them still reach the cell's button. The mark
        // is added last to lie over the shade.
        Node gray = UiKit.Fill("grayImage", new Rgba(0.5f, 0.5f, 0.5f, 0.45f), raycast: false);
        one.ShownShade = cell.Add(gray);
        one.ShownMark = cell.Add(UiKit.Picture("markIcon", SavedAvatarsArt.SelectedMark, new Vector2(76, 88), raycast: false));
        cell.AddComponent<AnimatedButton>().AddListener(one.Click);
        return one;
    }
}
