using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builders shared by the scene objects' layouts: pictures that take no pointer, bottom-centred boxes, blood bars.</summary>
public static class GardenWorldKit
{
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>A box anchored at its parent's bottom centre, with its pivot at its own bottom centre.</summary>
    public static Node Standing(string name, Vector2 position, Vector2 size) =>
        new(name) { Anchor = BottomCentre, Pivot = BottomCentre, AnchoredPosition = position, SizeDelta = size };

    /// <summary>A picture at its own size that lets taps through.</summary>
    public static Image Picture(Node parent, string name, string path, Vector2 position, Vector2? anchor = null, bool raycast = false)
    {
        Node node = UiKit.Picture(name, path, position, null, raycast);
        if (anchor is Vector2 a) node.Anchor = a;
        parent.Add(node);
        return node.GetComponent<Image>()!;
    }

    /// <summary>A picture stretched over its parent.</summary>
    public static Image Cover(Node parent, string name, string path)
    {
        Node node = new Node(name).Stretch();
        var image = new Image { Picture = Resources.LoadPicture(path), RaycastTarget = false };
        node.AddComponent(image);
        parent.Add(node);
        return image;
    }

    /// <summary>A blood bar: cream track, fill inset by 6 x 6 units, value 1.</summary>
    public static Slider BloodBar(Node parent, Vector2 position, float width, out GardenSpriteSwap fillSwap)
    {
        Node bar = UiKit.Picture("BloodSlider", GardenWorldArt.BloodBg, position, new Vector2(width, 26), raycast: false);
        bar.Anchor = BottomCentre;
        parent.Add(bar);
        Node fillArea = new Node("FillArea").Stretch();
        fillArea.SizeDelta = new Vector2(-12, -12);
        bar.Add(fillArea);
        Node fill = new Node("Fill").Stretch();
        fill.AddComponent(new Image { Picture = Resources.LoadPicture(GardenWorldArt.BloodFill), RaycastTarget = false });
        fillArea.Add(fill);
        fillSwap = fill.AddComponent<GardenSpriteSwap>();
        fillSwap.DisabledPicture = Resources.LoadPicture(GardenWorldArt.BloodFill);
        fillSwap.EnabledPicture = Resources.LoadPicture(GardenWorldArt.BloodFillHungry);
        Slider slider = bar.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Value = 1f;
        return slider;
    }
}
