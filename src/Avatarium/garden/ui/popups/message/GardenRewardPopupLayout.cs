/*
 * Builds the reward popup's nodes and hands the popup the ones it changes later: the glow it
 * turns, the picture it swaps and the amount it shows or hides.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the reward popup: glow "rotateObj", reward picture "image", amount "numText", "CloseBtn".</summary>
public static class GardenRewardPopupLayout
{
    public static Node Build()
    {
        (Node root, GardenRewardPopup popup) = GardenPopupKit.Root<GardenRewardPopup>();
        Node panel = GardenPopupKit.Panel(root, big: false, "SGame_GetRewardPopup_Title");
        popup.Glow = panel.Add(UiKit.Picture("rotateObj", GardenUiArt.Glow, new Vector2(0, 24), new Vector2(270, 270), raycast: false));
        popup.RewardImage = panel.Add(UiKit.Picture("image", GardenUiArt.MeatBig, new Vector2(0, 30), raycast: false)).GetComponent<Image>();
        // The order must follow GardenRewardKind, since Init picks by the kind's number minus 1:
        // meat first, then coins. A new kind needs its picture at the matching place.
        popup.KindPictures = [Resources.LoadPicture(GardenUiArt.MeatBig), Resources.LoadPicture(GardenUiArt.CoinBig)];
        popup.AmountText = UiKit.Label(panel, "numText", null, new Vector2(0, -80), new Vector2(300, 64), 48, UiPalette.PrimaryDeep, bold: true);
        GardenPopupKit.TextButton(panel, "CloseBtn", "SGame_Btn_Ok", new Vector2(0, -170), popup.CloseClick);
        return root;
    }
}
