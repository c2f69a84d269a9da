/*
 * Builds the node tree of the purchase screen and hands PartPurchasePopup the views it writes to
 * later. Build makes the fixed parts and leaves the list empty; rows come from RowTemplate, which
 * the popup's GetRow calls when it has no recycled row to refill. GetRow then fills the cells
 * through SetData, and a tap on a cell flips its tick and has the popup sum again. The tree shows
 * no data until PartPurchaseLayouts.OpenFor sets the owner editor and calls Init.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Editor;

/// <summary>
/// Builds the purchase screen "PartPurchasePopup": a tap catcher behind the panel ("TouchBg"), the panel with its title,
/// hint and close button, the list "List" of "OfferRow" rows, the count and total bar, the balance and the buy button.
/// </summary>
public static class PartPurchasePopupLayout
{
    /// <summary>
    /// Init reports this as the height of each list row; with cells 212 high it leaves 20 between
    /// rows.
    /// </summary>
    public const float RowHeight = 232f;
    /// <summary>
    /// Distance between cell centres: cells 180 wide leave gaps of 16, and three span 2 * 196 + 180
    /// = 572, inside the list's 588.
    /// </summary>
    public const float CellStep = 196f;
    public static readonly Vector2 CellSize = new(180, 212);
    /// <summary>
    /// Two full rows fit in the height: 10 of top padding + 2 * 232 = 474 of 480.
    /// </summary>
    public static readonly Vector2 ListSize = new(588, 480);

    public static Node Build(EditorSeams seams)
    {
        Node root = UiKit.PopupRoot("MakeCardPopup");
        // The component is made before its children because the buttons below bind to its methods.
        PartPurchasePopup popup = root.AddComponent(new PartPurchasePopup { Seams = seams });
        // Added before the panel so that it lies behind it.
        Node touchBg = root.Add(new Node("TouchBg").Stretch());
        touchBg.AddComponent<HitArea>();
        Tap(touchBg, popup.BackgroundClick);

        Node panel = root.Add(UiKit.Picture("Panel", PartPurchaseArt.Panel, new Vector2(0, 20)));
        panel.Add(UiKit.Picture("BagIcon", PartPurchaseArt.Bag, new Vector2(-222, 432), new Vector2(84, 84), raycast: false));
        UiKit.Label(panel, "TitleText", "make_card_popup_title", new Vector2(10, 430), new Vector2(380, 64), 42, UiPalette.Text, bold: true);
        Text hint = UiKit.Label(panel, "TipText", "make_card_popup_tips", new Vector2(0, 330), new Vector2(560, 72), 25, UiPalette.Text.WithAlpha(0.8f));
        hint.Wrap = true;
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(276, 448)));
        // Closing is the same as tapping beside the panel: nothing is saved, and the handler
        // throws if no owner editor was set.
        close.AddComponent<AnimatedButton>().AddListener(popup.BackgroundClick);

        Node list = panel.Add(UiKit.Box("List", new Vector2(0, 46), ListSize));
        RowListView view = list.AddComponent<RowListView>();
        view.PaddingTop = 10f;
        popup.ListView = view;
        // GetRow throws without this template when it needs a new row.
        popup.RowTemplate = () => BuildRow(seams);

        Node total = panel.Add(UiKit.Picture("TotalBar", PartPurchaseArt.Total, new Vector2(0, -272), raycast: false));
        // No term here: the popup sets it with the count, such as 2/3, after each change.
        popup.TickedCountText = UiKit.Label(total, "SelectedNumText", null, new Vector2(-148, 4), new Vector2(260, 50), 30, UiPalette.Text, bold: true);
        UiKit.Label(total, "TotalCaption", "make_card_popup_total", new Vector2(70, 4), new Vector2(110, 44), 28, UiPalette.Text.WithAlpha(0.75f));
        total.Add(UiKit.Picture("CoinIcon", PartPurchaseArt.Coin, new Vector2(152, 4), new Vector2(52, 52), raycast: false));
        popup.TickedTotalText = UiKit.Label(total, "SelectedTotalMoneyText", null, new Vector2(228, 4), new Vector2(100, 50), 36, UiPalette.PrimaryDeep, bold: true);

        panel.Add(seams.Services.BuildCoinLabel(new Vector2(-160, -398)));
        UiKit.Button(panel, "SubmitBtn", "make_card_popup_buy", new Vector2(140, -398), popup.SubmitClick, size: new Vector2(290, 96));
        return root;
    }

    /// <summary>A list row "OfferRow": three cells "Item0".."Item2", each tapped through its "Container".</summary>
    public static Node BuildRow(EditorSeams seams)
    {
        var row = new Node("CellMore")
        {
            AnchorMin = new Vector2(0f, 1f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, RowHeight),
        };
        PartPurchaseCells.PurchaseRow more = row.AddComponent<PartPurchaseCells.PurchaseRow>();
        // Three must equal the popup's PerRow, which GetRow uses to find a row's first item. With
        // PerRow at 2, item 2 would show in both row 0 and row 1.
        more.Cells = new PartPurchaseCells.PurchaseCell[3];
        for (int i = 0; i < 3; i++) more.Cells[i] = BuildCell(row, i, seams);
        return row;
    }

    private static PartPurchaseCells.PurchaseCell BuildCell(Node row, int i, EditorSeams seams)
    {
        // Centres the cells at -196, 0 and 196.
        Node item = row.Add(UiKit.Box("Item" + i, new Vector2((i - 1) * CellStep, 0), CellSize));
        // The component sits on the outer node, so GetRow hides a whole unused cell through it.
        PartPurchaseCells.PurchaseCell cell = item.AddComponent(new PartPurchaseCells.PurchaseCell { Seams = seams });
        Node container = item.Add(UiKit.Picture("Container", PartPurchaseArt.Cell, Vector2.Zero, CellSize));
        cell.TickedBackground = container.Add(UiKit.Picture("SelBg", PartPurchaseArt.CellSel, Vector2.Zero, CellSize, raycast: false));
        // Starts without a picture; SetData loads one, or hides this node when there is none.
        cell.PartImage = container.Add(UiKit.Box("Pic", new Vector2(0, 20), new Vector2(150, 150))).AddComponent(new Image { RaycastTarget = false });
        container.Add(UiKit.Picture("TickOff", PartPurchaseArt.TickOff, new Vector2(58, 76), new Vector2(48, 48), raycast: false));
        Node frame = container.Add(UiKit.Picture("SelFrame", PartPurchaseArt.CellRing, Vector2.Zero, CellSize, raycast: false));
        // Child of the frame, so it shows and hides with it, covering the unticked mark at the
        // same position.
        frame.Add(UiKit.Picture("Tick", PartPurchaseArt.Tick, new Vector2(58, 76), new Vector2(48, 48), raycast: false));
        cell.TickedFrame = frame;
        Node price = container.Add(UiKit.Picture("PriceTag", PartPurchaseArt.Price, new Vector2(0, -76), raycast: false));
        price.Add(UiKit.Picture("CoinIcon", PartPurchaseArt.Coin, new Vector2(-40, 2), new Vector2(36, 36), raycast: false));
        cell.PriceText = UiKit.Label(price, "Text", null, new Vector2(16, 2), new Vector2(76, 34), 26, UiPalette.Text, bold: true);
        container.AddComponent<AnimatedButton>().AddListener(cell.Click);
        return cell;
    }

    // The background tap needs no press animation and no click sound.
    private static void Tap(Node node, Action onClick)
    {
        AnimatedButton button = node.AddComponent<AnimatedButton>();
        button.PressEffect = ButtonPressEffect.None;
        button.PlaysClickSound = false;
        button.AddListener(onClick);
    }
}
