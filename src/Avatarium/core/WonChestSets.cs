using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The treasure chest's sets already won, and whether the chest may still appear in the editor. The composition
/// root owns the run's one set and loads it with the other shared data.</summary>
public sealed class WonChestSets
{
    public const string StoreKey = "local_makeTChestPopup_haveDic";

    /// <summary>Whether the chest drops at all; the tuning switch, which tests turn on.</summary>
    public static bool ChestEnabled { get; set; } = MakerTuning.ComputeChestAtStart;

    public Dictionary<string, int> Won { get; set; } = new(StringComparer.Ordinal);
    public bool MayShow { get; set; }

    public void Init()
    {
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(StoreKey);
        Won = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        if (read.HasDamage && read.Entries != null) KeyValueStore.Save(StoreKey, Won);
        AppLogger.Debug("WonChestSets: the chest sets won so far: " + KeyValueStore.GetJsonText(StoreKey));
        MayShow = ChestEnabled && ComputeMayShow();
        AppLogger.Debug(string.Format("WonChestSets: the chest may be offered: {0}", MayShow));
    }

    /// <summary>Whether the catalog still has a set that is not owned.</summary>
    public bool ComputeMayShow() => NotWon(CatalogData.Current.Config.ChestRewards).Count > 0;

    /// <summary>The sets of <paramref name="map"/> not owned yet, in the map's order.</summary>
    public OrderedDictionary<string, List<string>> NotWon(OrderedDictionary<string, List<string>> map)
    {
        var result = new OrderedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (KeyValuePair<string, List<string>> pair in map)
            if (!Won.ContainsKey(pair.Key)) result.Add(pair.Key, pair.Value);
        return result;
    }

    /// <summary>The picture names whose part type is shown among the chest's icons, in list order.</summary>
    public static List<string> IconPictures(IEnumerable<string> list)
    {
        var result = new List<string>();
        foreach (string picString in list)
        {
            string picName = ResourcePaths.SplitPictureParameter(picString).picName;
            int underscore = picName.IndexOf('_');
            string type = underscore < 0 ? picName : picName[..underscore];
            if (CatalogData.Current.Config.Types.TryGetValue(type, out PartTypeConfig? config) && config.ShownInChest)
                result.Add(picString);
        }
        return result;
    }

    /// <summary>
    /// The stored value with the set owned, for a caller that writes it in one transaction with the set's prize;
    /// memory is unchanged until <see cref="MarkWon"/> is told the write succeeded.
    /// </summary>
    public (string Key, object Value) StoredValueWith(string key) =>
        (StoreKey, KeyValueStore.ToJson(new Dictionary<string, int>(Won, StringComparer.Ordinal) { [key] = 1 }));

    /// <summary>Takes into memory a win the caller has just stored through <see cref="StoredValueWith"/>.</summary>
    public void MarkWon(string key)
    {
        Won[key] = 1;
        if (OwedSetKey == key) OwedSetKey = null;
        MayShow = ComputeMayShow();
        AppLogger.Debug(string.Format("WonChestSets: a set is won; the chest may still be offered: {0}", MayShow));
    }

    /// <summary>
    /// A set whose ad was watched in this run but whose win the store refused: the chest offers it again and takes
    /// it without another ad. Null when nothing is owed.
    /// </summary>
    public string? OwedSetKey { get; set; }
}
