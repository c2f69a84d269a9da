/*
 * Builds the community popup's node tree and wires each tap to a method of the CommunityPopup
 * component on its root. The component is added before the rows because they take its methods as
 * handlers. All three rows are built here; the component shows or hides them by address when it is
 * spawned.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds "CommunityPopup": "Panel/Rows/GroupRow", "Panel/Rows/VideoRow", "Panel/Rows/EmailRow" and "CloseBtn".</summary>
public static class CommunityPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("GroupPopup");
        CommunityPopup popup = root.AddComponent<CommunityPopup>();
        // OnSpawned and the click handlers read this without a null check, so it is set before the
        // root is returned.
        popup.Dependencies = home;
        Node panel = root.Add(UiKit.Picture("Panel", SettingsArt.Panel, Vector2.Zero, new Vector2(640, 640)));
        UiKit.Label(panel, "TitleText", "group_popup_title", new Vector2(0, 230), new Vector2(460, 70), 46, UiPalette.Primary, bold: true);
        Text sub = UiKit.Label(panel, "SubText", "group_popup_subtitle", new Vector2(0, 164), new Vector2(540, 50), 26, UiPalette.Text);
        sub.Wrap = true;
        Node rows = panel.Add(UiKit.Box("Rows", new Vector2(0, -60), new Vector2(560, 360)));
        // OnSpawned finds the rows by these names; a renamed row would stay visible with an empty
        // address.
        SettingsRows.LinkRow(rows, "GroupRow", SettingsArt.IconGroup, "group_popup_group", new Vector2(0, 120), popup.GroupClick);
        SettingsRows.LinkRow(rows, "VideoRow", SettingsArt.IconVideo, "group_popup_video", new Vector2(0, 0), popup.VideoClick);
        SettingsRows.LinkRow(rows, "EmailRow", SettingsArt.IconEmail, "group_popup_email", new Vector2(0, -120), popup.EmailClick);
        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(270, 250)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }
}
