/*
 * Assembles the confirmation popup, with cancel and confirm side by side and each bound to its own
 * handler. There is no separate close button, so these two are the choices the panel offers.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the confirmation popup: the question "ContentText", "EscBtn" and "SubmitBtn".</summary>
public static class SGame_SysConfirmPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_SysConfirmPopup popup) = SGamePopupKit.Root<SGame_SysConfirmPopup>();
        Node panel = SGamePopupKit.Panel(root, big: false, "SGame_SysConfirmPopup_Title");
        // Has no term at build time; the popup keeps the label so that each use can set its own
        // question.
        popup.contentText = SGamePopupKit.Message(panel, "ContentText", null, new Vector2(0, 20), new Vector2(520, 200), 34);
        SGamePopupKit.TextButton(panel, "EscBtn", "SGame_Btn_Cancel", new Vector2(-140, -150), popup.EscClick, primary: false, size: new Vector2(240, 96));
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_Btn_Confirm", new Vector2(140, -150), popup.SubmitClick, size: new Vector2(240, 96));
        return root;
    }
}
