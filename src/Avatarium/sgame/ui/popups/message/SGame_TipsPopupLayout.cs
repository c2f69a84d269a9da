/*
 * Assembles a one-button message popup that other popups open for short notices, such as a full
 * scene or a failed purchase.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the tips popup: a small panel, the message "ContentText" and "SubmitBtn".</summary>
public static class SGame_TipsPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_TipsPopup popup) = SGamePopupKit.Root<SGame_TipsPopup>();
        Node panel = SGamePopupKit.Panel(root, big: false, "SGame_TipsPopup_Title");
        // Left without a term because the caller names the message when it opens the popup.
        popup.contentText = SGamePopupKit.Message(panel, "ContentText", null, new Vector2(0, 20), new Vector2(520, 200), 34);
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_Btn_Ok", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }
}
