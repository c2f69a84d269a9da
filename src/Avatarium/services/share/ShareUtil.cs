using System.Text;

namespace Avatarium.Services;

/// <summary>
/// The desktop share facility: the picture and the text go into the share folder, the text onto the clipboard,
/// and the folder opens in the file manager where one exists. The completion reports Shared when the files are
/// written (the desktop names no target app), NotShared when they could not be.
/// </summary>
public static class ShareUtil
{
    public const string TextFileName = "ShareText.txt";

    /// <summary>Puts text on the clipboard; tests replace it.</summary>
    public static Action<string> CopyToClipboard { get; set; } = BaseUtil.CopyToClipboard;

    /// <summary>Shows the share folder; tests replace it.</summary>
    public static Func<string, bool> ShowFolder { get; set; } = ExternalOpener.OpenFolder;

    public static void ShareText(string text, Action<ShareResult, string> callback)
    {
        bool ok = WriteText(TextFileName, text);
        Finish(ok, callback);
    }

    /// <summary>Shares <paramref name="image"/> as the file <paramref name="createdFileName"/>, with <paramref name="content"/>
    /// as its text when that is not empty.</summary>
    public static void ShareTexture(RgbaImage image, string createdFileName, string content, Action<ShareResult, string> callback)
    {
        bool ok = ShareFolder.Write(createdFileName, PngEncoder.Encode(image)) != null;
        if (ok && !string.IsNullOrEmpty(content)) ok = WriteText(Path.GetFileNameWithoutExtension(createdFileName) + ".txt", content);
        Finish(ok, callback);
    }

    private static bool WriteText(string fileName, string text)
    {
        if (ShareFolder.Write(fileName, Encoding.UTF8.GetBytes(text)) == null) return false;
        CopyToClipboard(text);
        return true;
    }

    public const string DoneTipsTerm = "share_done_tips";
    public const string FailTipsTerm = "share_fail_tips";
    public const float TipsSeconds = 2.5f;

    private static void Finish(bool ok, Action<ShareResult, string> callback)
    {
        if (ok && ShareFolder.Path is string folder) ShowFolder(folder);
        // The desktop has no share sheet: a tip says where the share went.
        TipsUtil.ShowTips(ok ? DoneTipsTerm : FailTipsTerm, TipsSeconds);
        callback(ok ? ShareResult.Shared : ShareResult.NotShared, "");
    }
}
