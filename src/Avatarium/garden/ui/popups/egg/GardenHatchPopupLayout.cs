using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Builds the hatch popup: the avatar in "previewMask/preview" over a glow, "SubmitBtn" and "CloseBtn".</summary>
public static class GardenHatchPopupLayout
{
    public static Node Build(GardenRoom garden)
    {
        (Node root, GardenHatchPopup popup) = GardenPopupKit.Root(new GardenHatchPopup(garden));
        Node panel = GardenPopupKit.Panel(root, big: true, "SGame_GetAvatarPopup_Title");
        GardenPopupKit.CloseButton(panel, popup.CloseClick);
        Node glow = panel.Add(UiKit.Picture("Glow", GardenUiArt.Glow, new Vector2(0, 30), new Vector2(500, 500), raycast: false));
        glow.AddComponent<OverflowAllowed>(); // a turning glow, soft at its edges
        glow.RotateTo(-180f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        (popup.PreviewMask, popup.Preview) = GardenPopupKit.AvatarView(panel, new Vector2(0, 30), 400);
        GardenPopupKit.TextButton(panel, "SubmitBtn", "SGame_GetAvatarPopup_Submit", new Vector2(0, -280), popup.SubmitClick, size: new Vector2(300, 100));
        return root;
    }
}
