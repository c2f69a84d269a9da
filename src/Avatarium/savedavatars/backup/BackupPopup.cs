/*
 * Writes a backup of the store and the gallery pictures into the gallery folder, then finds,
 * checks and restores the newest backup there. Init and each successful backup go through
 * FindBackup, which sets _found, the restore text and the two restore buttons together. Merge and
 * replace both end in Restore, which works only from _found. A caught failure becomes a line of
 * text in the popup, while a finished restore closes the popup and reports in a TipsPopup once the
 * main scene is rebuilt.
 */
using System.Globalization;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>
/// "Back up and restore" from the settings. Back up writes one file into the gallery folder. Restore reads the newest
/// backup file there, says what it holds and only then offers to merge it in or, after a confirmation, to replace
/// everything with it. A refused file is explained and changes nothing.
/// </summary>
public sealed class BackupPopup : Popup
{
    /// <summary>
    /// Both names new backups and forms the search pattern in FindBackup, so backups written under
    /// another prefix are not found.
    /// </summary>
    public const string FilePrefix = "avatarium-backup-";

    /// <summary>The run's shared data, read again after a restore; set by the layout builder.</summary>
    public ISharedDataLoader SharedData { get; init; } = null!;

    public Text? BackupText { get; set; }
    public Text? RestoreText { get; set; }
    public Node? MergeBtn { get; set; }
    public Node? ReplaceBtn { get; set; }

    /// <summary>
    /// Non-null only when the last search found a file and its check passed; Restore uses this
    /// object instead of reading FoundFile again.
    /// </summary>
    private BackupContents? _found;
    /// <summary>
    /// Stays set when the file is refused, so a value here does not mean there is something to
    /// restore.
    /// </summary>
    public string? FoundFile { get; private set; }

    public void Init() => FindBackup();

    public void BackupClick()
    {
        string name = FilePrefix + ViewCapture.TimeName() + ".zip";
        string path = Path.Combine(GalleryFolder.Path, name);
        // A taken name gets _1, _2 and so on until one is free, so an existing backup is not
        // overwritten.
        for (int n = 1; File.Exists(path); n++) path = Path.Combine(GalleryFolder.Path, FilePrefix + ViewCapture.TimeName() + "_" + n.ToString(CultureInfo.InvariantCulture) + ".zip");
        try
        {
            BackupSummary summary = BackupRestore.BackUp(path, GalleryFolder.Path);
            BackupText?.SetTerm("backup_popup_done", new Dictionary<string, object> { ["path"] = path, ["what"] = summary.Describe() });
            // Searches again so that the restore half describes the folder as it is after this
            // backup.
            FindBackup();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            AppLogger.Error("BackupPopup: the backup failed: " + e.Message);
            BackupText?.SetTerm("backup_popup_failed", new Dictionary<string, object> { ["reason"] = FileProblem.Describe(e) });
        }
    }

    public void MergeClick() => Restore(replace: false);

    public void ReplaceClick()
    {
        if (_found == null) return;
        PopupPool.OpenPopup<ConfirmPopup>(true).Init("backup_popup_replace_confirm", () =>
        {
            PopupPool.ClosePopup<ConfirmPopup>(false);
            Restore(replace: true);
        }, null);
    }

    public void CloseClick() => Close();

    /// <summary>The newest backup file in the gallery folder, read and checked in full, or why there is none to use.</summary>
    public void FindBackup()
    {
        _found = null;
        // Newest goes by last write time, not by the time in the name. Only that one file is
        // tried: if it is refused, older backups are not offered.
        FoundFile = Directory.Exists(GalleryFolder.Path)
            ? Directory.EnumerateFiles(GalleryFolder.Path, FilePrefix + "*.zip").OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            : null;
        if (FoundFile == null)
        {
            RestoreText?.SetTerm("backup_popup_none", new Dictionary<string, object> { ["folder"] = GalleryFolder.Path });
        }
        else
        {
            try
            {
                _found = BackupFile.Read(FoundFile);
                RestoreText?.SetTerm("backup_popup_found", new Dictionary<string, object> { ["file"] = Path.GetFileName(FoundFile), ["what"] = _found.Summary.Describe() });
            }
            catch (BackupRefusedException e)
            {
                RestoreText?.SetTerm("backup_popup_refused", new Dictionary<string, object> { ["file"] = Path.GetFileName(FoundFile), ["reason"] = FileProblem.Describe(e) });
            }
        }
        MergeBtn?.SetActive(_found != null);
        ReplaceBtn?.SetActive(_found != null);
    }

    private void Restore(bool replace)
    {
        if (_found == null) return;
        try
        {
            RestoreResult result = BackupRestore.Restore(_found, replace, GalleryFolder.Path);
            // Reached only when the restore did not throw. The message waits for the callback
            // because the reload replaces the scene this popup belongs to.
            Close();
            StoreReload.Reload(SharedData, () =>
            {
                TipsPopup tips = PopupPool.OpenPopup<TipsPopup>(true);
                string term = result.Replaced ? "backup_popup_replaced" : "backup_popup_merged";
                tips.Init(term, null, null, false);
                // Failed pictures select a variant of the term: a merge with 2 failures shows
                // "backup_popup_merged_pictures_failed".
                tips.ContentText?.SetTerm(result.PicturesFailed > 0 ? term + "_pictures_failed" : term, new Dictionary<string, object>
                {
                    ["after"] = CountText.Of(result.AvatarsAfter, "saved avatar"),
                    ["before"] = result.AvatarsBefore,
                    ["pictures"] = CountText.Of(result.PicturesAdded, "picture"),
                    ["failed"] = result.PicturesFailed,
                    ["folder"] = GalleryFolder.Path,
                });
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            AppLogger.Error("BackupPopup: the restore failed: " + e.Message);
            // If BackupRestore.Restore throws, Close has not run yet, so the reason appears in the
            // popup that is still open.
            RestoreText?.SetTerm("backup_popup_restore_failed", new Dictionary<string, object> { ["reason"] = FileProblem.Describe(e) });
        }
    }
}
