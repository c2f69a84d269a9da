/*
 * Builds the yes/no popup and returns its root; the question and the two actions come later, from
 * GardenConfirmPopup.Init.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>Builds the confirmation popup: the question "ContentText", "EscBtn" and "SubmitBtn".</summary>
public static class GardenConfirmPopupLayout
{
    public static Node Build()
    {
        (Node root, GardenConfirmPopup popup) = GardenPopupKit.Root<GardenConfirmPopup>();
        Node panel = GardenPopupKit.Panel(root, big: false, "SGame_SysConfirmPopup_Title");
        // Built without a term: SetMessageTerm writes the question through this reference.
        popup.MessageText = GardenPopupKit.Message(panel, "ContentText", null, new Vector2(0, 20), new Vector2(520, 200), 34);
        // Centres at -140 and 140 with widths of 240 leave a gap of 40 between the two buttons.
        GardenPopupKit.TextButton(panel, "EscBtn", "SGame_Btn_Cancel", new Vector2(-140, -150), popup.CancelClick, primary: false, size: new Vector2(240, 96));
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_Btn_Confirm", new Vector2(140, -150), popup.SubmitClick, size: new Vector2(240, 96));
        return root;
    }
}
