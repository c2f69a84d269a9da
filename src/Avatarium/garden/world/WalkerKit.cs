using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>
/// What the garden's walkers (dragons and monsters) are built from: a root standing on its bottom centre, the
/// "Pose"/"Facing"/"PreviewBox" stack the walk turns and bobs, the "TouchView" tap area and the walk behaviour.
/// </summary>
public static class WalkerKit
{
    public static Node Root(string name, Vector2 touchSize) =>
        new(name) { Anchor = Vector2.Zero, Pivot = GardenWorldKit.BottomCentre, SizeDelta = touchSize };

    /// <summary>"Pose" of <paramref name="size"/> on the root's bottom centre, holding "Facing" and inside it "PreviewBox".</summary>
    public static (Node Pose, Node Facing, Node PreviewBox) PoseStack(Node root, Vector2 size)
    {
        Node pose = root.Add(GardenWorldKit.Standing("Pose", Vector2.Zero, size));
        Node facing = pose.Add(new Node("Facing").Stretch());
        Node previewBox = facing.Add(new Node("PreviewBox").Stretch());
        return (pose, facing, previewBox);
    }

    /// <summary>The tap area over the whole walker; added last among the pictures so it is the one hit.</summary>
    public static Node TouchView(Node root)
    {
        Node touch = root.Add(new Node("TouchView").Stretch());
        touch.AddComponent<HitArea>();
        return touch;
    }

    /// <summary>The walk: it turns <paramref name="facing"/> and bobs <paramref name="pose"/>.</summary>
    public static GardenWanderMotion Move(Node root, Node facing, Node pose)
    {
        GardenWanderMotion move = root.AddComponent<GardenWanderMotion>();
        move.Preview = facing;
        move.Pose = pose.AddComponent<GardenPoseAnimation>();
        return move;
    }
}
