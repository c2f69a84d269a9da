/*
 * Assembles the node tree of the ad offer and gives the popup component its services and its two
 * caption labels. The captions get no term here, because the popup's OnSpawned sets their terms
 * with the reward amount. Taps on the two buttons go to SubmitClick and CloseClick on that same
 * component.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the ad offer: a coin video picture, the two captions, the watch and close buttons.</summary>
public static class CollectCoinByAdPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot(nameof(CollectCoinByAdPopup));
        CollectCoinByAdPopup popup = root.AddComponent<CollectCoinByAdPopup>();
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 520)));
        panel.Add(UiKit.Picture("Icon", "UI/Coins/Coin_video", new Vector2(0, 150), raycast: false));
        popup.FirstLine = UiKit.Label(panel, "Text1", null, new Vector2(0, 50), new Vector2(540, 56), 38, UiPalette.Text, bold: true);
        popup.SecondLine = UiKit.Label(panel, "Text2", null, new Vector2(0, -20), new Vector2(540, 80), 28);
        popup.SecondLine.Wrap = true;
        AnimatedButton submit = UiKit.Button(panel, "SubmitBtn", "common_btn_watch_ad", new Vector2(0, -150), popup.SubmitClick, size: new Vector2(300, 96));
        // The icon takes no raycast, so a tap on it still lands on the button beneath.
        submit.Node.Add(UiKit.Picture("AdIcon", "UI/Common/Icon_ad", new Vector2(-112, 4), new Vector2(44, 44), raycast: false));
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(270, 220)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
