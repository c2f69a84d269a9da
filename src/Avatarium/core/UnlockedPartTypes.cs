using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The part types unlocked by a rewarded ad; an unlock is kept for good.</summary>
public sealed class UnlockedPartTypes
{
    public const string StoreKey = "local_makeTypeClickedAdItem";

    // Types whose ad was watched but whose unlock the store refused: the reward is owed, so a retry needs no new ad.
    private readonly HashSet<string> _owed = new(StringComparer.Ordinal);

    public Dictionary<string, int> UnlockedTypes { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Reads the stored map; nothing stored starts an empty map without writing it.</summary>
    public void Init()
    {
        string json = KeyValueStore.GetJsonText(StoreKey);
        AppLogger.Debug("UnlockedPartTypes: stored unlocks " + json);
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(StoreKey);
        UnlockedTypes = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        if (read.HasDamage && read.Entries != null) KeyValueStore.Save(StoreKey, UnlockedTypes);
    }

    /// <summary>
    /// Unlocks the type for good. False when the store refused the write: the type then stays locked in memory as on
    /// disk (the store's tip says why) and its reward is owed, see <see cref="IsRewardOwed"/>.
    /// </summary>
    public bool Add(string typeName)
    {
        if (!UnlockedTypes.TryAdd(typeName, 1)) return true;
        if (KeyValueStore.Save(StoreKey, UnlockedTypes))
        {
            _owed.Remove(typeName);
            return true;
        }
        UnlockedTypes.Remove(typeName);
        _owed.Add(typeName);
        return false;
    }

    public bool IsUnlocked(string typeName) => UnlockedTypes.ContainsKey(typeName);

    /// <summary>True when an ad for the type was watched in this run but its unlock could not be stored yet.</summary>
    public bool IsRewardOwed(string typeName) => _owed.Contains(typeName);
}
