/*
 * Builds the revive popup's node tree and connects it to its SGame_AvatarResurrectionPopup
 * component. The preview nodes are stored on the component because its Init draws the dragon into
 * them later.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the revive popup: the dragon "previewMask/preview" (greyed while fainted), the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_AvatarResurrectionPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_AvatarResurrectionPopup popup) = SGamePopupKit.Root<SGame_AvatarResurrectionPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_AvatarResurrectionPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        (popup.previewMask, popup.preview) = SGamePopupKit.AvatarView(panel, new Vector2(0, 80), 380);
        SGamePopupKit.Message(panel, "IntroText", "SGame_AvatarResurrectionPopup_Intro", new Vector2(0, -170), new Vector2(540, 80), 30);
        // The click only requests the ad; the revive happens in the popup's SucCb once the reward
        // is granted.
        SGamePopupKit.AdButton(panel, "SubmitBtn", "SGame_AvatarResurrectionPopup_Submit", new Vector2(0, -290), popup.SubmitClick);
        return root;
    }
}
