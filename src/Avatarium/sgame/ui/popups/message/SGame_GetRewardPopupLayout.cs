/*
 * Assembles the reward popup and stores its changeable parts (glow, picture, amount) in the
 * popup's fields, so that the popup can fill in a reward without searching the tree.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the reward popup: glow "rotateObj", reward picture "image", amount "numText", "CloseBtn".</summary>
public static class SGame_GetRewardPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_GetRewardPopup popup) = SGamePopupKit.Root<SGame_GetRewardPopup>();
        Node panel = SGamePopupKit.Panel(root, big: false, "SGame_GetRewardPopup_Title");
        popup.rotateObj = panel.Add(UiKit.Picture("rotateObj", SGameUiArt.Glow, new Vector2(0, 24), new Vector2(270, 270), raycast: false));
        popup.image = panel.Add(UiKit.Picture("image", SGameUiArt.MeatBig, new Vector2(0, 30), raycast: false)).GetComponent<Image>();
        // The order must follow SGame_GetRewardPopup_TypeEnum, which counts from 1: Meat = 1 is
        // entry 0 and Coin = 2 is entry 1.
        popup.typeImages = [Resources.LoadPicture(SGameUiArt.MeatBig), Resources.LoadPicture(SGameUiArt.CoinBig)];
        // Built without a term, because the amount differs from one reward to the next.
        popup.numText = UiKit.Label(panel, "numText", null, new Vector2(0, -80), new Vector2(300, 64), 48, UiPalette.PrimaryDeep, bold: true);
        SGamePopupKit.TextButton(panel, "CloseBtn", "SGame_Btn_Ok", new Vector2(0, -170), popup.CloseClick);
        return root;
    }
}
