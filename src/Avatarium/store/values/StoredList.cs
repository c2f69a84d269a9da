namespace Avatarium.Store;

/// <summary>A stored JSON list, cached in memory and written through on every change.</summary>
public class StoredList<T> : StoredValue
{
    public List<T> Items { get; set; }

    /// <summary>
    /// Reads the key record by record; with no value (absent, empty or not a list) the list starts empty and is stored
    /// at once. Records that cannot be read are kept under the recovery key, the others load and are stored again.
    /// </summary>
    public StoredList(string name)
    {
        SetKey(name);
        StoreListRead<T> read = KeyValueStore.GetJsonList<T>(name);
        Items = read.Records ?? [];
        DamagedCount = read.DamagedCount;
        if (read.Records == null || read.HasDamage) Save();
    }

    /// <summary>How many stored records could not be read when the list was loaded (they are kept aside, not lost).</summary>
    public int DamagedCount { get; }

    /// <summary>The cached list itself; callers that change elements in place call <see cref="Save"/>.</summary>
    public List<T> Get() => Items;

    /// <summary>Appends and stores; when the write fails the element is taken back out, so memory matches the store.</summary>
    public List<T> Add(T val)
    {
        Items.Add(val);
        if (!Save()) Items.RemoveAt(Items.Count - 1);
        return Items;
    }

    /// <summary>Puts <paramref name="replaceVal"/> in place of the first element whose named field equals its own; stores the list either way.</summary>
    public List<T> Replace(T replaceVal, string findFieldName)
    {
        int index = FindIndex(replaceVal, findFieldName);
        if (index < 0)
        {
            Save();
            return Items;
        }
        T old = Items[index];
        Items[index] = replaceVal;
        if (!Save()) Items[index] = old;
        return Items;
    }

    /// <summary>Removes the first element whose named field equals that of <paramref name="needRemoveVal"/>; stores the list either way.</summary>
    public List<T> Remove(T needRemoveVal, string findFieldName)
    {
        int index = FindIndex(needRemoveVal, findFieldName);
        if (index < 0)
        {
            Save();
            return Items;
        }
        T old = Items[index];
        Items.RemoveAt(index);
        if (!Save()) Items.Insert(index, old);
        return Items;
    }

    /// <summary>The stored form of the list as memory holds it now, for a caller that writes it in one transaction with
    /// other keys (and puts back what it changed in place when that write is refused).</summary>
    public (string Key, object Value) StoredValueNow() => (Key, KeyValueStore.ToJson(Items));

    /// <summary>Stores the list; false when the write failed (the store keeps its previous list).</summary>
    public bool Save() => KeyValueStore.Save(Key, Items);

    /// <summary>Empties the cached list and removes the key.</summary>
    public override void Clear()
    {
        Items.Clear();
        base.Clear();
    }

    private int FindIndex(T probe, string fieldName)
    {
        object? wanted = StoredListMatchKeys.GetKey(probe, fieldName);
        for (int i = 0; i < Items.Count; i++)
        {
            object? key = StoredListMatchKeys.GetKey(Items[i], fieldName);
            if (key != null && key.Equals(wanted)) return i; // an element whose field is null never matches
        }
        return -1;
    }
}
