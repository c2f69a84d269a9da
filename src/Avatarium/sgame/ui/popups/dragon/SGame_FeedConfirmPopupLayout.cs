/*
 * Builds the feeding popup's node tree and binds its buttons to the SGame_FeedConfirmPopup
 * component. The preview nodes and the price label are stored on the component, because its Init
 * fills them for the dragon being fed.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the feeding popup: the dragon "previewMask/preview", the price "Cost/Text" ("x15"), "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_FeedConfirmPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_FeedConfirmPopup popup) = SGamePopupKit.Root<SGame_FeedConfirmPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_FeedConfirmPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        (popup.previewMask, popup.preview) = SGamePopupKit.AvatarView(panel, new Vector2(0, 90), 360);
        SGamePopupKit.Message(panel, "IntroText", "SGame_FeedConfirmPopup_Intro", new Vector2(0, -130), new Vector2(540, 50), 30);
        // No price is set here; Init writes "x" plus the configured meat cost into this label.
        popup.meatText = SGamePopupKit.IconAmount(panel, "Cost", SGameUiArt.IconMeat, new Vector2(0, -200));
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_FeedConfirmPopup_Submit", new Vector2(0, -296), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }
}
