using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class SavedAvatarStore
{
    // The private records the disk is known to hold (the list under the owed saves), the saves not yet answered in
    // the order asked, and whether one write of them is with the store's writer. One write at a time: a save asked
    // while one is under way waits for its answer, so its text is made from a list the disk did not refuse.
    private List<AvatarRecord>? _onDisk;
    private readonly List<OwedSave> _owedSaves = [];
    private bool _writeUnderWay;
    // Counts direct whole-list writes: one made after a background write began has already stored what it held.
    private int _directWrites;

    /// <summary>
    /// As <see cref="Add(AvatarRecord, string)"/>, without holding the window up: the list in memory changes now and
    /// is written on the store's writer. <paramref name="whenWritten"/> runs on the frame loop's thread with null once
    /// the list is on disk (listeners have been told by then), or with the store's reason when it refused the write;
    /// then the list in memory and the record's id and time are as before, so a retry saves the same edit.
    /// </summary>
    public void Add(AvatarRecord data, string makeId, Action<StoreWriteFailure?> whenWritten)
    {
        WaitForRead();
        if (!IsCurrent()) ReadStored();
        _records ??= [];
        List<AvatarRecord> stored = _cachedRecords ?? AvatarRecordCopier.CopyAll(_records);
        var save = new OwedSave(data, makeId, data.Info.CreateTime, data.Info.Id, whenWritten);
        data.Info.CreateTime = TimeUtil.NowText(1);
        int index = IndexOf(makeId);
        if (index < 0)
        {
            data.Info.Id = makeId;
            _records.Add(data);
        }
        else
        {
            _records[index] = data;
        }
        save.Copy = AvatarRecordCopier.Copy(data);
        _cachedRecords = WithSaves(stored, [save]);
        _cachedText = null;
        _revision++;
        SortAhead();
        _owedSaves.Add(save);
        if (!_writeUnderWay) WriteOwedSaves();
    }

    // Hands every owed save to the writer as one write of the list in memory (what the disk holds plus those saves).
    private void WriteOwedSaves()
    {
        List<OwedSave> covered = [.. _owedSaves];
        List<AvatarRecord> list = _cachedRecords ?? [];
        List<AvatarRecord> under = _onDisk ?? [];
        int directWritesBefore = _directWrites;
        _writeUnderWay = true;
        KeyValueStore.SaveInBackground(StoreKey, () => KeyValueStore.ToJson(list), failure => Answered(covered, under, list, failure, directWritesBefore));
    }

    private void Answered(List<OwedSave> covered, List<AvatarRecord> under, List<AvatarRecord> written, StoreWriteFailure? failure, int directWritesBefore)
    {
        _writeUnderWay = false;
        foreach (OwedSave save in covered) _owedSaves.Remove(save);
        // A direct write of the whole list after this one began stored these saves too, whatever this write's answer.
        bool storedByLaterWrite = _directWrites != directWritesBefore;
        if (failure == null || storedByLaterWrite)
        {
            if (!storedByLaterWrite) _onDisk = written;
            if (_owedSaves.Count == 0) _knownVersion = KeyValueStore.VersionOf(StoreKey);
            var present = new HashSet<string?>(under.Select(r => r.Info.Id), StringComparer.Ordinal);
            foreach (OwedSave save in covered)
            {
                SavedAvatarChange.Kinds kind = present.Add(save.Id) ? SavedAvatarChange.Kinds.Added : SavedAvatarChange.Kinds.Replaced;
                Changed?.Invoke(new SavedAvatarChange(kind, save.Record, save.Id));
                save.WhenWritten(null);
            }
        }
        else
        {
            // Memory goes back to what the disk holds, with only the saves still owed on top; each refused record
            // gets its id and time back, so its retry is the same save.
            _cachedRecords = WithSaves(_onDisk ?? [], _owedSaves);
            _records = AvatarRecordCopier.CopyAll(_cachedRecords);
            _revision++;
            SortAhead();
            foreach (OwedSave save in covered)
            {
                save.Record.Info.CreateTime = save.OldTime;
                save.Record.Info.Id = save.OldId;
                save.WhenWritten(failure);
            }
        }
        if (_owedSaves.Count > 0 && !_writeUnderWay) WriteOwedSaves();
    }

    // A new list: the records with each save put in place of the record of its id, or appended when none has it.
    private static List<AvatarRecord> WithSaves(List<AvatarRecord> records, IEnumerable<OwedSave> saves)
    {
        var list = new List<AvatarRecord>(records);
        foreach (OwedSave save in saves)
        {
            int index = list.FindIndex(r => string.Equals(r.Info.Id, save.Id, StringComparison.Ordinal));
            if (index < 0) list.Add(save.Copy);
            else list[index] = save.Copy;
        }
        return list;
    }

    // One background save not yet answered: the caller's record, the private copy written, and what to undo.
    private sealed class OwedSave(AvatarRecord record, string id, string? oldTime, string? oldId, Action<StoreWriteFailure?> whenWritten)
    {
        public AvatarRecord Record { get; } = record;
        public string Id { get; } = id;
        public string? OldTime { get; } = oldTime;
        public string? OldId { get; } = oldId;
        public Action<StoreWriteFailure?> WhenWritten { get; } = whenWritten;
        public AvatarRecord Copy { get; set; } = null!;
    }
}
