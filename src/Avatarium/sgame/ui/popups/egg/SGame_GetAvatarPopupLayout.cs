using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds the hatch popup: the avatar in "previewMask/preview" over a glow, "SubmitBtn" and "CloseBtn".</summary>
public static class SGame_GetAvatarPopupLayout
{
    public static Node Build()
    {
        (Node root, SGame_GetAvatarPopup popup) = SGamePopupKit.Root<SGame_GetAvatarPopup>();
        Node panel = SGamePopupKit.Panel(root, big: true, "SGame_GetAvatarPopup_Title");
        SGamePopupKit.CloseButton(panel, popup.CloseClick);
        Node glow = panel.Add(UiKit.Picture("Glow", SGameUiArt.Glow, new Vector2(0, 30), new Vector2(500, 500), raycast: false));
        glow.AddComponent<OverflowAllowed>(); // a turning glow, soft at its edges
        glow.RotateTo(-180f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        (popup.previewMask, popup.preview) = SGamePopupKit.AvatarView(panel, new Vector2(0, 30), 400);
        SGamePopupKit.TextButton(panel, "SubmitBtn", "SGame_GetAvatarPopup_Submit", new Vector2(0, -280), popup.SubmitClick, size: new Vector2(300, 100));
        return root;
    }
}
