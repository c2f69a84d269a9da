namespace Avatarium.Store;

/// <summary>One key of the store bound to one typed value.</summary>
public class StoredValue
{
    /// <summary>The key; empty until set.</summary>
    public string Key { get; set; } = "";

    public void SetKey(string name) => Key = name;

    /// <summary>Removes the key from the store.</summary>
    public virtual void Clear() => KeyValueStore.Delete(Key);

    public void Reset() => Clear();
}
