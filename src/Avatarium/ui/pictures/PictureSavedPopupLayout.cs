using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Builds the save confirmation: a panel with a check picture, the message and a close button.</summary>
public static class PictureSavedPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot("SaveSucPopup");
        PictureSavedPopup popup = root.AddComponent<PictureSavedPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(560, 380)));
        UiKit.Label(panel, "ContentText", "save_suc_popup_tips", new Vector2(0, 50), new Vector2(480, 140), 36, bold: true).Wrap = true;
        UiKit.Button(panel, "CloseBtn", "common_btn_close", new Vector2(0, -110), popup.CloseClick);
        return root;
    }
}
