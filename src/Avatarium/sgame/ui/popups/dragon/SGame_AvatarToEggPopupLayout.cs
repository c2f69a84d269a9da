/*
 * Builds the release popup's node tree and binds its buttons to the SGame_AvatarToEggPopup
 * component, whose Init later draws the chosen dragon into the stored preview nodes.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the release popup: the dragon "previewMask/preview", the message, the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_AvatarToEggPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_AvatarToEggPopup popup) = SGamePopupKit.Root<SGame_AvatarToEggPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_AvatarToEggPopup_Title");
        // CloseClick also reopens the dragon list, unlike the plain Close that ends a completed
        // release.
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        (popup.previewMask, popup.preview) = SGamePopupKit.AvatarView(panel, new Vector2(0, 80), 380);
        SGamePopupKit.Message(panel, "IntroText", "SGame_AvatarToEggPopup_Intro", new Vector2(0, -170), new Vector2(540, 80), 30);
        SGamePopupKit.AdButton(panel, "SubmitBtn", "SGame_Btn_Watch", new Vector2(0, -290), popup.SubmitClick);
        return root;
    }
}
