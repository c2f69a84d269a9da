/*
 * Assembles a monster's node tree and wires it to its behaviour. The root carries the shadow,
 * blood bar, damage text nodes and touch view, while the picture sits inside a pose stack so that
 * walking and poses can move it apart from them. The wander motion is made before GardenMonster,
 * which receives it together with the other parts.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>A monster of a random kind (slime, bat or puffball) with its hurt picture, blood bar and floating damage text.</summary>
public static class GardenMonsterLayout
{
    public static readonly Vector2 TouchSize = new(120, 120);

    public static Node Build(GardenRoom garden)
    {
        // The one random pick names both pictures: the normal one, and the hurt one under the same
        // name with "_hurt" added.
        string kind = GardenWorldArt.Monsters[RandomUtil.GetIntRange(GardenWorldArt.Monsters.Length)];
        Node root = WalkerKit.Root("SGIndex_MonsterBaseUI", TouchSize);
        GardenWorldKit.Picture(root, "Shadow", GardenWorldArt.Shadow, new Vector2(0, 4), GardenWorldKit.BottomCentre).Node.LocalScale = new Vector2(0.7f, 0.7f);
        (Node pose, Node facing, Node previewBox) = WalkerKit.PoseStack(root, TouchSize);
        Image picture = GardenWorldKit.Picture(previewBox, "Preview", kind, new Vector2(0, 0), GardenWorldKit.BottomCentre);
        picture.Node.Pivot = GardenWorldKit.BottomCentre;
        GardenSpriteSwap swap = picture.Node.AddComponent<GardenSpriteSwap>();
        swap.DisabledPicture = Resources.LoadPicture(kind);
        swap.EnabledPicture = Resources.LoadPicture(kind + "_hurt");

        Slider blood = GardenWorldKit.BloodBar(root, new Vector2(0, 136), 96, out _);
        Node start = root.Add(UiKit.Box("SubtractStartText", new Vector2(0, 120), new Vector2(120, 50), GardenWorldKit.BottomCentre));
        var damage = new Text { FontSize = 40, Bold = true, Color = UiPalette.Primary, RaycastTarget = false };
        // The cast drops any fraction, so damage of 12.5 would be shown as 12.
        damage.SetTerm("sgame_world_damage", new Dictionary<string, object> { ["0"] = (int)GardenTuning.MonsterTapDamage });
        start.AddComponent(damage);
        // Hidden because it is just the template that PlayDamageNumber copies; each copy is
        // switched on by itself.
        start.SetActive(false);
        // An empty box that marks where the number stops: from height 120 to 190, a rise of 70.
        Node end = root.Add(UiKit.Box("SubtractEndText", new Vector2(0, 190), new Vector2(120, 50), GardenWorldKit.BottomCentre));
        Node touch = WalkerKit.TouchView(root);

        GardenWanderMotion move = WalkerKit.Move(root, facing, pose);
        GardenMonster monster = root.AddComponent(new GardenMonster(garden));
        monster.PreviewBox = previewBox;
        monster.Preview = picture.Node;
        monster.PictureSwap = swap;
        monster.TouchView = touch;
        monster.BloodBar = blood;
        monster.DamageTextStart = start;
        monster.DamageTextEnd = end;
        monster.Motion = move;
        return root;
    }
}
