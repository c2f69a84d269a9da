namespace Avatarium.Editor;

/// <summary>The part types unlocked by a rewarded ad; an unlock is kept for good.</summary>
public sealed class UnlockedPartTypes
{
    public const string LOCAL_NAME = "local_makeTypeClickedAdItem";

    public Dictionary<string, int> localData = new(StringComparer.Ordinal);

    /// <summary>Reads the stored map; nothing stored starts an empty map without writing it.</summary>
    public void Init()
    {
        string json = KeyValueStore.GetJsonStr(LOCAL_NAME);
        AppLogger.Log("MakeTypeClickedAdDM: " + json);
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(LOCAL_NAME);
        localData = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        if (read.HasDamage && read.Entries != null) KeyValueStore.Save(LOCAL_NAME, localData);
    }

    public void Add(string typeName)
    {
        localData[typeName] = 1;
        KeyValueStore.Save(LOCAL_NAME, localData);
    }

    public bool IsUnlocked(string typeName) => localData.ContainsKey(typeName);
}
