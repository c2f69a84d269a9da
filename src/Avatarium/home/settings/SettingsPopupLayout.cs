/*
 * Builds the node tree of the settings popup and hands the popup component the nodes and click
 * handlers it works with. Positions given here are only a start: when the popup is spawned,
 * SettingsPopup fills in the version, sets the switches and moves the link rows, finding them by
 * the node names used here.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds "SettingsPopup": the panel with its rows ("Rows/MusicRow/bgSoundBtn", "Rows/SoundRow/otherSoundBtn",
/// "Rows/PrivacyRow", "Rows/RateRow", "Rows/ShareRow"), "verText" and "CloseBtn".</summary>
public static class SettingsPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("SettingPopup");
        SettingsPopup popup = root.AddComponent<SettingsPopup>();
        // Must be set before the popup is spawned, since OnSpawned reads the switches and links
        // through it.
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", SettingsArt.Panel, Vector2.Zero));
        UiKit.Label(panel, "TitleText", "setting_popup_title", new Vector2(0, 350), new Vector2(460, 70), 48, UiPalette.Primary, bold: true);

        Node rows = panel.Add(UiKit.Box("Rows", new Vector2(0, 30), new Vector2(560, 600)));
        popup.MusicSwitch = SettingsRows.SwitchRow(rows, "MusicRow", SettingsArt.IconMusic, "setting_popup_music", new Vector2(0, 240), "bgSoundBtn", popup.MusicClick);
        popup.SoundSwitch = SettingsRows.SwitchRow(rows, "SoundRow", SettingsArt.IconSound, "setting_popup_sound", new Vector2(0, 120), "otherSoundBtn", popup.SoundClick);
        // The steps 0, -120, -240 match LinkRowsTop and LinkRowStep; with the rate row hidden,
        // ShowLinkRows moves the share row up to -120.
        SettingsRows.LinkRow(rows, "PrivacyRow", SettingsArt.IconPrivacy, "setting_popup_privacy", new Vector2(0, 0), popup.PrivacyPolicyClick);
        SettingsRows.LinkRow(rows, "RateRow", SettingsArt.IconRate, "setting_popup_rate", new Vector2(0, -120), popup.RateClick);
        SettingsRows.LinkRow(rows, "ShareRow", SettingsArt.IconShare, "setting_popup_share", new Vector2(0, -240), popup.ShareClick);

        SettingsBackupRow.Add(rows, home.Screens);
        popup.VersionText = UiKit.Label(panel, "verText", null, new Vector2(0, -378), new Vector2(400, 26), TypeScale.Size(TextStyle.Caption), UiPalette.Text);
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(270, 370)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
