/*
 * Builds the one-button message popup and returns its root; GardenMessagePopup.Init supplies the
 * text and the optional action at each opening.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>Builds the tips popup: a small panel, the message "ContentText" and "SubmitBtn".</summary>
public static class GardenMessagePopupLayout
{
    public static Node Build()
    {
        (Node root, GardenMessagePopup popup) = GardenPopupKit.Root<GardenMessagePopup>();
        Node panel = GardenPopupKit.Panel(root, big: false, "SGame_TipsPopup_Title");
        // Init returns early when this reference is null, which would leave the message blank.
        popup.MessageText = GardenPopupKit.Message(panel, "ContentText", null, new Vector2(0, 20), new Vector2(520, 200), 34);
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_Btn_Ok", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }
}
