/*
 * Builds the detail popup's node tree once and wires its buttons to the HistoryDetailPopup on the
 * root. No avatar is drawn here: the popup's Init, called after opening, sizes the preview and
 * fills it from the current record. The same popup thus serves whichever avatar was tapped.
 */
using System.Numerics;

namespace Avatarium.Collection;

/// <summary>Builds the detail popup: a panel with the large preview and the edit, delete, share and to-game buttons.</summary>
public static class HistoryDetailPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot(nameof(HistoryDetailPopup));
        HistoryDetailPopup popup = root.AddComponent<HistoryDetailPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", HistoryArt.DetailPanel, new Vector2(0, 20)));
        UiKit.Label(panel, "Title", "history_detail_title", new Vector2(0, 380), new Vector2(480, 64), 40, UiPalette.Text, bold: true);

        Node box = panel.Add(UiKit.Box("PreviewBox", new Vector2(0, 70), new Vector2(HistoryDetailPopup.PreviewSize, HistoryDetailPopup.PreviewSize)));
        // Scaling enlarges the preview without changing the size Init gives it: 350 x 1.4 shows as
        // 490 units.
        box.LocalScale = new Vector2(1.4f, 1.4f);
        Node preview = box.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(Configure.AVATAR_WIDTH, Configure.AVATAR_WIDTH)));
        popup.previewUI = preview.AddComponent<PreviewBaseUI>();

        // High enough that the captions under the buttons clear the panel's inner trim.
        Node buttons = panel.Add(UiKit.Box("Buttons", new Vector2(0, -300), new Vector2(560, 150)));
        // Only the edit and share nodes are kept on the popup, because Init shows or hides them by
        // whether their hook is connected; delete and to-game stay visible.
        popup.editBtn = ActionButton(buttons, "EditBtn", HistoryArt.BtnEdit, "history_detail_edit", popup.EditClick);
        ActionButton(buttons, "DelBtn", HistoryArt.BtnDelete, "history_detail_delete", popup.DelClick);
        popup.shareBtn = ActionButton(buttons, "ShareBtn", HistoryArt.BtnShare, "history_detail_share", popup.ShareClick);
        ActionButton(buttons, "SGameBtn", HistoryArt.BtnGame, "history_detail_sgame", popup.HatchClick);
        // ActionButton creates each button at zero, so their places along the row are left to this
        // component.
        buttons.AddComponent<RowSpreader>();
        HistoryDetailExtrasLayout.Build(panel);

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(278, 400)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    /// <summary>A round icon button with its caption under it.</summary>
    private static Node ActionButton(Node parent, string name, string picture, string term, Action onClick)
    {
        Node button = parent.Add(UiKit.Picture(name, picture, Vector2.Zero));
        UiKit.Label(button, "Text", term, new Vector2(0, -80), new Vector2(140, 36), 24, UiPalette.Text, bold: true);
        button.AddComponent<AnimatedButton>().AddListener(onClick);
        return button;
    }
}
