/*
 * Builds the node tree of the skip-the-wait popup around a new GardenSkipWaitPopup, which gets its
 * egg later through Init.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the skip-the-wait popup: the message, the watch-video "SubmitBtn" and "CloseBtn".</summary>
public static class GardenSkipWaitPopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenSkipWaitPopup popup) = GardenPopupKit.Root(new GardenSkipWaitPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: false, "SGame_EggConfirmPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        panel.Add(UiKit.Picture("Clock", GardenUiArt.IconEnergy, new Vector2(0, 90), new Vector2(90, 90), raycast: false));
        GardenPopupKit.Message(panel, "IntroText", "SGame_EggConfirmPopup_Intro", new Vector2(0, -20), new Vector2(520, 120), 32);
        // The label stays the same in both cases SubmitClick handles: it requests an ad, or only
        // retries the write when a watched ad's skip is still owed.
        GardenPopupKit.AdButton(panel, "SubmitBtn", "SGame_Btn_Watch", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }
}
