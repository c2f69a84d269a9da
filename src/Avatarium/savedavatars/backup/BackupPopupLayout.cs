/*
 * Builds the popup's node tree and connects it to one BackupPopup component, whose methods handle
 * the clicks. The backup half sits at positive y and the restore half below it at negative y.
 * Texts and buttons that change later are handed to the component, which fills or hides them in
 * FindBackup.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds "BackupPopup": "BackupBtn" with its line "BackupText", the line "RestoreText" about the backup found,
/// "MergeBtn" and "ReplaceBtn", and "CloseBtn".</summary>
public static class BackupPopupLayout
{
    public static Node Build(ISharedDataLoader sharedData)
    {
        Node root = UiKit.PopupRoot(nameof(BackupPopup));
        BackupPopup popup = root.AddComponent(new BackupPopup { SharedData = sharedData });
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(660, 860)));
        UiKit.Label(panel, "Title", "backup_popup_title", new Vector2(0, 360), new Vector2(520, 64), 42, UiPalette.Text, bold: true);

        UiKit.Label(panel, "BackupHeading", "backup_popup_backup_heading", new Vector2(0, 280), new Vector2(560, 44), 32, UiPalette.Primary, bold: true);
        popup.BackupText = Paragraph(panel, "BackupText", "backup_popup_backup_hint", 185);
        UiKit.Button(panel, "BackupBtn", "backup_popup_backup", new Vector2(0, 66), popup.BackupClick, size: new Vector2(300, 88));

        UiKit.Label(panel, "RestoreHeading", "backup_popup_restore_heading", new Vector2(0, -30), new Vector2(560, 44), 32, UiPalette.Primary, bold: true);
        // Has no term because FindBackup writes this line when Init runs.
        popup.RestoreText = Paragraph(panel, "RestoreText", null, -165);
        // Taller than the usual 120 to fit a file name with its summary or refusal reason. Centred
        // on -165 it spans -65 to -265, clear of the heading above and the buttons, whose top is
        // at -276.
        popup.RestoreText.Node.SizeDelta = new Vector2(580, 200);
        // The node is kept, not the button, because FindBackup switches the whole node on or off.
        popup.MergeBtn = UiKit.Button(panel, "MergeBtn", "backup_popup_merge", new Vector2(-150, -320), popup.MergeClick, size: new Vector2(260, 88)).Node;
        popup.ReplaceBtn = UiKit.Button(panel, "ReplaceBtn", "backup_popup_replace", new Vector2(150, -320), popup.ReplaceClick, primary: false, size: new Vector2(260, 88)).Node;

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(288, 390)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    private static Text Paragraph(Node panel, string name, string? term, float y)
    {
        Text text = UiKit.Label(panel, name, term, new Vector2(0, y), new Vector2(580, 120), 24, UiPalette.Text);
        text.Wrap = true;
        return text;
    }
}
