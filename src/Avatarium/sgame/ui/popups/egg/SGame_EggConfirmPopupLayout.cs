/*
 * Assembles the popup that offers to skip an egg's wait and connects its buttons. The close button
 * only closes, while the watch button calls SubmitClick, which requests the ad; the egg changes
 * later, in the popup's success callback, so nothing built here touches it.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the skip-the-wait popup: the message, the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_EggConfirmPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_EggConfirmPopup popup) = SGamePopupKit.Root<SGame_EggConfirmPopup>();
        Node panel = SGamePopupKit.Panel(root, big: false, "SGame_EggConfirmPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        panel.Add(UiKit.Picture("Clock", SGameUiArt.IconEnergy, new Vector2(0, 90), new Vector2(90, 90), raycast: false));
        SGamePopupKit.Message(panel, "IntroText", "SGame_EggConfirmPopup_Intro", new Vector2(0, -20), new Vector2(520, 120), 32);
        SGamePopupKit.AdButton(panel, "SubmitBtn", "SGame_Btn_Watch", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }
}
