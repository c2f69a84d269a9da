/*
 * Builds the node tree of the post detail popup and wires it to a PostDetailPopup component on the
 * root. Build hands the component its dependencies and the views it will fill, then attaches its
 * click methods to the buttons. No post is known at this point: the name, age, price and both
 * avatars stay unfilled until PostDetailPopup.Init is called on the finished popup.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the painting show's detail: the author row, the avatar at 350, "DownBtn" with its coin price, "ShareBtn" and close.</summary>
public static class PostDetailPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("PaintingShowDetailPopup");
        PostDetailPopup popup = root.AddComponent<PostDetailPopup>();
        // The property starts as null and the click handlers use it without a check, so it has to
        // be set before the popup can be pressed.
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 820)));

        Node ring = panel.Add(UiKit.Picture("UserRing", PostFeedArt.UserRing, new Vector2(-200, 300), raycast: false));
        // The box is AvatarWidth square; PostDetailPopup.Init later gives the view its own size,
        // 84 here and 350 for the large preview.
        Node icon = ring.Add(UiKit.Box("UserIcon", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        popup.AuthorPicture = icon.AddComponent<LayeredAvatarView>();
        // Labels given null in place of a text key get their text from Init.
        popup.AuthorNameText = UiKit.Label(panel, "UserName", null, new Vector2(40, 318), new Vector2(340, 44), 30, UiPalette.Text, bold: true);
        popup.AuthorNameText.Align = TextAlign.Left;
        popup.AgeText = UiKit.Label(panel, "UserTime", null, new Vector2(40, 278), new Vector2(340, 34), 22, UiPalette.Text.WithAlpha(0.6f));
        popup.AgeText.Align = TextAlign.Left;

        Node frame = panel.Add(UiKit.Picture("Frame", PostFeedArt.DetailFrame, new Vector2(0, 40), raycast: false));
        popup.Preview = frame.Add(UiKit.Box("PreviewUI", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth))).AddComponent<LayeredAvatarView>();

        // Both buttons keep inside the panel's inner trim, and the price keeps clear of the button's round end.
        Node down = panel.Add(UiKit.Picture("DownBtn", UiKit.PrimaryButtonPicture, new Vector2(-125, -230), new Vector2(280, 96)));
        UiKit.Label(down, "Text", "painting_detail_down", new Vector2(-44, 6), new Vector2(160, 50), 32, UiPalette.TextOnDark, bold: true);
        down.Add(UiKit.Picture("CoinIcon", "UI/Coins/Coin_icon", new Vector2(48, 6), new Vector2(40, 40), raycast: false));
        // Taking positions as centres, this label ends at 92 + 28 = 120, which is 20 short of the
        // button's edge at 140. A longer price has to fit in its width of 56.
        popup.PriceText = UiKit.Label(down, "CoinFeeText", null, new Vector2(92, 6), new Vector2(56, 40), 26, UiPalette.TextOnDark, bold: true);
        down.AddComponent<AnimatedButton>().AddListener(popup.DownloadClick);

        UiKit.Button(panel, "ShareBtn", "painting_detail_share", new Vector2(150, -230), popup.ShareClick, primary: false, size: new Vector2(220, 96));
        UiKit.Label(panel, "Hint", "painting_detail_hint", new Vector2(0, -318), new Vector2(540, 36), 22, UiPalette.Text.WithAlpha(0.7f));

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(270, 370)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
