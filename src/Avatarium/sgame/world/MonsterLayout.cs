using System.Numerics;

namespace Avatarium.SGame;

/// <summary>A monster of a random kind (slime, bat or puffball) with its hurt picture, blood bar and floating damage text.</summary>
public static class MonsterLayout
{
    public static readonly Vector2 TouchSize = new(120, 120);

    public static Node Build()
    {
        string kind = SGameWorldArt.Monsters[RandomUtil.GetIntRange(SGameWorldArt.Monsters.Length)];
        Node root = new("SGIndex_MonsterBaseUI") { Anchor = Vector2.Zero, Pivot = WorldKit.BottomCentre, SizeDelta = TouchSize };
        WorldKit.Picture(root, "Shadow", SGameWorldArt.Shadow, new Vector2(0, 4), WorldKit.BottomCentre).Node.LocalScale = new Vector2(0.7f, 0.7f);
        Node pose = root.Add(WorldKit.Standing("Pose", Vector2.Zero, TouchSize));
        Node facing = pose.Add(new Node("Facing").Stretch());
        Node previewBox = facing.Add(new Node("PreviewBox").Stretch());
        Image picture = WorldKit.Picture(previewBox, "Preview", kind, new Vector2(0, 0), WorldKit.BottomCentre);
        picture.Node.Pivot = WorldKit.BottomCentre;
        SGame_SpriteSwap swap = picture.Node.AddComponent<SGame_SpriteSwap>();
        swap.disabledSprite = Resources.LoadPicture(kind);
        swap.enabledSprite = Resources.LoadPicture(kind + "_hurt");

        Slider blood = WorldKit.BloodBar(root, new Vector2(0, 136), 96, out _);
        Node start = root.Add(UiKit.Box("SubtractStartText", new Vector2(0, 120), new Vector2(120, 50), WorldKit.BottomCentre));
        var damage = new Text { FontSize = 40, Bold = true, Color = UiPalette.Primary, RaycastTarget = false };
        damage.SetTerm("sgame_world_damage", new Dictionary<string, object> { ["0"] = (int)SGame_ValuesConfig.monsterAttackDamage });
        start.AddComponent(damage);
        start.SetActive(false);
        Node end = root.Add(UiKit.Box("SubtractEndText", new Vector2(0, 190), new Vector2(120, 50), WorldKit.BottomCentre));
        Node touch = root.Add(new Node("TouchView").Stretch());
        touch.AddComponent<HitArea>();

        SGIndex_AvatarMoveUI move = root.AddComponent<SGIndex_AvatarMoveUI>();
        move.preview = facing;
        move.pose = pose.AddComponent<SGIndex_PoseAnim>();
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
