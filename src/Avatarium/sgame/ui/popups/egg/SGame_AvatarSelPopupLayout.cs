/*
 * Assembles the node tree of the avatar picker and connects it to its popup component. Build makes
 * the fixed frame and hands BuildRow to the popup as its row template. BuildRow passes BuildCell
 * on to GridRows, along with the row's mItemList as the place for the finished cells. Cells only
 * get their views and click handler here, no avatar data.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the avatar picker: the list "List" of "CellMore" rows (cells "cell_0".."cell_2"), "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_AvatarSelPopupLayout
{
    /// <summary>
    /// Distance between cell centres: with cells 190 wide, neighbours keep a gap of 10.
    /// </summary>
    public const float CellStep = 200f;
    public static readonly Vector2 CellSize = new(190, 200);
    public const float PreviewSide = 176f;

    public static Node Build()
    {
        (Node root, SGame_AvatarSelPopup popup) = SGamePopupKit.Root<SGame_AvatarSelPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_AvatarSelPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        Node list = panel.Add(UiKit.Box("List", new Vector2(0, 12), new Vector2(620, 500)));
        // Clips rows that reach past the 620 by 500 list box.
        list.AddComponent<RectMask>();
        popup.mLoopListView = list.AddComponent<TemplateListView>();
        popup.mLoopListView.PaddingTop = 8;
        // The method itself is handed over, not a built row, so the list can make as many rows as
        // it needs.
        popup.rowTemplate = BuildRow;
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_AvatarSelPopup_Submit", new Vector2(0, -290), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }

    public static Node BuildRow() => GridRows.BuildRow<SGame_AvatarSelPopup_List.SGame_CellMore, SGame_AvatarSelPopup_List.SGame_CellOne>(
        SGame_AvatarSelPopup.RowTemplate, SGame_AvatarSelPopup.RowHeight, SGame_AvatarSelPopup.mItemCountPerRow, more => more.mItemList, BuildCell);

    private static SGame_AvatarSelPopup_List.SGame_CellOne BuildCell(Node row, int column)
    {
        // Column 1 sits in the middle: columns 0, 1 and 2 give x = -200, 0 and 200. The three
        // cells span -295 to 295, which fits the list's width of 620.
        Node cell = row.Add(UiKit.Picture("cell_" + column, SGameUiArt.CellFrame, new Vector2((column - 1) * CellStep, 0), CellSize));
        var one = cell.AddComponent<SGame_AvatarSelPopup_List.SGame_CellOne>();
        Node area = cell.Add(UiKit.Box("previewArea", new Vector2(0, 4), new Vector2(PreviewSide, PreviewSide)));
        area.AddComponent<RectMask>();
        // The preview is a square of Configure.AVATAR_WIDTH, whatever the size of its window; the
        // mask on the parent cuts off what falls outside the 176 square.
        Node preview = area.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(Configure.AVATAR_WIDTH, Configure.AVATAR_WIDTH)));
        one.previewArea = area;
        one.preview = preview.AddComponent<SGame_PreviewBaseUI>();
        // Raycast is off here and on the pictures below, so they don't catch taps meant for the
        // cell's button.
        one.grayImage = cell.Add(UiKit.Fill("grayImage", new Rgba(0.23f, 0.16f, 0.13f, 0.35f), raycast: false));
        Node state = cell.Add(UiKit.Picture("stateView", SGameUiArt.BadgeInUse, new Vector2(0, -78), raycast: false));
        one.stateView = state;
        one.stateText = UiKit.Label(state, "stateText", "SGame_AvatarSelPopup_InUse", new Vector2(0, 2), new Vector2(150, 30), 22, UiPalette.TextOnDark, bold: true);
        Node mark = cell.Add(UiKit.Picture("markIcon", SGameUiArt.SelRing, Vector2.Zero, raycast: false));
        mark.Add(UiKit.Picture("Tick", SGameUiArt.MarkSel, new Vector2(70, 76), raycast: false));
        one.markIcon = mark;
        // The handler captures this call's own cell and component, so a tap reports the cell it
        // was made for.
        cell.AddComponent<SGame_AnimatedButton>().AddListener(() => one.ItemClick(cell));
        return one;
    }
}
