namespace Avatarium.Core;

/// <summary>
/// The saved avatars: one ordered list of avatar records under "local_historyList", and the one-bit memory of
/// whether the add cell has ever been pressed. Every read goes back to the store, so each caller gets its own
/// records; every change writes the whole list back at once. The store raises no event: its callers do.
/// </summary>
public sealed class SavedAvatarStore
{
    public const string StoreKey = "local_historyList";
    public const string AddCellPressedKey = "local_historyList_isClickedAdd";

    /// <summary>Tip shown once when a stored list could not be read and was kept aside before the default was seeded.</summary>
    public const string DamagedListTipsTerm = "history_tips_list_damaged";

    /// <summary>Tip shown when some saved avatars could not be read: they were kept aside and the others loaded.</summary>
    public const string DamagedRecordsTipsTerm = "history_tips_records_damaged";

    /// <summary>The list as last read from the store; null when nothing is stored.</summary>
    public List<AvatarRecord>? CachedRecords { get; set; }

    // The stored text last read or written, and a private copy of its records: an unchanged list is copied, not parsed.
    private string? _cachedText;
    private List<AvatarRecord>? _cachedRecords;

    /// <summary>The tip term still to be shown to the user, or null; taken once by <see cref="TakePendingNotice"/>.</summary>
    public string? PendingNoticeTerm { get; set; }

    /// <summary>Loads the list; an empty store gets the boy's saved-list default. Needs the catalog.</summary>
    public void Init()
    {
        WarmUpWriter();
        bool damaged = ReadStored();
        CachedRecords ??= [];
        if (CachedRecords.Count > 0) return;
        // A list that could not be read is already kept under its recovery key: the user hears of it before it is replaced.
        if (damaged) PendingNoticeTerm = DamagedListTipsTerm;
        AvatarRecord avatar = CatalogLoader.InitInstance().EmptyListDefaultAvatar(AvatarSex.Boy);
        Add(avatar, avatar.Info.Id ?? TimeUtil.NowText(3));
        AppLogger.Debug("HistoryMakeListDM: no local data, adding a default avatar to the history list");
    }

    /// <summary>Replaces <see cref="CachedRecords"/> with a fresh read of the store (null when nothing is stored).</summary>
    public void Reload() => ReadStored();

    /// <summary>
    /// Puts the record in place of the one with id <paramref name="makeId"/>, or appends it under that id; stamps
    /// createTime; saves. False when the write failed: the list in memory and the record's id and time are as before.
    /// </summary>
    public bool Add(AvatarRecord data, string makeId)
    {
        CachedRecords ??= [];
        int index = IndexOf(makeId);
        string? oldTime = data.Info.CreateTime;
        string? oldId = data.Info.Id;
        data.Info.CreateTime = TimeUtil.NowText(1);
        AvatarRecord? replaced = index < 0 ? null : CachedRecords[index];
        if (index < 0)
        {
            data.Info.Id = makeId;
            CachedRecords.Add(data);
        }
        else
        {
            CachedRecords[index] = data;
        }
        if (Save()) return true;
        if (replaced == null) CachedRecords.RemoveAt(CachedRecords.Count - 1);
        else CachedRecords[index] = replaced;
        data.Info.CreateTime = oldTime;
        data.Info.Id = oldId;
        return false;
    }

    /// <summary>Removes the first record with this id; saves the list even when none matched. False when the write
    /// failed: the record stays, in memory as in the store.</summary>
    public bool Remove(string id)
    {
        CachedRecords ??= [];
        int index = IndexOf(id);
        AvatarRecord? removed = index < 0 ? null : CachedRecords[index];
        if (index >= 0) CachedRecords.RemoveAt(index);
        if (Save()) return true;
        if (removed != null) CachedRecords.Insert(index, removed);
        return false;
    }

    /// <summary>Reads the store again. Unsorted: the store's own list (not a copy). Sorted: a new list, newest
    /// createTime first; records with equal times keep their stored order.</summary>
    public List<AvatarRecord> ReadRecords(bool isDateSort)
    {
        Reload();
        CachedRecords ??= [];
        if (!isDateSort) return CachedRecords;
        return CachedRecords.OrderByDescending(r => r.Info.CreateTime ?? "", StringComparer.Ordinal).ToList();
    }

    /// <summary>How many avatars the store holds, read afresh without building the records (the count caption's read).</summary>
    public int GetCount()
    {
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

    public int AddCellPressed() => KeyValueStore.GetInt(AddCellPressedKey);

    public void MarkAddCellPressed() => KeyValueStore.Save(AddCellPressedKey, 1);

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

    private bool Save()
    {
        CachedRecords ??= [];
        string json = KeyValueStore.ToJson(CachedRecords);
        if (!KeyValueStore.Save(StoreKey, json)) return false;
        Remember(json, CachedRecords);
        return true;
    }

    private void Remember(string text, List<AvatarRecord> records)
    {
        _cachedText = text;
        _cachedRecords = AvatarRecordCopier.CopyAll(records);
    }

    private int IndexOf(string id)
    {
        if (CachedRecords == null) return -1;
        for (int i = 0; i < CachedRecords.Count; i++)
            if (string.Equals(CachedRecords[i].Info.Id, id, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Reads the stored list into <see cref="CachedRecords"/>; true when a stored text was damaged and kept aside.</summary>
    private bool ReadStored()
    {
        string text = KeyValueStore.GetJsonText(StoreKey);
        if (text.Length == 0)
        {
            CachedRecords = null;
            return false;
        }
        if (_cachedRecords != null && string.Equals(text, _cachedText, StringComparison.Ordinal))
        {
            CachedRecords = AvatarRecordCopier.CopyAll(_cachedRecords);
            return false;
        }
        StoreListRead<AvatarRecord> read = StoreListDecoder.Read<AvatarRecord>(StoreKey, text);
        if (read.Records == null)
        {
            CachedRecords = null;
            return read.HasDamage;
        }
        if (read.HasDamage)
        {
            // The unreadable records are kept under the recovery key; the readable ones stay and the user is told.
            CachedRecords = read.Records;
            PendingNoticeTerm = DamagedRecordsTipsTerm;
            Save();
            return true;
        }
        List<AvatarRecord> records = read.Records;
        CachedRecords = records;
        Remember(text, records);
        return false;
    }
}
