using System.Numerics;

namespace Avatarium.Home;

/// <summary>Builds the part reward popup: the glow, the part picture on a card, and OK.</summary>
public static class AdRewardPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot(nameof(AdRewardPopup));
        AdRewardPopup popup = root.AddComponent<AdRewardPopup>();
        popup.rotateObj = root.Add(UiKit.Picture("RotateObj", "UI/Coins/Reward_glow", new Vector2(0, 120), raycast: false));
        Node panel = root.Add(UiKit.Picture("Panel", "UI/Coins/Reward_panel", new Vector2(0, -40)));
        UiKit.Label(panel, "TitleText", "ad_reward_title", new Vector2(0, 120), new Vector2(460, 60), 44, UiPalette.Text, bold: true);
        Node card = panel.Add(UiKit.Picture("Card", "UI/Coins/Part_card", new Vector2(0, 140), raycast: false));
        popup.image = card.Add(UiKit.Box("Image", Vector2.Zero, new Vector2(180, 180))).AddComponent(new Image { RaycastTarget = false });
        UiKit.Button(panel, "OkBtn", "common_btn_ok", new Vector2(0, -120), popup.CloseClick);
        return root;
    }
}
