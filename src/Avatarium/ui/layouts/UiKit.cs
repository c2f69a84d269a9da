using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Small builders for the common pieces of screen layouts, so layout code reads like the screen.</summary>
public static class UiKit
{
    public const string PanelPicture = "UI/Common/Popup_panel";
    public const string PrimaryButtonPicture = "UI/Common/Button_primary";
    public const string SecondaryButtonPicture = "UI/Common/Button_secondary";
    public const string CloseButtonPicture = "UI/Common/Button_close";

    /// <summary>A node at a point of its parent, with a size.</summary>
    public static Node Box(string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var n = new Node(name) { Anchor = anchor ?? new Vector2(0.5f, 0.5f), AnchoredPosition = position, SizeDelta = size };
        return n;
    }

    /// <summary>A popup root: stretched over the canvas, taking no pointer itself.</summary>
    public static Node PopupRoot(string name) => new Node(name).Stretch();

    public static Node Picture(string name, string path, Vector2 position, Vector2? size = null, bool raycast = true)
    {
        Picture? pic = Resources.LoadPicture(path);
        Node n = Box(name, position, size ?? (pic != null ? new Vector2(pic.Width, pic.Height) : new Vector2(100, 100)));
        n.AddComponent(new Image { Picture = pic, RaycastTarget = raycast });
        return n;
    }

    public static Node Fill(string name, Rgba color, bool raycast = true)
    {
        Node n = new Node(name).Stretch();
        n.AddComponent(new Image { Picture = Engine.Picture.Solid(Rgba.White), Color = color, RaycastTarget = raycast });
        return n;
    }

    public static Text Label(Node parent, string name, string? term, Vector2 position, Vector2 size, float fontSize, Rgba? color = null, bool bold = false)
    {
        Node n = Box(name, position, size);
        var text = new Text { FontSize = fontSize, Color = color ?? UiPalette.Text, Bold = bold };
        if (term != null) text.SetTerm(term);
        n.AddComponent(text);
        parent.Add(n);
        return text;
    }

    /// <summary>A pill button with a text label, an animated press and a click handler.</summary>
    public static AnimatedButton Button(Node parent, string name, string labelTerm, Vector2 position, Action onClick, bool primary = true, Vector2? size = null)
    {
        Node n = Picture(name, primary ? PrimaryButtonPicture : SecondaryButtonPicture, position, size ?? new Vector2(240, 96));
        parent.Add(n);
        Label(n, "Text", labelTerm, new Vector2(0, 4), n.SizeDelta - new Vector2(24, 16), 34, primary ? UiPalette.TextOnDark : UiPalette.Text, bold: true);
        AnimatedButton button = n.AddComponent<AnimatedButton>();
        button.AddListener(onClick);
        return button;
    }
}
