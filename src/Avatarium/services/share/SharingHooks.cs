namespace Avatarium.Services;

/// <summary>Connects the screens' share buttons to the share page, so they show now that sharing works.</summary>
public static class SharingHooks
{
    public static void Wire()
    {
        ShareUtil.CopyToClipboard = BaseUtil.CopyToClipboard;
        ShareUtil.ShowFolder = ExternalOpener.OpenFolder;
        HistoryServices.ShareAvatar = record => SharePageController.ShareTexture(SaveShareController.instance.GetPreviewTex(null, record, false));
        RandomDetailPopup.ShareTexture = SharePageController.ShareTexture;
    }
}
