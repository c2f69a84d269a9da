using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the part reward popup: the glow, the part picture on a card, and OK.</summary>
public static class AdRewardPopupLayout
{
    public static Node Build()
    {
        (Node root, AdRewardPopup popup, Node glow, Node panel) = RewardPopupFrame.Build<AdRewardPopup>("ad_reward_title");
        popup.Glow = glow;
        Node card = panel.Add(UiKit.Picture("Card", "UI/Coins/Part_card", new Vector2(0, 140), raycast: false));
        popup.Image = card.Add(UiKit.Box("Image", Vector2.Zero, new Vector2(180, 180))).AddComponent(new Image { RaycastTarget = false });
        RewardPopupFrame.OkButton(panel, popup.CloseClick);
        return root;
    }
}
