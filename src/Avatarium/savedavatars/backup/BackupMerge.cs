using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>
/// The rows a merge writes: the saved avatars of both sides by id (this machine's copy wins, none twice), the larger of
/// the two coin balances (never their sum, so restoring twice gives nothing extra), every unlock of either side, and
/// for every other key this machine's value where it has one, else the backup's.
/// </summary>
public static class BackupMerge
{
    public static List<StoreRow> Rows(IReadOnlyList<StoreRow> local, IReadOnlyList<StoreRow> backup)
    {
        var merged = new List<StoreRow>();
        foreach (StoreRow row in backup)
        {
            StoreRow? mine = BackupSummaries.Find(local, row.Key);
            if (row.Key == BackupKeys.Avatars) merged.Add(MergeAvatars(local, backup));
            else if (row.Key == BackupKeys.Coins) merged.Add(row with { Integer = Math.Max(row.Integer ?? 0, mine?.Integer ?? 0), Text = null });
            else if (BackupKeys.Unlocks.Contains(row.Key)) merged.Add(MergeUnlocks(row.Key, local, backup));
            else if (mine == null) merged.Add(row);
        }
        return merged;
    }

    private static StoreRow MergeAvatars(IReadOnlyList<StoreRow> local, IReadOnlyList<StoreRow> backup)
    {
        // A damaged list on this machine is not overwritten by a merge: the store keeps it aside when it is read.
        BackupSummaries.TryReadAvatars(local, out List<AvatarRecord> mine);
        BackupSummaries.TryReadAvatars(backup, out List<AvatarRecord> theirs);
        var ids = new HashSet<string>(mine.Select(a => a.Info.Id ?? ""), StringComparer.Ordinal);
        var seenJson = new HashSet<string>(mine.Select(a => StoreJson.Serialize(a)), StringComparer.Ordinal);
        var result = new List<AvatarRecord>(mine);
        foreach (AvatarRecord avatar in theirs)
        {
            string id = avatar.Info.Id ?? "";
            // Records without an id are told apart by their whole stored form.
            if (id.Length > 0 ? !ids.Add(id) : !seenJson.Add(StoreJson.Serialize(avatar))) continue;
            result.Add(avatar);
        }
        return new StoreRow(BackupKeys.Avatars, null, StoreJson.Serialize(result));
    }

    private static StoreRow MergeUnlocks(string key, IReadOnlyList<StoreRow> local, IReadOnlyList<StoreRow> backup)
    {
        Dictionary<string, int>? mine = BackupSummaries.ReadMap(local, key), theirs = BackupSummaries.ReadMap(backup, key);
        if (mine == null && BackupSummaries.Find(local, key) is StoreRow unreadable) return unreadable;
        var result = new Dictionary<string, int>(mine ?? [], StringComparer.Ordinal);
        foreach ((string name, int value) in theirs ?? [])
            result[name] = result.TryGetValue(name, out int have) ? Math.Max(have, value) : value;
        return new StoreRow(key, null, StoreJson.Serialize(result));
    }
}
