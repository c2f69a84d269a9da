/*
 * Reads avatars, unlocks and coins out of plain store rows, without changing them. Of turns them
 * into the summary's counts, while the merge and the restore call the readers directly.
 */
using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>Counts what a set of store rows holds.</summary>
public static class BackupSummaries
{
    public static BackupSummary Of(IReadOnlyList<StoreRow> rows, int pictures, string created)
    {
        TryReadAvatars(rows, out List<AvatarRecord> avatars);
        // Adds up the size of each map, so a name held in two maps counts twice; a missing or
        // unreadable map adds 0.
        int unlocked = BackupKeys.Unlocks.Sum(key => ReadMap(rows, key)?.Count ?? 0);
        return new BackupSummary(created, avatars.Count, pictures, (int)(Find(rows, BackupKeys.Coins)?.Integer ?? 0), unlocked,
            rows.Any(r => BackupKeys.IsGarden(r.Key)), rows.Any(r => BackupKeys.Settings.Contains(r.Key)));
    }

    /// <summary>The saved avatars the rows hold; false when the stored list is there but cannot be read.</summary>
    public static bool TryReadAvatars(IReadOnlyList<StoreRow> rows, out List<AvatarRecord> avatars)
    {
        avatars = [];
        string? text = Find(rows, BackupKeys.Avatars)?.Text;
        // No row or no text means no avatars yet, which counts as a successful read.
        if (string.IsNullOrEmpty(text)) return true;
        if (!StoreJson.TryDeserialize(text, out List<AvatarRecord>? list, out _) || list == null) return false;
        avatars = list.Where(a => a != null).ToList();
        return true;
    }

    /// <summary>
    /// Null covers a missing, empty or unreadable map alike; MergeUnlocks calls Find to tell a
    /// missing row from the others.
    /// </summary>
    public static Dictionary<string, int>? ReadMap(IReadOnlyList<StoreRow> rows, string key) =>
        Find(rows, key)?.Text is { Length: > 0 } text && StoreJson.TryDeserialize(text, out Dictionary<string, int>? map, out _) ? map : null;

    public static StoreRow? Find(IReadOnlyList<StoreRow> rows, string key) => rows.FirstOrDefault(r => r.Key == key);
}
