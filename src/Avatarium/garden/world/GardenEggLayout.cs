/*
 * Builds the node tree of one egg: a root, a body that animates, and three sibling views for
 * choosing, counting down and ready. A GardenEgg on the root is then handed the parts it switches
 * between. No state is chosen here: the views stay as built until GardenEgg.ShowState hides all
 * three and shows the one that fits the record.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>An egg with its three state views: the plus badge (choose an avatar), the countdown pill, the ready star.</summary>
public static class GardenEggLayout
{
    public static readonly Vector2 Size = new(130, 162);

    public static Node Build(GardenRoom garden)
    {
        Node root = new("SGIndex_EggUI") { Anchor = Vector2.Zero, Pivot = GardenWorldKit.BottomCentre, SizeDelta = Size };
        Node pose = root.Add(GardenWorldKit.Standing("Pose", Vector2.Zero, Size));
        Image shell = GardenWorldKit.Cover(pose, "Egg", GardenWorldArt.Egg);
        shell.RaycastTarget = true;
        GardenSpriteSwap swap = shell.Node.AddComponent<GardenSpriteSwap>();
        swap.DisabledPicture = Resources.LoadPicture(GardenWorldArt.Egg);
        // ShowState turns the swap on for a ready egg alone, so this picture replaces the plain
        // shell just in that state.
        swap.EnabledPicture = Resources.LoadPicture(GardenWorldArt.EggReady);

        Node waitSel = root.Add(GardenWorldKit.Standing("WaitSel", new Vector2(0, 120), new Vector2(190, 140)));
        GardenWorldKit.Picture(waitSel, "Badge", GardenWorldArt.EggBadgeSel, new Vector2(0, 70), GardenWorldKit.BottomCentre);
        Label(waitSel, "sgame_world_egg_choose", UiPalette.Text);

        Node waitTimer = root.Add(GardenWorldKit.Standing("WaitTimer", new Vector2(0, 150), new Vector2(150, 52)));
        GardenWorldKit.Cover(waitTimer, "Pill", GardenWorldArt.EggTimerPill);
        // No term is given, because GardenEgg's countdown writes the text itself on each pass.
        Text timerText = UiKit.Label(waitTimer, "WaitTimerText", null, new Vector2(14, 2), new Vector2(104, 36), 26, UiPalette.Text, bold: true);

        Node waitGet = root.Add(GardenWorldKit.Standing("WaitGet", new Vector2(0, 120), new Vector2(190, 140)));
        GardenWorldKit.Picture(waitGet, "Badge", GardenWorldArt.EggBadgeGet, new Vector2(0, 70), GardenWorldKit.BottomCentre);
        Label(waitGet, "sgame_world_egg_ready", UiPalette.Primary);

        GardenEgg egg = root.AddComponent(new GardenEgg(garden));
        egg.WaitingView = waitSel;
        egg.CountdownView = waitTimer;
        egg.ReadyView = waitGet;
        egg.CountdownText = timerText;
        egg.EggSwap = swap;
        // The animation goes on the inner body, not the root: Play sets its node's anchored
        // position to zero, which on the root would undo the slot position that Init has just set.
        egg.Pose = pose.AddComponent<GardenPoseAnimation>();
        return root;
    }

    /// <summary>A short label on a cream pill, readable over any garden.</summary>
    private static void Label(Node parent, string term, Rgba color)
    {
        // Wider than the label by the pill's round ends, so a full-width label still has air on both sides.
        Node pill = GardenWorldKit.Standing("LabelBg", new Vector2(0, 8), new Vector2(204, 50));
        // The pill is 204 wide and the label 160, which leaves 22 on each side.
        pill.AddComponent(new Image { Picture = Resources.LoadPicture(GardenWorldArt.LabelPill), RaycastTarget = false });
        parent.Add(pill);
        UiKit.Label(pill, "Label", term, new Vector2(0, 3), new Vector2(160, 34), 24, color, bold: true);
    }
}
