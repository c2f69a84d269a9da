using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>
/// A dragon: the saved avatar's head inside a hooded dragon costume (back, avatar, collar and belly), with a
/// shadow, a blood bar, the hungry bubble, the fainted picture and the feeding sparkles.
/// </summary>
public static class GardenDragonLayout
{
    /// <summary>
    /// The tap area, which is also the dragon's size for placement: the drawn costume's outline (wings and tail
    /// included), so where a dragon is seen on top it is also the one tapped.
    /// </summary>
    public static readonly Vector2 TouchSize = new(200, 250);

    public static readonly Vector2 CostumeSize = new(280, 300);

    /// <summary>The costume is drawn at 280 x 300 and shown a little smaller, so nine dragons fit a garden.</summary>
    public const float CostumeScale = 0.84f;

    /// <summary>Avatar centre above the costume's centre, and the window of the avatar that shows (head and hair, not the body).</summary>
    private static readonly Vector2 _avatarCentre = new(0, 20);
    private static readonly Vector2 _headWindowCentre = new(0, 41);
    private static readonly Vector2 _headWindowSize = new(176, 168);

    public static Node Build(GardenRoom garden)
    {
        Node root = WalkerKit.Root("SGIndex_AvatarBaseUI", TouchSize);
        GardenWorldKit.Picture(root, "Shadow", GardenWorldArt.Shadow, new Vector2(0, 6), GardenWorldKit.BottomCentre);

        (Node pose, Node facing, Node previewBox) = WalkerKit.PoseStack(root, CostumeSize);
        pose.LocalScale = new Vector2(CostumeScale, CostumeScale);
        Image back = GardenWorldKit.Cover(previewBox, "CostumeBack", GardenWorldArt.DragonBack);
        Node window = previewBox.Add(UiKit.Box("HeadWindow", _headWindowCentre, _headWindowSize));
        window.AddComponent<RectMask>();
        Node avatar = window.Add(UiKit.Box("Preview", _avatarCentre - _headWindowCentre, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        GardenAvatarView previewUI = avatar.AddComponent<GardenAvatarView>();
        Image front = GardenWorldKit.Cover(previewBox, "CostumeFront", GardenWorldArt.DragonFront);
        GardenWorldKit.Cover(previewBox, "Belly", GardenWorldArt.DragonBelly);

        Image faint = GardenWorldKit.Picture(pose, "DieView", GardenWorldArt.DragonFaint, new Vector2(0, 0), GardenWorldKit.BottomCentre);
        faint.Node.Pivot = GardenWorldKit.BottomCentre;
        faint.Node.SetActive(false);
        Node ring = GardenWorldKit.Picture(pose, "RecoverEffect_Bottom", GardenWorldArt.RecoverRing, new Vector2(0, -10)).Node;
        ring.SetActive(false);
        Node plus = GardenWorldKit.Picture(pose, "RecoverEffect_Top", GardenWorldArt.RecoverPlus, new Vector2(0, 130)).Node;
        plus.SetActive(false);

        Slider blood = GardenWorldKit.BloodBar(root, new Vector2(0, 262), 112, out GardenSpriteSwap fillSwap);
        Image meatTips = GardenWorldKit.Picture(root, "MeatTipsView", GardenWorldArt.MeatTips, new Vector2(84, 226), GardenWorldKit.BottomCentre);
        meatTips.Node.SetActive(false);
        Node touch = WalkerKit.TouchView(root);

        GardenWanderMotion move = WalkerKit.Move(root, facing, pose);

        GardenDragon dragon = root.AddComponent(new GardenDragon(garden));
        dragon.PreviewBox = previewBox;
        dragon.Preview = avatar;
        dragon.AvatarView = previewUI;
        dragon.TouchView = touch;
        dragon.BloodBar = blood;
        dragon.BloodFillSwap = fillSwap;
        dragon.HungryBubble = meatTips.Node;
        dragon.FaintedView = faint.Node;
        dragon.HealSparkleBottom = ring;
        dragon.HealSparkleTop = plus;
        dragon.CostumeImages = [back, front, faint];
        dragon.Motion = move;
        return root;
    }
}
