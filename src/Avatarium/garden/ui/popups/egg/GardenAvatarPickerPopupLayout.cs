/*
 * Builds the node tree of the avatar picker and ties its buttons to the popup's handlers. Build
 * makes the frame, the list and the submit button, and hands BuildRow to the popup, whose Init
 * registers it as the row template while the list has none. BuildRow lets GridRows make each row's
 * cells through BuildCell, which fills the properties that GardenPickerCell reads later in Init
 * and Show.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the avatar picker: the list "List" of "OfferRow" rows (cells "cell_0".."cell_2"), "SubmitBtn" and "CloseBtn".</summary>
public static class GardenAvatarPickerPopupLayout
{
    /// <summary>
    /// Distance between cell centres. Columns 0, 1 and 2 land at x = -200, 0 and 200; with cells
    /// 190 wide that leaves gaps of 10 and a row 590 wide inside the list's 620.
    /// </summary>
    public const float CellStep = 200f;
    public static readonly Vector2 CellSize = new(190, 200);
    public const float PreviewSide = 176f;

    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenAvatarPickerPopup popup) = GardenPopupKit.Root(new GardenAvatarPickerPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_AvatarSelPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        Node list = panel.Add(UiKit.Box("List", new Vector2(0, 12), new Vector2(620, 500)));
        list.AddComponent<RectMask>();
        popup.ListView = list.AddComponent<TemplateListView>();
        popup.ListView.PaddingTop = 8;
        popup.RowTemplateNode = BuildRow;
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_AvatarSelPopup_Submit", new Vector2(0, -290), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }

    public static Node BuildRow() => GridRows.BuildRow<GardenAvatarPickerList.GardenPickerRow, GardenAvatarPickerList.GardenPickerCell>(
        GardenAvatarPickerPopup.RowTemplate, GardenAvatarPickerPopup.RowHeight, GardenAvatarPickerPopup.CellsPerRow, more => more.Cells, BuildCell);

    private static GardenAvatarPickerList.GardenPickerCell BuildCell(Node row, int column)
    {
        // Subtracting 1 centres the row for three columns only, so a change of CellsPerRow needs a
        // new offset here.
        Node cell = row.Add(UiKit.Picture("cell_" + column, GardenUiArt.CellFrame, new Vector2((column - 1) * CellStep, 0), CellSize));
        var one = cell.AddComponent<GardenAvatarPickerList.GardenPickerCell>();
        Node area = cell.Add(UiKit.Box("previewArea", new Vector2(0, 4), new Vector2(PreviewSide, PreviewSide)));
        area.AddComponent<RectMask>();
        Node preview = area.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        one.PreviewArea = area;
        one.Preview = preview.AddComponent<GardenAvatarView>();
        one.GreyCover = cell.Add(UiKit.Fill("grayImage", new Rgba(0.23f, 0.16f, 0.13f, 0.35f), raycast: false));
        Node state = cell.Add(UiKit.Picture("stateView", GardenUiArt.BadgeInUse, new Vector2(0, -78), raycast: false));
        one.InUseBadge = state;
        one.InUseText = UiKit.Label(state, "stateText", "SGame_AvatarSelPopup_InUse", new Vector2(0, 2), new Vector2(150, 30), 22, UiPalette.TextOnDark, bold: true);
        Node mark = cell.Add(UiKit.Picture("markIcon", GardenUiArt.SelectedRing, Vector2.Zero, raycast: false));
        mark.Add(UiKit.Picture("Tick", GardenUiArt.SelectedMark, new Vector2(70, 76), raycast: false));
        one.SelectedMark = mark;
        // The listener holds the cell, not an avatar: ItemClick reads Choice at the moment of the
        // tap, so a reused row acts on the item it showed last.
        cell.AddComponent<GardenAnimatedButton>().AddListener(() => one.ItemClick(cell));
        return one;
    }
}
