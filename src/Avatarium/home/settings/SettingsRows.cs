using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>The list rows the settings, more and community screens share: an icon, a label and a chevron or a switch.</summary>
public static class SettingsRows
{
    public static readonly Vector2 RowSize = new(560, 108);

    /// <summary>A row that is one big button.</summary>
    public static Node LinkRow(Node parent, string name, string icon, string term, Vector2 position, Action onClick)
    {
        Node row = Row(parent, name, icon, term, position);
        row.Add(UiKit.Picture("Chevron", SettingsArt.Chevron, new Vector2(236, 0), raycast: false));
        row.GetComponent<Image>()!.RaycastTarget = true;
        row.AddComponent<AnimatedButton>().AddListener(onClick);
        return row;
    }

    /// <summary>A row with an on/off switch "<paramref name="switchName"/>" at its right end.</summary>
    public static SpriteSwap SwitchRow(Node parent, string name, string icon, string term, Vector2 position, string switchName, Action onClick)
    {
        Node row = Row(parent, name, icon, term, position);
        Node toggle = row.Add(UiKit.Picture(switchName, SettingsArt.SwitchOn, new Vector2(200, 0)));
        SpriteSwap swap = toggle.AddComponent<SpriteSwap>();
        swap.EnabledPicture = Resources.LoadPicture(SettingsArt.SwitchOn);
        swap.DisabledPicture = Resources.LoadPicture(SettingsArt.SwitchOff);
        AnimatedButton button = toggle.AddComponent<AnimatedButton>();
        // The screen plays the click itself, before the switch changes.
        button.PlaysClickSound = false;
        button.AddListener(onClick);
        return swap;
    }

    private static Node Row(Node parent, string name, string icon, string term, Vector2 position)
    {
        Node row = parent.Add(UiKit.Picture(name, SettingsArt.Row, position, RowSize, raycast: false));
        row.Add(UiKit.Picture("Icon", icon, new Vector2(-220, 2), new Vector2(72, 72), raycast: false));
        // Clear of the icon on the left and of the switch or chevron on the right; a long label shrinks.
        Text label = UiKit.Label(row, "Text", term, new Vector2(-8, 2), new Vector2(280, 60), 32, UiPalette.Text, bold: true);
        label.Align = TextAlign.Left;
        return row;
    }
}
