/*
 * Builds a monster from the bottom up: root and shadow, the pose stack with its picture, the blood
 * bar, the damage text and the touch view. The movement and monster components come last, because
 * they are given the nodes made before them. Each call picks a kind anew, so two monsters may look
 * different while sharing the same structure.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>A monster of a random kind (slime, bat or puffball) with its hurt picture, blood bar and floating damage text.</summary>
public static class MonsterLayout
{
    public static readonly Vector2 TouchSize = new(120, 120);

    public static Node Build()
    {
        // Chosen once and kept, as the normal and the hurt picture must belong to the same kind.
        string kind = SGameWorldArt.Monsters[RandomUtil.GetIntRange(SGameWorldArt.Monsters.Length)];
        Node root = WalkerKit.Root("SGIndex_MonsterBaseUI", TouchSize);
        WorldKit.Picture(root, "Shadow", SGameWorldArt.Shadow, new Vector2(0, 4), WorldKit.BottomCentre).Node.LocalScale = new Vector2(0.7f, 0.7f);
        (Node pose, Node facing, Node previewBox) = WalkerKit.PoseStack(root, TouchSize);
        Image picture = WorldKit.Picture(previewBox, "Preview", kind, new Vector2(0, 0), WorldKit.BottomCentre);
        // With the pivot at the bottom centre, scaling or turning the picture keeps its feet in
        // place.
        picture.Node.Pivot = WorldKit.BottomCentre;
        SGame_SpriteSwap swap = picture.Node.AddComponent<SGame_SpriteSwap>();
        swap.disabledSprite = Resources.LoadPicture(kind);
        // Enabled means hurt here and disabled means normal. Each entry in Monsters therefore
        // needs a second picture named with "_hurt" at the end.
        swap.enabledSprite = Resources.LoadPicture(kind + "_hurt");

        Slider blood = WorldKit.BloodBar(root, new Vector2(0, 136), 96, out _);
        Node start = root.Add(UiKit.Box("SubtractStartText", new Vector2(0, 120), new Vector2(120, 50), WorldKit.BottomCentre));
        var damage = new Text { FontSize = 40, Bold = true, Color = UiPalette.Primary, RaycastTarget = false };
        // The number is set once, at build time, from the configured damage. The cast drops any
        // fraction, so 12.5 would show as 12.
        damage.SetTerm("sgame_world_damage", new Dictionary<string, object> { ["0"] = (int)SGame_ValuesConfig.monsterAttackDamage });
        start.AddComponent(damage);
        // Starts hidden, since a new monster has taken no damage.
        start.SetActive(false);
        // An empty box without text, 70 above the start box; it only gives the monster a second
        // position for the damage text.
        Node end = root.Add(UiKit.Box("SubtractEndText", new Vector2(0, 190), new Vector2(120, 50), WorldKit.BottomCentre));
        Node touch = WalkerKit.TouchView(root);

        // Movement gets both the facing and the pose node, which are separate so that turning and
        // posing don't overwrite each other.
        SGIndex_AvatarMoveUI move = WalkerKit.Move(root, facing, pose);
        SGIndex_MonsterBaseUI monster = root.AddComponent<SGIndex_MonsterBaseUI>();
        monster.previewBox = previewBox;
        monster.preview = picture.Node;
        monster.mPreviewSwap = swap;
        monster.touchView = touch;
        monster.bloodSlider = blood;
        monster.subtractStartText = start;
        monster.subtractEndText = end;
        monster.move = move;
        return root;
    }
}
