/*
 * Builds the node tree of the purchase confirmation and wires it to its PurchaseConfirmPopup
 * component. Build creates the root and component first, then hangs the picture, texts and buttons
 * on the panel. The pack's coins and price are filled in later by the popup's Init.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>Builds the store's confirmation: the pack, its price, and the buy, cancel and declined-card buttons.</summary>
public static class PurchaseConfirmPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot(nameof(PurchaseConfirmPopup));
        // Added before the labels and buttons, which need this instance for their text properties
        // and click handlers.
        PurchaseConfirmPopup popup = root.AddComponent<PurchaseConfirmPopup>();
        // Tall enough that the declined-card line sits inside the panel's trim, above its bottom shadow.
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(640, 620)));
        panel.Add(UiKit.Picture("StoreIcon", "UI/Coins/Coin_pack", new Vector2(0, 170), new Vector2(150, 120), raycast: false));
        // No term is given because Init sets it; Init skips a null label, so a missing assignment
        // would leave the text unset without an error.
        popup.TitleText = UiKit.Label(panel, "TitleText", null, new Vector2(0, 75), new Vector2(560, 56), 36, bold: true);
        popup.ContentText = UiKit.Label(panel, "ContentText", null, new Vector2(0, 0), new Vector2(560, 90), 30);
        popup.ContentText.Wrap = true;
        UiKit.Label(panel, "NoteText", "iap_confirm_note", new Vector2(0, -62), new Vector2(560, 40), 22, UiPalette.Text.WithAlpha(0.6f));
        UiKit.Button(panel, "CancelBtn", "common_btn_cancel", new Vector2(-150, -150), popup.CancelClick, primary: false);
        UiKit.Button(panel, "BuyBtn", "iap_confirm_buy", new Vector2(150, -150), popup.BuyClick);
        Text decline = UiKit.Label(panel, "DeclineBtn", "iap_confirm_decline", new Vector2(0, -222), new Vector2(360, 44), 24, UiPalette.PrimaryDeep);
        // A label serves as the third button, so it is made a raycast target and given its own
        // click listener.
        decline.RaycastTarget = true;
        decline.Node.AddComponent<AnimatedButton>().AddListener(popup.DeclineClick);
        return root;
    }
}
