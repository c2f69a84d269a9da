/*
 * Assembles the node tree of the detail popup and connects its buttons to the RolledAvatarPopup
 * component on the root. The component is created first so that the preview, price text and
 * buttons can be stored in it as they are made. RandomLayouts registers Build as the pool's
 * factory for this popup; the avatar and the price stay unset until the popup's Init fills them.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the random avatar's detail: the avatar at 350, the download button with its coin price, share and close.</summary>
public static class RolledAvatarPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        // The same name is the pool key in RandomLayouts and the NodeName on RolledAvatarPopup, so
        // a rename has to change all three.
        Node root = UiKit.PopupRoot("RandomDetailPopup");
        RolledAvatarPopup popup = root.AddComponent<RolledAvatarPopup>();
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 720)));
        Node frame = panel.Add(UiKit.Picture("Frame", "UI/Random/Detail_frame", new Vector2(0, 110), raycast: false));
        // The popup's Init passes the same 350 by 350 to the preview; change both together.
        popup.Preview = frame.Add(UiKit.Box("PreviewUI", Vector2.Zero, new Vector2(350, 350))).AddComponent<LayeredAvatarView>();

        // The two buttons side by side keep inside the panel's inner trim.
        Node down = panel.Add(UiKit.Picture("DownBtn", UiKit.PrimaryButtonPicture, new Vector2(-135, -170), new Vector2(260, 100)));
        UiKit.Label(down, "Text", "random_detail_down", new Vector2(-34, 6), new Vector2(150, 50), 30, UiPalette.TextOnDark, bold: true);
        down.Add(UiKit.Picture("CoinIcon", "UI/Coins/Coin_icon", new Vector2(60, 6), new Vector2(38, 38), raycast: false));
        popup.PriceText = UiKit.Label(down, "CoinFeeText", null, new Vector2(100, 6), new Vector2(50, 40), 24, UiPalette.TextOnDark, bold: true);
        down.AddComponent<AnimatedButton>().AddListener(popup.DownloadClick);
        popup.DownloadButton = down;

        popup.ShareButton = UiKit.Button(panel, "ShareBtn", "random_detail_share", new Vector2(140, -170), popup.ShareClick, primary: false, size: new Vector2(220, 100)).Node;

        UiKit.Label(panel, "Hint", "random_detail_hint", new Vector2(0, -265), new Vector2(520, 40), 22, UiPalette.Text.WithAlpha(0.7f));
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(270, 320)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
