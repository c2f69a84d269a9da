using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// Builds the guide "SysGuideUI": "tapItView" (a hand over the dragon), "goTapItView" (keep tapping) and
/// "fullEnergyView" (an arrow at the energy chest). None takes pointers: the dragon under them must stay tappable.
/// </summary>
public static class GardenGuideLayout
{
    /// <summary>The body of a dragon standing on the guide's landing point, relative to the canvas centre; the hand points there.</summary>
    public static readonly Vector2 DragonPoint =
        new(0, -Screen.DesignHeight / 2 + GardenScreenLayout.SceneAreaOffset.Y + GardenScreenLayout.DragonMiddle.Y + 90);

    public static GardenGuide Build(Node hud, GardenRoom garden)
    {
        Node guide = hud.Add(new Node("SysGuideUI").Stretch());
        GardenGuide ui = guide.AddComponent(new GardenGuide(garden));

        ui.TapItView = guide.Add(new Node("tapItView").Stretch());
        OverTheDragon(Bubble(ui.TapItView, "SGame_Guide_TapIt", DragonPoint + new Vector2(0, 250)));
        OverTheDragon(Hand(ui.TapItView, DragonPoint + new Vector2(40, -60)));

        ui.GoTapItView = guide.Add(new Node("goTapItView").Stretch());
        OverTheDragon(Bubble(ui.GoTapItView, "SGame_Guide_GoTapIt", DragonPoint + new Vector2(0, 250)));
        OverTheDragon(Hand(ui.GoTapItView, DragonPoint + new Vector2(40, -60)));

        ui.FullEnergyView = guide.Add(new Node("fullEnergyView").Stretch());
        Node arrow = ui.FullEnergyView.Add(UiKit.Picture("Arrow", GardenUiArt.GuideArrow, new Vector2(176 + 0, GardenHudLayout.TopBarY - 130), raycast: false));
        arrow.Anchor = new Vector2(0.5f, 1f);
        arrow.ScaleTo(1.15f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Node bubble = Bubble(ui.FullEnergyView, "SGame_Guide_FullEnergy", Vector2.Zero);
        bubble.Anchor = new Vector2(0.5f, 1f);
        bubble.AnchoredPosition = new Vector2(40, GardenHudLayout.TopBarY - 280);

        ui.HideAll();
        return ui;
    }

    private static Node Bubble(Node view, string term, Vector2 position)
    {
        Node bubble = view.Add(UiKit.Picture("Bubble", GardenUiArt.GuideBubble, position, raycast: false));
        Text text = UiKit.Label(bubble, "Text", term, new Vector2(0, 14), new Vector2(400, 90), 30, UiPalette.Text, bold: true);
        text.Wrap = true;
        return bubble;
    }

    private static Node Hand(Node view, Vector2 position)
    {
        Node hand = view.Add(UiKit.Picture("Hand", GardenUiArt.GuideHand, position, raycast: false));
        // A press-and-release pulse, so the hand reads as tapping.
        hand.ScaleTo(0.85f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return hand;
    }

    /// <summary>The wide canvas is shorter than the tall design: a guide piece placed from the canvas centre is placed
    /// from the bottom edge instead, where the scene area (and the dragon on it) stands in both arrangements.</summary>
    private static void OverTheDragon(Node piece) => piece.WhenWide(n =>
    {
        n.Anchor = new Vector2(0.5f, 0f);
        n.AnchoredPosition += new Vector2(0, Screen.DesignHeight / 2f);
    });
}
