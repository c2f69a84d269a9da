/*
 * Creates the popup component first, because the buttons bind to its handlers and Init draws the
 * dragon only once the preview properties are set here.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>Builds the release popup: the dragon "previewMask/preview", the message, the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class GardenDragonToEggPopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenDragonToEggPopup popup) = GardenPopupKit.Root(new GardenDragonToEggPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_AvatarToEggPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        (popup.PreviewMask, popup.Preview) = GardenPopupKit.AvatarView(panel, new Vector2(0, 80), 380);
        GardenPopupKit.Message(panel, "IntroText", "SGame_AvatarToEggPopup_Intro", new Vector2(0, -170), new Vector2(540, 80), 30);
        // SubmitClick decides at each tap: a release still owed is stored straight away, otherwise
        // an ad is requested.
        GardenPopupKit.AdButton(panel, "SubmitBtn", "SGame_Btn_Watch", new Vector2(0, -290), popup.SubmitClick);
        return root;
    }
}
