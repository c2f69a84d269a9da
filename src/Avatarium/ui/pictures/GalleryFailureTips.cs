namespace Avatarium.UI;

/// <summary>The tip for a picture the gallery folder refused: which folder, and why in plain words; nothing was charged.</summary>
public static class GalleryFailureTips
{
    public const string Term = "gallery_write_failed";

    public static void Show(string? problem) =>
        TipsUtil.ShowTips(Term, StoreFailureTips.Seconds, new Dictionary<string, object>
        {
            ["folder"] = GalleryFolder.Path,
            ["reason"] = problem ?? "the picture could not be made",
        });
}
