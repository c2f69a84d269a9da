namespace Avatarium.Store;

/// <summary>One key of the store bound to one typed value.</summary>
public class StoredValue
{
    /// <summary>The key; empty until set.</summary>
    public string mLocalName = "";

    public void Init(string name) => mLocalName = name;

    /// <summary>Removes the key from the store.</summary>
    public virtual void Clear() => KeyValueStore.Delete(mLocalName);

    public void Reset() => Clear();
}
