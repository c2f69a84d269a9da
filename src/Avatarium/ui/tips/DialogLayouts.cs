using System.Numerics;

namespace Avatarium.UI;

/// <summary>Builds the tip popup and the confirmation popup: a panel, a message, and their buttons.</summary>
public static class DialogLayouts
{
    public static Node BuildTipsPopup()
    {
        Node root = UiKit.PopupRoot("TipsPopup");
        TipsPopup popup = root.AddComponent<TipsPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 460)));
        popup.adIcon = panel.Add(UiKit.Picture("AdIcon", "UI/Common/Icon_ad", new Vector2(0, 150), new Vector2(64, 64), raycast: false));
        popup.contentText = UiKit.Label(panel, "ContentText", null, new Vector2(0, 30), new Vector2(540, 200), 34);
        popup.contentText.Wrap = true;
        UiKit.Button(panel, "SubmitBtn", "common_btn_ok", new Vector2(0, -150), popup.SubmitClick);
        return root;
    }

    public static Node BuildConfirmPopup()
    {
        Node root = UiKit.PopupRoot("ConfirmPopup");
        ConfirmPopup popup = root.AddComponent<ConfirmPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(620, 460)));
        popup.contentText = UiKit.Label(panel, "ContentText", null, new Vector2(0, 50), new Vector2(540, 220), 34);
        popup.contentText.Wrap = true;
        UiKit.Button(panel, "EscBtn", "common_btn_cancel", new Vector2(-140, -150), popup.EscClick, primary: false);
        UiKit.Button(panel, "SubmitBtn", "common_btn_confirm", new Vector2(140, -150), popup.SubmitClick);
        return root;
    }
}
