using Avatarium.Logging;

namespace Avatarium.Store;

/// <summary>A stored JSON map (integer keys written as strings), cached in memory.</summary>
public class StoredMap<TKey, TValue> : StoredValue where TKey : notnull
{
    public Dictionary<TKey, TValue> Entries { get; set; }

    /// <summary>Reads the key entry by entry; with no value (absent, empty or not a map) the map starts empty and is
    /// stored at once. Entries that cannot be read are kept under the recovery key, the others load and are stored again.</summary>
    public StoredMap(string name)
    {
        SetKey(name);
        StoreMapRead<TKey, TValue> read = KeyValueStore.GetJsonMap<TKey, TValue>(name);
        Entries = read.Entries ?? [];
        if (read.Entries == null || read.HasDamage) Save();
    }

    /// <summary>The cached map itself.</summary>
    public Dictionary<TKey, TValue> Get() => Entries;

    /// <summary>Adds a new pair and stores the map. A key already present, or a failed write, is refused, logged, and nothing changes (false).</summary>
    public bool Add(TKey key, TValue value)
    {
        if (Entries.ContainsKey(key))
        {
            AppLogger.Error(string.Format("StoredMap: {0} already holds the key {1}, so it was not added again", Key, key));
            return false;
        }
        Entries.Add(key, value);
        if (Save()) return true;
        Entries.Remove(key); // the write failed: memory stays as the store has it
        return false;
    }

    /// <summary>
    /// The stored form of the map with the pair added, for a caller that writes it in one transaction with other keys;
    /// memory is unchanged until <see cref="Added"/> is told the write succeeded.
    /// </summary>
    public (string Key, object Value) StoredValueWith(TKey key, TValue value) =>
        (Key, KeyValueStore.ToJson(new Dictionary<TKey, TValue>(Entries) { [key] = value }));

    /// <summary>Takes into memory a pair the caller has just stored through <see cref="StoredValueWith"/>.</summary>
    public void Added(TKey key, TValue value) => Entries[key] = value;

    /// <summary>Stores the map (for callers that changed it in place).</summary>
    public bool Save() => KeyValueStore.Save(Key, Entries);

    /// <summary>Empties the cached map and removes the key.</summary>
    public override void Clear()
    {
        Entries.Clear();
        base.Clear();
    }
}
