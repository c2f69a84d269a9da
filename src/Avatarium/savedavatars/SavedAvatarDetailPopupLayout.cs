/*
 * Builds the saved-avatar detail screen around a SavedAvatarDetailPopup, which gets its seams here
 * and its record only when Init or a click reads the editor's selection. The icon buttons are
 * created at the same spot and a RowSpreader on their parent places them. Export and copy-code
 * pills come from SavedAvatarDetailExtrasLayout, in a row of their own.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds the detail popup: a panel with the large preview and the edit, delete, share and to-game buttons.</summary>
public static class SavedAvatarDetailPopupLayout
{
    public static Node Build(SavedAvatarsSeams seams)
    {
        Node root = UiKit.PopupRoot("HistoryDetailPopup");
        SavedAvatarDetailPopup popup = root.AddComponent(new SavedAvatarDetailPopup { Seams = seams });
        Node panel = root.Add(UiKit.Picture("Panel", SavedAvatarsArt.DetailPanel, new Vector2(0, 20)));
        UiKit.Label(panel, "Title", "history_detail_title", new Vector2(0, 380), new Vector2(480, 64), 40, UiPalette.Text, bold: true);

        Node box = panel.Add(UiKit.Box("PreviewBox", new Vector2(0, 70), new Vector2(SavedAvatarDetailPopup.PreviewSize, SavedAvatarDetailPopup.PreviewSize)));
        // Scaling the box enlarges the preview without changing PreviewSize, which Init uses for
        // the layers: 350 * 1.4 shows as 490.
        box.LocalScale = new Vector2(1.4f, 1.4f);
        Node preview = box.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        popup.Preview = preview.AddComponent<LayeredAvatarView>();

        // High enough that the captions under the buttons clear the panel's inner trim.
        Node buttons = panel.Add(UiKit.Box("Buttons", new Vector2(0, -300), new Vector2(560, 150)));
        // The popup keeps the edit and share nodes so that they can be reached after the build;
        // hiding one makes the spreader close the gap.
        popup.EditButton = ActionButton(buttons, "EditBtn", SavedAvatarsArt.BtnEdit, "history_detail_edit", popup.EditClick);
        ActionButton(buttons, "DelBtn", SavedAvatarsArt.BtnDelete, "history_detail_delete", popup.DeleteClick);
        popup.ShareButton = ActionButton(buttons, "ShareBtn", SavedAvatarsArt.BtnShare, "history_detail_share", popup.ShareClick);
        ActionButton(buttons, "SGameBtn", SavedAvatarsArt.BtnGarden, "history_detail_sgame", popup.GardenClick);
        // Without this the buttons would stay stacked at x = 0. It counts direct children of this
        // node, so anything added here takes a share of the width.
        buttons.AddComponent<RowSpreader>();
        SavedAvatarDetailExtrasLayout.Build(panel, seams);

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(278, 400)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    /// <summary>A round icon button with its caption under it.</summary>
    private static Node ActionButton(Node parent, string name, string picture, string term, Action onClick)
    {
        // Position zero is only a start: the spreader sets x later and keeps y.
        Node button = parent.Add(UiKit.Picture(name, picture, Vector2.Zero));
        UiKit.Label(button, "Text", term, new Vector2(0, -80), new Vector2(140, 36), 24, UiPalette.Text, bold: true);
        button.AddComponent<AnimatedButton>().AddListener(onClick);
        return button;
    }
}
