namespace Avatarium.Store;

/// <summary>
/// One stored JSON record, cached in memory; written only on <see cref="Save"/>. Callers change the record's fields in
/// place before saving, so a write the store refuses puts the record back, in place, to what was last stored: what
/// the app shows then matches the store, and a retry starts from there.
/// </summary>
public class StoredRecord<T> : StoredValue where T : class, new()
{
    public T Record { get; set; }

    // The stored form of the record as last read or written, which a refused write restores.
    private string _lastStored;

    /// <summary>Reads the key; with no value (absent, empty or damaged) a default record is made and stored at once.</summary>
    public StoredRecord(string name)
    {
        SetKey(name);
        T? loaded = KeyValueStore.GetJsonRecord<T>(name);
        Record = loaded ?? new T();
        _lastStored = KeyValueStore.ToJson(Record);
        if (loaded == null) Save();
    }

    /// <summary>The cached record itself; callers change its fields and call <see cref="Save"/>.</summary>
    public T Get() => Record;

    /// <summary>Stores the record; false when the write failed (logged and reported by the store), and then the record's
    /// fields are put back to what was last stored.</summary>
    public bool Save()
    {
        string text = KeyValueStore.ToJson(Record);
        if (KeyValueStore.Save(Key, text))
        {
            _lastStored = text;
            return true;
        }
        T? previous = StoreJson.Deserialize<T>(_lastStored);
        if (previous != null) CopyStoredMembers(previous, Record);
        return false;
    }

    /// <summary>
    /// The stored form of the record with <paramref name="change"/> made to a copy, for a caller that writes it in one
    /// transaction with other keys; the record in memory is unchanged until <see cref="Stored"/> is told the write succeeded.
    /// </summary>
    public (string Key, object Value) StoredValueWith(Action<T> change)
    {
        ArgumentNullException.ThrowIfNull(change);
        T copy = StoreJson.Deserialize<T>(KeyValueStore.ToJson(Record)) ?? new T();
        change(copy);
        return (Key, KeyValueStore.ToJson(copy));
    }

    /// <summary>Takes into memory, in place, a value the caller has just stored through <see cref="StoredValueWith"/>.</summary>
    public void Stored((string Key, object Value) written)
    {
        if (written.Key != Key || written.Value is not string text) throw new ArgumentException("StoredRecord: the value is not this record's stored form", nameof(written));
        T? next = StoreJson.Deserialize<T>(text);
        if (next == null) return;
        CopyStoredMembers(next, Record);
        _lastStored = text;
    }

    /// <summary>Copies every member the stored form holds (public fields and read-write properties), so references
    /// callers keep to the record see the restored values too.</summary>
    private static void CopyStoredMembers(T from, T to)
    {
        const System.Reflection.BindingFlags members = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance;
        foreach (System.Reflection.FieldInfo field in typeof(T).GetFields(members))
            if (!field.IsInitOnly) field.SetValue(to, field.GetValue(from));
        foreach (System.Reflection.PropertyInfo property in typeof(T).GetProperties(members))
            if (property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0) property.SetValue(to, property.GetValue(from));
    }

    /// <summary>Replaces the record by a new default one and removes the key; the new record is stored only at the next Save.</summary>
    public override void Clear()
    {
        Record = new T();
        _lastStored = KeyValueStore.ToJson(Record);
        base.Clear();
    }
}
