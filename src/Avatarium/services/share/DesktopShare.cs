using System.Text;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>
/// The desktop share facility: the picture and the text go into the share folder, the text onto the clipboard,
/// and the folder opens in the file manager where one exists. The completion reports Shared when the files are
/// written (the desktop names no target app), NotShared when they could not be.
/// </summary>
/// <param name="options">The run's clipboard and file-manager calls.</param>
public sealed class DesktopShare(ServicesOptions options)
{
    public const string TextFileName = "ShareText.txt";

    public void ShareText(string text, Action<ShareResult, string> callback)
    {
        bool ok = ShareFolder.Write(TextFileName, Encoding.UTF8.GetBytes(text)) != null;
        Finish(ok, picture: false, text, callback);
    }

    /// <summary>Shares <paramref name="image"/> as the file <paramref name="createdFileName"/>, with <paramref name="content"/>
    /// as its text when that is not empty.</summary>
    public void SharePicture(RgbaImage image, string createdFileName, string content, Action<ShareResult, string> callback)
    {
        bool ok = ShareFolder.Write(createdFileName, PngEncoder.Encode(image)) != null;
        string? text = string.IsNullOrEmpty(content) ? null : content;
        if (ok && text != null) ok = ShareFolder.Write(Path.GetFileNameWithoutExtension(createdFileName) + ".txt", Encoding.UTF8.GetBytes(text)) != null;
        Finish(ok, picture: true, text, callback);
    }

    public const string DoneTipsTerm = "share_done_tips";
    public const string DoneTextTipsTerm = "share_done_text_tips";
    public const string DonePictureTipsTerm = "share_done_picture_tips";
    public const string FailTipsTerm = "share_fail_tips";
    public const string NoClipboardTerm = "share_no_clipboard";
    public const string FolderNotOpenedTerm = "share_folder_not_opened";
    public const float TipsSeconds = 2.5f;

    /// <summary>
    /// Tells the user what really happened: a tip naming what is where when the text reached the clipboard and the folder
    /// opened; otherwise the text (no clipboard) or the folder's path (no file manager) on screen to copy by hand.
    /// </summary>
    private void Finish(bool ok, bool picture, string? text, Action<ShareResult, string> callback)
    {
        if (!ok || ShareFolder.Path is not string folder)
        {
            TipsUtil.ShowTips(FailTipsTerm, TipsSeconds);
            callback(ShareResult.NotShared, "");
            return;
        }
        bool copied = text == null || options.CopyToClipboard(text);
        bool shown = options.ShowFolder(folder);
        if (!copied) TextToCopyPopup.Open(NoClipboardTerm, new Dictionary<string, object> { ["folder"] = folder }, text!);
        else if (!shown) TextToCopyPopup.Open(FolderNotOpenedTerm, null, folder);
        else TipsUtil.ShowTips(picture ? (text != null ? DoneTipsTerm : DonePictureTipsTerm) : DoneTextTipsTerm, TipsSeconds);
        callback(ShareResult.Shared, "");
    }
}
