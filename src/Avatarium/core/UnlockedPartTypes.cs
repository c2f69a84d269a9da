using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The part types unlocked by a rewarded ad; an unlock is kept for good.</summary>
public sealed class UnlockedPartTypes
{
    public const string StoreKey = "local_makeTypeClickedAdItem";

    public Dictionary<string, int> UnlockedTypes { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Reads the stored map; nothing stored starts an empty map without writing it.</summary>
    public void Init()
    {
        string json = KeyValueStore.GetJsonText(StoreKey);
        AppLogger.Debug("UnlockedPartTypes: " + json);
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(StoreKey);
        UnlockedTypes = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        if (read.HasDamage && read.Entries != null) KeyValueStore.Save(StoreKey, UnlockedTypes);
    }

    public void Add(string typeName)
    {
        UnlockedTypes[typeName] = 1;
        KeyValueStore.Save(StoreKey, UnlockedTypes);
    }

    public bool IsUnlocked(string typeName) => UnlockedTypes.ContainsKey(typeName);
}
