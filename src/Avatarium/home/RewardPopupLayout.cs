using System.Numerics;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the reward popup: the glow, the coin form (coin pile and "+N") or the avatar form, and OK.</summary>
public static class RewardPopupLayout
{
    public static Node Build()
    {
        (Node root, RewardPopup popup, Node glow, Node panel) = RewardPopupFrame.Build<RewardPopup>("suc_get_coin_title");
        popup.Glow = glow;

        popup.CoinForm = panel.Add(UiKit.Box("CoinTypeBox", new Vector2(0, 20), new Vector2(400, 200)));
        // The pile (and the reward avatar below) stand in the glow above the panel's top edge.
        popup.CoinForm.Add(UiKit.Picture("CoinPile", "UI/Coins/Coin_pile", new Vector2(0, 200), raycast: false)).AddComponent<OverflowAllowed>();
        popup.CoinText = UiKit.Label(popup.CoinForm, "CoinText", null, new Vector2(0, -10), new Vector2(360, 80), 60, UiPalette.PrimaryDeep, bold: true);

        // The avatar stands in the glow above the title (as the coin pile does); its caption sits between title and OK.
        float side = RewardPopup.AvatarSide;
        popup.AvatarForm = panel.Add(UiKit.Box("PreviewTypeBox", new Vector2(0, 160 + side / 2), new Vector2(side, side)));
        popup.Preview = popup.AvatarForm.Add(UiKit.Box("PreviewUI", Vector2.Zero, new Vector2(side, side))).AddComponent<LayeredAvatarView>();
        popup.Preview.Node.AddComponent<OverflowAllowed>();
        popup.PreviewText = UiKit.Label(popup.AvatarForm, "PreviewText", "suc_get_coin_avatar", new Vector2(0, 30 - 160 - side / 2), new Vector2(420, 44), 30, UiPalette.Text, bold: true);
        popup.AvatarForm.SetActive(false);

        RewardPopupFrame.OkButton(panel, popup.CloseClick);
        return root;
    }
}
