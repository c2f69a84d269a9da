using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builders for the idle game's popup layouts: panels with a title band, buttons, avatar views.</summary>
public static class GardenPopupKit
{
    public static readonly Vector2 BigPanelSize = new(660, 760);
    public static readonly Vector2 SmallPanelSize = new(620, 480);

    /// <summary>A stretched popup root carrying controller <typeparamref name="T"/>.</summary>
    public static (Node Root, T Popup) Root<T>() where T : PopupBase, new() => Root(new T());

    /// <summary>A stretched popup root carrying <paramref name="popup"/> (a controller built with what it needs).</summary>
    public static (Node Root, T Popup) Root<T>(T popup) where T : PopupBase
    {
        Node root = UiKit.PopupRoot(NodeNames.Of<T>());
        return (root, root.AddComponent(popup));
    }

    /// <summary>The panel "Panel" with its title "Title" in the green band.</summary>
    public static Node Panel(Node root, bool big, string titleTerm, Vector2? position = null)
    {
        Vector2 size = big ? BigPanelSize : SmallPanelSize;
        Node panel = root.Add(UiKit.Picture("Panel", big ? GardenUiArt.Panel : GardenUiArt.PanelSmall, position ?? Vector2.Zero, size));
        float bandY = size.Y / 2 - (big ? 56 : 50);
        UiKit.Label(panel, "Title", titleTerm, new Vector2(0, bandY), new Vector2(size.X - 150, 64), 36, UiPalette.TextOnDark, bold: true);
        return panel;
    }

    /// <summary>The round close badge "CloseBtn" at the panel's top right corner.</summary>
    public static GardenAnimatedButton CloseButton(Node panel, Action onClick)
    {
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(panel.SizeDelta.X / 2 - 44, panel.SizeDelta.Y / 2 - 40)));
        GardenAnimatedButton button = close.AddComponent<GardenAnimatedButton>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A pill button with a label; primary coral or secondary cream.</summary>
    public static GardenAnimatedButton TextButton(Node parent, string name, string term, Vector2 position, Action onClick, bool primary = true, Vector2? size = null)
    {
        Vector2 s = size ?? new Vector2(260, 96);
        Node n = parent.Add(UiKit.Picture(name, primary ? UiKit.PrimaryButtonPicture : UiKit.SecondaryButtonPicture, position, s));
        UiKit.Label(n, "Text", term, new Vector2(0, 4), s - new Vector2(30, 20), 34, primary ? UiPalette.TextOnDark : UiPalette.Text, bold: true);
        GardenAnimatedButton button = n.AddComponent<GardenAnimatedButton>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>The teal watch-video button with its play badge.</summary>
    public static GardenAnimatedButton AdButton(Node parent, string name, string term, Vector2 position, Action onClick)
    {
        Node n = parent.Add(UiKit.Picture(name, GardenUiArt.AdButton, position));
        UiKit.Label(n, "Text", term, new Vector2(30, 4), new Vector2(190, 60), 30, UiPalette.TextOnDark, bold: true);
        GardenAnimatedButton button = n.AddComponent<GardenAnimatedButton>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A wrapped message text "name".</summary>
    public static Text Message(Node parent, string name, string? term, Vector2 position, Vector2 size, float fontSize = 32)
    {
        Text text = UiKit.Label(parent, name, term, position, size, fontSize);
        text.Wrap = true;
        return text;
    }

    /// <summary>
    /// An avatar view: a clipping "previewMask" of <paramref name="side"/> units holding a 750-unit "preview"
    /// renderer that popups scale down to the mask.
    /// </summary>
    public static (Node Mask, GardenAvatarView Preview) AvatarView(Node parent, Vector2 position, float side)
    {
        Node mask = parent.Add(UiKit.Box("previewMask", position, new Vector2(side, side)));
        mask.AddComponent<RectMask>();
        Node preview = mask.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        return (mask, preview.AddComponent<GardenAvatarView>());
    }

    /// <summary>Draws an avatar into a view sized to its mask: no watermark, checkerboard or background.</summary>
    public static void DrawAvatar(GardenAvatarView preview, Node mask, AvatarRecord avatar, bool showBg = false)
    {
        preview.ResetScale();
        preview.Init(mask.Width, mask.Height);
        preview.Show(avatar, true, true, !showBg);
    }

    /// <summary>A picture with a number after it ("x15"), centred as a pair.</summary>
    public static Text IconAmount(Node parent, string name, string icon, Vector2 position, float iconSide = 72)
    {
        Node box = parent.Add(UiKit.Picture(name, GardenUiArt.PricePill, position));
        box.Add(UiKit.Picture("Icon", icon, new Vector2(-70, 2), new Vector2(iconSide, iconSide), raycast: false));
        return UiKit.Label(box, "Text", null, new Vector2(30, 2), new Vector2(140, 60), 38, UiPalette.Text, bold: true);
    }
}
