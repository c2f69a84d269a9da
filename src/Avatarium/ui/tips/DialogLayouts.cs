/*
 * Builds three popup node trees, each with its controller on the root and a panel of texts and
 * buttons below it. The controller is added first because the buttons bind its click methods and
 * its properties receive the nodes it later fills or moves. Node names matter: PopupBase finds
 * "Panel" by name to shrink it in wide windows, and PopupEscapeKey searches for names such as
 * "EscBtn".
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Builds the tip popup and the confirmation popup: a panel, a message, and their buttons.</summary>
public static class DialogLayouts
{
    public static Node BuildTipsPopup()
    {
        Node root = UiKit.PopupRoot("TipsPopup");
        TipsPopup popup = root.AddComponent<TipsPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 460)));
        popup.AdIcon = panel.Add(UiKit.Picture("AdIcon", "UI/Common/Icon_ad", new Vector2(0, 150), new Vector2(64, 64), raycast: false));
        popup.ContentText = UiKit.Label(panel, "ContentText", null, new Vector2(0, 30), new Vector2(540, 200), 34);
        popup.ContentText.Wrap = true;
        UiKit.Button(panel, "SubmitBtn", "common_btn_ok", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }

    public static Node BuildConfirmPopup()
    {
        Node root = UiKit.PopupRoot("ConfirmPopup");
        ConfirmPopup popup = root.AddComponent<ConfirmPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 460)));
        // Built without a term; ConfirmPopup.Init supplies it through SetContentText.
        popup.ContentText = UiKit.Label(panel, "ContentText", null, new Vector2(0, 50), new Vector2(540, 220), 34);
        popup.ContentText.Wrap = true;
        // This name comes first in PopupEscapeKey's list, so Esc presses cancel and not confirm.
        UiKit.Button(panel, "EscBtn", "common_btn_cancel", new Vector2(-140, -150), popup.EscClick, primary: false);
        UiKit.Button(panel, "SubmitBtn", "common_btn_confirm", new Vector2(140, -150), popup.SubmitClick);
        return root;
    }

    /// <summary>"TextToCopyPopup": "Panel/MessageText", the text in "Panel/ValueBox/ValueText", "Panel/CopyBtn" and "Panel/SubmitBtn".</summary>
    public static Node BuildTextToCopyPopup()
    {
        // The class has no NodeName attribute, so PopupPool looks it up by its class name, which
        // the root repeats.
        Node root = UiKit.PopupRoot(nameof(TextToCopyPopup));
        TextToCopyPopup popup = root.AddComponent<TextToCopyPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(660, 620)));
        popup.MessageText = UiKit.Label(panel, "MessageText", null, new Vector2(0, 170), new Vector2(580, 200), 32);
        popup.MessageText.Wrap = true;
        Node box = panel.Add(UiKit.Box("ValueBox", new Vector2(0, -20), new Vector2(580, 150)));
        box.AddComponent(new Image { Picture = Picture.Solid(Rgba.White), Color = UiPalette.Sand, RaycastTarget = false });
        // 30 units narrower and 20 lower than its box, which leaves a margin around the text.
        popup.ValueText = UiKit.Label(box, "ValueText", null, Vector2.Zero, new Vector2(550, 130), 28, bold: true);
        popup.ValueText.Wrap = true;
        popup.CopyBtn = UiKit.Button(panel, "CopyBtn", "copy_popup_copy", new Vector2(-140, -210), popup.CopyClick, primary: false).Node;
        // Init sets x again, to 140 beside a visible Copy button or 0 without one, and keeps only
        // the y of -210 from here.
        popup.SubmitBtn = UiKit.Button(panel, "SubmitBtn", "common_btn_ok", new Vector2(140, -210), popup.SubmitClick).Node;
        return root;
    }
}
