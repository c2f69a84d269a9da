using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Builds the floating tip: a dark pill with light text, centred on the canvas.</summary>
public static class TipsItemLayout
{
    public static Node Build()
    {
        Node root = UiKit.Picture("TipsItem", "UI/Common/Tips_bg", Vector2.Zero, new Vector2(560, 96), raycast: false);
        root.GetComponent<Image>()!.Color = Rgba.White;
        TipsItem item = root.AddComponent<TipsItem>();
        item.Text = UiKit.Label(root, "Text", null, Vector2.Zero, new Vector2(520, 80), 30, UiPalette.TextOnDark);
        item.Text.Wrap = true;
        return root;
    }
}
