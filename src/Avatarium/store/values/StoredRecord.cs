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
