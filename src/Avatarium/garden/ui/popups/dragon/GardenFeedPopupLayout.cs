/*
 * Attaches the popup component to a new root, then builds the panel around it, binding the buttons
 * to its handlers and storing the preview and price nodes that Init fills later.
 */
using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>Builds the feeding popup: the dragon "previewMask/preview", the price "Cost/Text" ("x15"), "SubmitBtn" and "CloseBtn".</summary>
public static class GardenFeedPopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenFeedPopup popup) = GardenPopupKit.Root(new GardenFeedPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_FeedConfirmPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        (popup.PreviewMask, popup.Preview) = GardenPopupKit.AvatarView(panel, new Vector2(0, 90), 360);
        GardenPopupKit.Message(panel, "IntroText", "SGame_FeedConfirmPopup_Intro", new Vector2(0, -130), new Vector2(540, 50), 30);
        // The amount is written by Init from FeedMeatCost, so the price shown follows the one
        // SubmitClick charges.
        popup.MeatText = GardenPopupKit.IconAmount(panel, "Cost", GardenUiArt.IconMeat, new Vector2(0, -200));
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_FeedConfirmPopup_Submit", new Vector2(0, -296), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }
}
