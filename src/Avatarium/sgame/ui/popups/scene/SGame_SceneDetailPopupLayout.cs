/*
 * Assembles the purchase popup and connects its buttons. The picture and the price label are built
 * empty and stored in the popup's fields, to be filled by its Init when a scene is chosen.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the scene purchase popup: the scene picture "sceneMask/sceneImage", the price "Price/Text", "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_SceneDetailPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_SceneDetailPopup popup) = SGamePopupKit.Root<SGame_SceneDetailPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_SceneDetailPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        popup.sceneImage = SGameScenePictures.Thumbnail(panel, "sceneMask", new Vector2(0, 80), new Vector2(520, 340));
        // Shares the picture's centre and is larger than its 520 by 340, so the border stands out
        // 20 at each side and 18 above and below.
        panel.Add(UiKit.Picture("frame", SGameUiArt.SceneCell, new Vector2(0, 80), new Vector2(560, 376), raycast: false));
        popup.priceText = SGamePopupKit.IconAmount(panel, "Price", SGameUiArt.IconCoin, new Vector2(0, -172));
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_SceneDetailPopup_Submit", new Vector2(0, -282), popup.SubmitClick, size: new Vector2(300, 96));
        return root;
    }
}
