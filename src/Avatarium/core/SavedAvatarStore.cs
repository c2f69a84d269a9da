using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The saved avatars: one ordered list of avatar records under "local_historyList", and the one-bit memory of
/// whether the add cell has ever been pressed. Each reader gets its own copies of the records; the list is read
/// again from the store only when the store's value changed behind this class's back. Every change writes the whole
/// list back at once and, once written, tells <see cref="Changed"/> what changed.
/// </summary>
public sealed partial class SavedAvatarStore
{
    public const string StoreKey = "local_historyList";
    public const string AddCellPressedKey = "local_historyList_isClickedAdd";

    /// <summary>Tip shown once when a stored list could not be read and was kept aside before the default was seeded.</summary>
    public const string DamagedListTipsTerm = "history_tips_list_damaged";

    /// <summary>Tip shown when some saved avatars could not be read: they were kept aside and the others loaded.</summary>
    public const string DamagedRecordsTipsTerm = "history_tips_records_damaged";

    /// <summary>The list as last read from the store; null when nothing is stored.</summary>
    public List<AvatarRecord>? CachedRecords
    {
        get
        {
            WaitForRead();
            return _records;
        }
    }

    private List<AvatarRecord>? _records;

    // The stored text last read or written, and a private copy of its records: an unchanged list is copied, not parsed.
    // The private records are never handed out or changed in place (a change puts a new list and a new copy), so a
    // queued background write can write them out on its own thread.
    private string? _cachedText;
    private List<AvatarRecord>? _cachedRecords;
    // The store's version of the key when the private copy was last known to match it.
    private long _knownVersion = -1;

    // The newest-first copy made ahead on a worker thread from the private records, and the revision it shows: the
    // saved page's first open (also the one inside a save) takes it instead of copying 2000 records in its frame.
    private Task<List<AvatarRecord>>? _sortedAhead;
    private long _sortedAheadRevision = -1;

    // The private records newest first, shared with views that only show them, and the private list they come from.
    private List<AvatarRecord>? _newestFirstShared;
    private List<AvatarRecord>? _newestFirstSource;

    /// <summary>A change of the list, after the store took it (on the frame loop's thread).</summary>
    public event Action<SavedAvatarChange>? Changed;

    /// <summary>Rises with every change of the list in memory: a view that shows revision N is up to date at N.</summary>
    public long Revision
    {
        get
        {
            WaitForRead();
            return _revision;
        }
    }

    private long _revision;

    /// <summary>How many times the stored list's text has been read from the store (a read that memory spared is not counted).</summary>
    public int StoredTextReads { get; private set; }

    /// <summary>The tip term still to be shown to the user, or null; taken once by <see cref="TakePendingNotice"/>.</summary>
    public string? PendingNoticeTerm
    {
        get
        {
            WaitForRead();
            return field;
        }
        private set;
    }

    /// <summary>Loads the list; an empty store gets the boy's saved-list default. Needs the catalog. After
    /// <see cref="StartReading"/> it takes the worker's read, or finishes once that read is done.</summary>
    public void Init()
    {
        if (_reading == null)
        {
            WarmUpWriter();
            FinishInit(ReadStored());
            return;
        }
        _initOwed = true;
        if (_reading.IsCompleted) WaitForRead();
        // The screens are built before the list has arrived: it is finished on the frame loop's thread once it has,
        // unless a reader finished it first.
        else _reading.ContinueWith(_ => World.RunOnMainThread(WaitForRead), TaskScheduler.Default);
    }

    private void FinishInit(bool damaged)
    {
        _records ??= [];
        if (_records.Count > 0)
        {
            SortAhead();
            return;
        }
        // A list that could not be read is already kept under its recovery key: the user hears of it before it is replaced.
        if (damaged) PendingNoticeTerm = DamagedListTipsTerm;
        AvatarRecord avatar = new CatalogLoader().EmptyListDefaultAvatar(AvatarSex.Boy);
        Add(avatar, avatar.Info.Id ?? TimeUtil.NowText(3));
        AppLogger.Debug("SavedAvatarStore: no avatars are saved yet, so the default avatar is saved");
    }

    /// <summary>Replaces <see cref="_records"/> with a fresh read of the store (null when nothing is stored) and
    /// tells the listeners the whole list was read again.</summary>
    public void Reload()
    {
        WaitForRead();
        _knownVersion = -1;
        ReadStored();
        _revision++;
        Changed?.Invoke(new SavedAvatarChange(SavedAvatarChange.Kinds.Reloaded, null, ""));
    }

    /// <summary>
    /// Puts the record in place of the one with id <paramref name="makeId"/>, or appends it under that id; stamps
    /// createTime; saves. False when the write failed: the list in memory and the record's id and time are as before.
    /// </summary>
    public bool Add(AvatarRecord data, string makeId) => Add(data, makeId, []);

    /// <summary>
    /// As <see cref="Add(AvatarRecord, string)"/>, with <paramref name="alongside"/> (keys and their int or string
    /// values) stored in the same transaction: either the list and every one of them is on disk, or none is.
    /// </summary>
    public bool Add(AvatarRecord data, string makeId, IReadOnlyList<(string Key, object Value)> alongside)
    {
        WaitForRead();
        _records ??= [];
        int index = IndexOf(makeId);
        string? oldTime = data.Info.CreateTime;
        string? oldId = data.Info.Id;
        data.Info.CreateTime = TimeUtil.NowText(1);
        AvatarRecord? replaced = index < 0 ? null : _records[index];
        if (index < 0)
        {
            data.Info.Id = makeId;
            _records.Add(data);
        }
        else
        {
            _records[index] = data;
        }
        if (Save(alongside))
        {
            Announce(new SavedAvatarChange(replaced == null ? SavedAvatarChange.Kinds.Added : SavedAvatarChange.Kinds.Replaced, data, makeId));
            return true;
        }
        if (replaced == null) _records.RemoveAt(_records.Count - 1);
        else _records[index] = replaced;
        data.Info.CreateTime = oldTime;
        data.Info.Id = oldId;
        return false;
    }

    /// <summary>Removes the first record with this id; saves the list even when none matched. False when the write
    /// failed: the record stays, in memory as in the store.</summary>
    public bool Remove(string id)
    {
        WaitForRead();
        _records ??= [];
        int index = IndexOf(id);
        AvatarRecord? removed = index < 0 ? null : _records[index];
        if (index >= 0) _records.RemoveAt(index);
        if (Save())
        {
            if (removed != null) Announce(new SavedAvatarChange(SavedAvatarChange.Kinds.Removed, removed, id));
            return true;
        }
        if (removed != null) _records.Insert(index, removed);
        return false;
    }

    /// <summary>A copy of the saved avatar with this id, or of the first one when no id matches (null when none is saved).</summary>
    public AvatarRecord? FindOrFirst(string? id)
    {
        WaitForRead();
        if (!IsCurrent()) ReadStored();
        List<AvatarRecord>? list = _cachedRecords ?? _records;
        if (list == null || list.Count == 0) return null;
        AvatarRecord? found = string.IsNullOrEmpty(id) ? null : list.Find(r => r.Info.Id == id);
        return AvatarRecordCopier.Copy(found ?? list[0]);
    }

    /// <summary>Reads the store again. Unsorted: the store's own list (not a copy). Sorted: a new list, newest
    /// createTime first; records with equal times keep their stored order.</summary>
    public List<AvatarRecord> ReadRecords(bool isDateSort)
    {
        WaitForRead();
        if (isDateSort && _sortedAhead is { IsCompletedSuccessfully: true } ahead && _sortedAheadRevision == _revision && IsCurrent())
        {
            // Each reader owns its copies: this one is taken, and the next reader's is started.
            _sortedAhead = null;
            SortAhead();
            return ahead.Result;
        }
        ReadStored();
        _records ??= [];
        if (!isDateSort) return _records;
        return NewestFirst(_records);
    }

    /// <summary>
    /// The saved avatars newest first without copying them: the store's own records, which it never changes in place
    /// (a change puts new ones). For views that only show them (the saved page holds 2000 of them, and copies of that
    /// many would cost its frame and, soon after, a long collection); whoever changes a record must change a copy.
    /// </summary>
    public IReadOnlyList<AvatarRecord> ReadNewestFirstShared()
    {
        WaitForRead();
        if (!IsCurrent()) ReadStored();
        List<AvatarRecord>? stored = _cachedRecords;
        if (stored == null) return [];
        if (!ReferenceEquals(stored, _newestFirstSource))
        {
            _newestFirstShared = NewestFirst(stored);
            _newestFirstSource = stored;
        }
        return _newestFirstShared!;
    }

    private static List<AvatarRecord> NewestFirst(List<AvatarRecord> records) =>
        records.OrderByDescending(r => r.Info.CreateTime ?? "", StringComparer.Ordinal).ToList();

    // Starts the newest-first copy of the private records on a worker: they are never changed in place, so the worker
    // may read them while the window goes on.
    private void SortAhead()
    {
        List<AvatarRecord>? stored = _cachedRecords;
        _sortedAheadRevision = _revision;
        _sortedAhead = stored == null ? null : Task.Run(() => NewestFirst(AvatarRecordCopier.CopyAll(stored)));
    }

    /// <summary>How many avatars the store holds, read afresh without building the records (the count caption's read).</summary>
    public int GetCount()
    {
        WaitForRead();
        if (IsCurrent() && _cachedRecords != null) return _cachedRecords.Count;
        StoredTextReads++;
        string text = KeyValueStore.GetJsonText(StoreKey);
        if (text.Length == 0) return 0;
        try
        {
            var reader = new System.Text.Json.Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new System.Text.Json.JsonReaderOptions { MaxDepth = StoreJson.MaxDepth });
            if (!reader.Read() || reader.TokenType != System.Text.Json.JsonTokenType.StartArray) return ReadRecords(false).Count;
            int count = 0;
            while (reader.Read() && reader.TokenType != System.Text.Json.JsonTokenType.EndArray)
            {
                if (reader.TokenType != System.Text.Json.JsonTokenType.Null) count++;
                reader.Skip();
            }
            return count;
        }
        catch (System.Text.Json.JsonException)
        {
            // Damaged text: the full read keeps it aside and says what is left.
            return ReadRecords(false).Count;
        }
    }

    public static int AddCellPressed() => KeyValueStore.GetInt(AddCellPressedKey);

    public static void MarkAddCellPressed() => KeyValueStore.Save(AddCellPressedKey, 1);

    /// <summary>The notice still owed to the user, once; null when there is none.</summary>
    public string? TakePendingNotice()
    {
        string? term = PendingNoticeTerm;
        PendingNoticeTerm = null;
        return term;
    }

    // The first serialisation in a run compiles the writer and its converters (about 70 ms with 2000 saved
    // avatars); doing it once on a spare thread at start-up keeps that out of the user's first save.
    private static void WarmUpWriter() => Task.Run(() => KeyValueStore.ToJson(new List<AvatarRecord> { new() }));

    private bool Save() => Save([]);

    private bool Save(IReadOnlyList<(string Key, object Value)> alongside)
    {
        _records ??= [];
        string json = KeyValueStore.ToJson(_records);
        bool written = alongside.Count == 0
            ? KeyValueStore.Save(StoreKey, json)
            : KeyValueStore.SaveAll([(StoreKey, json), .. alongside]);
        if (!written) return false;
        Remember(json, _records);
        // The whole list in memory, owed background saves included, is on disk now, after any write still under way.
        _directWrites++;
        _revision++;
        SortAhead();
        return true;
    }

    private void Announce(SavedAvatarChange change) => Changed?.Invoke(change);

    // Memory matches the store while this class's own writes are owed, or while the key's version is the one last known.
    private bool IsCurrent() =>
        _cachedRecords != null && (_owedSaves.Count > 0 || KeyValueStore.VersionOf(StoreKey) == _knownVersion);

    private void Remember(string text, List<AvatarRecord> records)
    {
        _cachedText = text;
        _cachedRecords = AvatarRecordCopier.CopyAll(records);
        _onDisk = _cachedRecords;
        _knownVersion = KeyValueStore.VersionOf(StoreKey);
    }

    private int IndexOf(string id)
    {
        if (_records == null) return -1;
        for (int i = 0; i < _records.Count; i++)
            if (string.Equals(_records[i].Info.Id, id, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Reads the stored list into <see cref="_records"/>; true when a stored text was damaged and kept aside.</summary>
    private bool ReadStored()
    {
        if (IsCurrent())
        {
            _records = AvatarRecordCopier.CopyAll(_cachedRecords!);
            return false;
        }
        StoredTextReads++;
        string text = KeyValueStore.GetJsonText(StoreKey);
        if (text.Length == 0)
        {
            _records = null;
            _cachedRecords = _onDisk = null;
            return false;
        }
        if (_cachedRecords != null && string.Equals(text, _cachedText, StringComparison.Ordinal))
        {
            _records = AvatarRecordCopier.CopyAll(_cachedRecords);
            _onDisk = _cachedRecords;
            _knownVersion = KeyValueStore.VersionOf(StoreKey);
            return false;
        }
        StoreListRead<AvatarRecord> read = StoreListDecoder.Read<AvatarRecord>(StoreKey, text);
        if (read.Records == null)
        {
            _records = null;
            _cachedRecords = _onDisk = null;
            return read.HasDamage;
        }
        if (read.HasDamage)
        {
            // The unreadable records are kept under the recovery key; the readable ones stay and the user is told.
            _records = read.Records;
            PendingNoticeTerm = DamagedRecordsTipsTerm;
            Save();
            return true;
        }
        List<AvatarRecord> records = read.Records;
        _records = records;
        Remember(text, records);
        return false;
    }
}
