/*
 * Builds the scene purchase popup around a new GardenBuyScenePopup; the picture and the price stay
 * unset until its Init runs.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the scene purchase popup: the scene picture "sceneMask/sceneImage", the price "Price/Text", "SubmitBtn" and "CloseBtn".</summary>
public static class GardenBuyScenePopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenBuyScenePopup popup) = GardenPopupKit.Root(new GardenBuyScenePopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_SceneDetailPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        popup.SceneImage = GardenScenePictures.Thumbnail(panel, "sceneMask", new Vector2(0, 80), new Vector2(520, 340));
        // Shares its centre with the 520 by 340 picture and is 560 by 376, so it reaches 20 past
        // each side and 18 past the top and bottom.
        panel.Add(UiKit.Picture("frame", GardenUiArt.SceneCell, new Vector2(0, 80), new Vector2(560, 376), raycast: false));
        popup.PriceText = GardenPopupKit.IconAmount(panel, "Price", GardenUiArt.IconCoin, new Vector2(0, -172));
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_SceneDetailPopup_Submit", new Vector2(0, -282), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }
}
