/*
 * Creates the popup component and its panel together, so that the buttons reach its handlers and
 * Init finds the preview nodes it draws the dragon into.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>Builds the revive popup: the dragon "previewMask/preview" (greyed while fainted), the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class GardenRevivePopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenRevivePopup popup) = GardenPopupKit.Root(new GardenRevivePopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_AvatarResurrectionPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        (popup.PreviewMask, popup.Preview) = GardenPopupKit.AvatarView(panel, new Vector2(0, 80), 380);
        GardenPopupKit.Message(panel, "IntroText", "SGame_AvatarResurrectionPopup_Intro", new Vector2(0, -170), new Vector2(540, 80), 30);
        // A tap requests an ad unless the dragon's revive is already owed, in which case
        // SubmitClick retries the store write.
        GardenPopupKit.AdButton(panel, "SubmitBtn", "SGame_AvatarResurrectionPopup_Submit", new Vector2(0, -290), popup.SubmitClick);
        return root;
    }
}
