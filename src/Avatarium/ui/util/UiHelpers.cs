using System.Diagnostics.CodeAnalysis;
using Avatarium.Store;
namespace Avatarium.UI;

/// <summary>Object helpers shared by every room: deep copies, map positions and the clipboard.</summary>
public static partial class UiHelpers
{
    /// <summary>An independent copy made through the stored JSON form, so only what is stored is copied.
    /// Catalog entries are shared; code that changes a part works on such a copy.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? DeepClone<T>(T? source) => source is null ? default : StoreJson.Clone(source);

    /// <summary>The position (from 0) of <paramref name="findKey"/> in the map's enumeration order;
    /// the number of entries when the key is absent.</summary>
    public static int IndexOfKey<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> dic, TKey findKey)
    {
        EqualityComparer<TKey> comparer = EqualityComparer<TKey>.Default;
        int index = 0;
        foreach (KeyValuePair<TKey, TValue> entry in dic)
        {
            if (comparer.Equals(entry.Key, findKey)) return index;
            index++;
        }
        return index;
    }

    /// <summary>Puts the text on the system clipboard; false (logged) without a clipboard tool or when it cannot start.</summary>
    public static bool CopyToClipboard(string val) => SystemClipboard.Write(val);
}
