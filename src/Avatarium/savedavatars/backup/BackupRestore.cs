using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>The result of a restore, in words for the user.</summary>
public sealed record RestoreResult(bool Replaced, int AvatarsBefore, int AvatarsAfter, int PicturesAdded, int PicturesFailed, string Message);

/// <summary>
/// Backs the open store and the gallery up into one file, and restores a checked backup into them: merged, or
/// replacing the store whole. The store changes in one transaction; pictures are added to the gallery without
/// replacing any file (one already there with the same bytes is skipped).
/// </summary>
public static class BackupRestore
{
    public static BackupSummary BackUp(string path, string galleryDir) =>
        BackupFile.Write(path, KeyValueStore.ReadAllRows(), galleryDir, TimeUtil.NowProvider());

    public static RestoreResult Restore(BackupContents backup, bool replace, string galleryDir)
    {
        List<StoreRow> local = KeyValueStore.ReadAllRows();
        BackupSummaries.TryReadAvatars(local, out List<AvatarRecord> before);
        List<StoreRow> rows = replace ? backup.Rows.ToList() : BackupMerge.Rows(local, backup.Rows);
        KeyValueStore.WriteRows(rows, replaceAll: replace);
        BackupSummaries.TryReadAvatars(KeyValueStore.ReadAllRows(), out List<AvatarRecord> after);

        int added = 0, failed = 0;
        foreach ((string name, byte[] bytes) in backup.Pictures)
        {
            string existing = Path.Combine(galleryDir, name);
            if (File.Exists(existing) && SameBytes(existing, bytes)) continue;
            if (GalleryWriter.Write(galleryDir, name, bytes) != null) added++;
            else failed++;
        }
        string how = replace ? "Replaced this machine's data with the backup" : "Merged the backup";
        string message = $"{how}: {CountText.Of(after.Count, "saved avatar")} now (was {before.Count}), {CountText.Of(added, "picture")} added to the gallery."
            + (failed > 0 ? $" {CountText.Of(failed, "picture")} could not be written to {galleryDir}." : "");
        return new RestoreResult(replace, before.Count, after.Count, added, failed, message);
    }

    private static bool SameBytes(string file, byte[] bytes)
    {
        try
        {
            return new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
