using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>The reward popups' shared frame: the turning glow "RotateObj", the panel with its title, and the OK button.</summary>
public static class RewardPopupFrame
{
    /// <summary>The popup root carrying <typeparamref name="T"/>, its glow and its panel titled <paramref name="titleTerm"/>.</summary>
    public static (Node Root, T Popup, Node Glow, Node Panel) Build<T>(string titleTerm) where T : Popup, new()
    {
        Node root = UiKit.PopupRoot(NodeNames.Of<T>());
        T popup = root.AddComponent<T>();
        Node glow = root.Add(UiKit.Picture("RotateObj", "UI/Coins/Reward_glow", new Vector2(0, 120), raycast: false));
        Node panel = root.Add(UiKit.Picture("Panel", "UI/Coins/Reward_panel", new Vector2(0, -40)));
        UiKit.Label(panel, "TitleText", titleTerm, new Vector2(0, 120), new Vector2(460, 60), 44, UiPalette.Text, bold: true);
        return (root, popup, glow, panel);
    }

    public static void OkButton(Node panel, Action onClick) =>
        UiKit.Button(panel, "OkBtn", "common_btn_ok", new Vector2(0, -120), onClick);
}
