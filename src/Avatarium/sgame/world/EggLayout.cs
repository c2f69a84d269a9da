using System.Numerics;

namespace Avatarium.SGame;

/// <summary>An egg with its three state views: the plus badge (choose an avatar), the countdown pill, the ready star.</summary>
public static class EggLayout
{
    public static readonly Vector2 Size = new(130, 162);

    public static Node Build()
    {
        Node root = new("SGIndex_EggUI") { Anchor = Vector2.Zero, Pivot = WorldKit.BottomCentre, SizeDelta = Size };
        Node pose = root.Add(WorldKit.Standing("Pose", Vector2.Zero, Size));
        Image shell = WorldKit.Cover(pose, "Egg", SGameWorldArt.Egg);
        shell.RaycastTarget = true;
        SGame_SpriteSwap swap = shell.Node.AddComponent<SGame_SpriteSwap>();
        swap.disabledSprite = Resources.LoadPicture(SGameWorldArt.Egg);
        swap.enabledSprite = Resources.LoadPicture(SGameWorldArt.EggReady);

        Node waitSel = root.Add(WorldKit.Standing("WaitSel", new Vector2(0, 120), new Vector2(190, 140)));
        WorldKit.Picture(waitSel, "Badge", SGameWorldArt.EggBadgeSel, new Vector2(0, 70), WorldKit.BottomCentre);
        Label(waitSel, "sgame_world_egg_choose", UiPalette.Text);

        Node waitTimer = root.Add(WorldKit.Standing("WaitTimer", new Vector2(0, 150), new Vector2(150, 52)));
        WorldKit.Cover(waitTimer, "Pill", SGameWorldArt.EggTimerPill);
        Text timerText = UiKit.Label(waitTimer, "WaitTimerText", null, new Vector2(14, 2), new Vector2(104, 36), 26, UiPalette.Text, bold: true);

        Node waitGet = root.Add(WorldKit.Standing("WaitGet", new Vector2(0, 120), new Vector2(190, 140)));
        WorldKit.Picture(waitGet, "Badge", SGameWorldArt.EggBadgeGet, new Vector2(0, 70), WorldKit.BottomCentre);
        Label(waitGet, "sgame_world_egg_ready", UiPalette.Primary);

        SGIndex_EggUI egg = root.AddComponent<SGIndex_EggUI>();
        egg.waitSel = waitSel;
        egg.waitTimer = waitTimer;
        egg.waitGet = waitGet;
        egg.waitTimerText = timerText;
        egg.egg = swap;
        egg.pose = pose.AddComponent<SGIndex_PoseAnim>();
        return root;
    }

    /// <summary>A short label on a cream pill, readable over any garden.</summary>
    private static void Label(Node parent, string term, Rgba color)
    {
        // Wider than the label by the pill's round ends, so a full-width label still has air on both sides.
        Node pill = WorldKit.Standing("LabelBg", new Vector2(0, 8), new Vector2(204, 50));
        pill.AddComponent(new Image { Picture = Resources.LoadPicture(SGameWorldArt.LabelPill), RaycastTarget = false });
        parent.Add(pill);
        UiKit.Label(pill, "Label", term, new Vector2(0, 3), new Vector2(160, 34), 24, color, bold: true);
    }
}
