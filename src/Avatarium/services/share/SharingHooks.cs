namespace Avatarium.Services;

/// <summary>Connects the screens' share buttons to the share page, so they show now that sharing works.</summary>
public static class SharingHooks
{
    public static void Wire()
    {
        DesktopShare.CopyToClipboard = UiHelpers.CopyToClipboard;
        DesktopShare.ShowFolder = ExternalOpener.OpenFolder;
        RolledAvatarPopup.SharePicture = Sharing.SharePicture;
    }
}
