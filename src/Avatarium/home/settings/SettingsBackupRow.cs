using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Home;

/// <summary>The settings row "Rows/BackupRow" under the others, a little lower than a full row, that opens Back up and restore.</summary>
public static class SettingsBackupRow
{
    public static void Add(Node rows, IOtherScreens screens)
    {
        Node row = SettingsRows.LinkRow(rows, "BackupRow", SettingsArt.IconSettings, "setting_popup_backup", new Vector2(0, -352), screens.OpenBackup);
        row.SizeDelta = new Vector2(SettingsRows.RowSize.X, 84);
        // The longest row label: a little smaller, so it fits its box beside the chevron.
        if (row.Find("Text")?.GetComponent<Text>() is Text label) label.FontSize = 28;
    }
}
