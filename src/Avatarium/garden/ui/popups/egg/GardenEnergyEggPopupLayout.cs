/*
 * Builds the node tree of the energy-egg popup around a new GardenEnergyEggPopup and returns its
 * root. It adds no close button, so the submit button is the only control wired here.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the energy-egg popup: the chest over a glow, a line of text and "SubmitBtn".</summary>
public static class GardenEnergyEggPopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenEnergyEggPopup popup) = GardenPopupKit.Root(new GardenEnergyEggPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: false, "SGame_GetEggPopup_Title");
        Node glow = panel.Add(UiKit.Picture("Glow", GardenUiArt.Glow, new Vector2(0, 50), new Vector2(300, 300), raycast: false));
        glow.AddComponent<OverflowAllowed>(); // a turning glow, soft at its edges
        // Half a turn takes 3 seconds and -1 repeats it without end. Linear easing keeps the speed
        // even where Restart snaps back to the starting angle.
        glow.RotateTo(-180f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        panel.Add(UiKit.Picture("Chest", GardenUiArt.ChestIconFlash, new Vector2(0, 56), new Vector2(156, 144), raycast: false));
        GardenPopupKit.Message(panel, "IntroText", "SGame_GetEggPopup_Intro", new Vector2(0, -72), new Vector2(520, 60), 30);
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_GetEggPopup_Submit", new Vector2(0, -160), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }
}
