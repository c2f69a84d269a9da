using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The part pictures unlocked by purchase or reward; they count as free everywhere afterwards. It only grows.</summary>
public sealed class UnlockedParts
{
    public const string StoreKey = "local_makeClickedAdItem";

    public Dictionary<string, int> UnlockedPictures { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Reads the stored map; nothing stored creates an empty map and stores it at once.</summary>
    public void Init()
    {
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(StoreKey);
        UnlockedPictures = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        // Unreadable entries are kept aside; the readable unlocks are stored again without them.
        if (read.Entries == null || read.HasDamage) KeyValueStore.Save(StoreKey, UnlockedPictures);
        AppLogger.Debug("UnlockedParts: stored unlocks " + KeyValueStore.GetJsonText(StoreKey));
    }

    /// <summary>Unlocks one picture, its colour suffix dropped; clear pictures are never stored.</summary>
    public bool Add(string? picFileName) => Add(new[] { picFileName });

    /// <summary>Unlocks the pictures in one write; false when the write failed, and then none of them is unlocked.</summary>
    public bool Add(IEnumerable<string?> picFileNames)
    {
        List<string> added = NewNames(picFileNames);
        if (added.Count == 0) return true;
        if (!KeyValueStore.Save(StoreKey, With(added))) return false;
        foreach (string name in added) UnlockedPictures[name] = 1;
        return true;
    }

    /// <summary>
    /// The stored value with the pictures unlocked, for a caller that writes it in one transaction with other keys;
    /// memory is unchanged until <see cref="Unlocked"/> is told the write succeeded.
    /// </summary>
    public (string Key, object Value) StoredValueWith(IEnumerable<string?> picFileNames) =>
        (StoreKey, KeyValueStore.ToJson(With(NewNames(picFileNames))));

    /// <summary>Takes into memory the unlocks a caller has just stored through <see cref="StoredValueWith"/>.</summary>
    public void Unlocked(IEnumerable<string?> picFileNames)
    {
        foreach (string name in NewNames(picFileNames)) UnlockedPictures[name] = 1;
    }

    // The pictures' names (colour suffix dropped) not yet unlocked, clear pictures left out, each once.
    private List<string> NewNames(IEnumerable<string?> picFileNames)
    {
        var names = new List<string>();
        foreach (string? picFileName in picFileNames)
        {
            string name = ResourcePaths.SplitPictureParameter(picFileName).picName;
            if (ResourcePaths.IsClearPicture(name) || UnlockedPictures.ContainsKey(name) || names.Contains(name)) continue;
            names.Add(name);
        }
        return names;
    }

    private Dictionary<string, int> With(List<string> names)
    {
        var map = new Dictionary<string, int>(UnlockedPictures, StringComparer.Ordinal);
        foreach (string name in names) map[name] = 1;
        return map;
    }

    public bool Add(IEnumerable<AvatarPart> parts) => Add(parts.Select(p => p.PictureName));

    public bool Add(AvatarRecord record) => Add(record.Types.Values);

    public bool Contains(string? picFileName) => UnlockedPictures.ContainsKey(ResourcePaths.SplitPictureParameter(picFileName).picName);

    /// <summary>Free: no price, or unlocked.</summary>
    public bool IsFree(AvatarPart part) => part.Price == 0 || Contains(part.PictureName);
}
