using Avatarium.Logging;

namespace Avatarium.Core;

/// <summary>
/// The loaded catalog: the configuration, the parts by type and the parts by picture name. One Instance serves
/// the whole run (<see cref="Current"/>); the global state holder exposes its three indexes.
/// </summary>
public sealed class CatalogData
{
    /// <summary>The catalog of this run; replaced as a whole when a catalog is loaded.</summary>
    public static CatalogData Current { get; set; } = new();

    /// <summary>Catalog parts by type name, in the order the types first occur in the face list; each list starts
    /// with the type's clear entry when it has one.</summary>
    public OrderedDictionary<string, List<AvatarPart>> PartsByType { get; set; } = new();

    /// <summary>Catalog parts by picture name, clear entries included; a repeated name keeps its later line.</summary>
    public Dictionary<string, AvatarPart> PartsByPicture { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The configuration, its types in sort order.</summary>
    public CatalogConfig Config { get; set; } = new();

    /// <summary>The colours a type may take: its colour group when the type takes colours, else an empty list.
    /// An unknown type or a group the configuration lacks gives an empty list and a log line.</summary>
    public List<string> ColorGroupOfType(string typeName)
    {
        if (!Config.Types.TryGetValue(typeName, out PartTypeConfig? type))
        {
            AppLogger.Error(string.Format("CatalogData: the catalog has no part type {0}", typeName));
            return new List<string>();
        }
        if (!type.Adjustments.TakesColors) return new List<string>();
        if (!Config.ColorGroups.TryGetValue(type.ColorGroupId ?? "", out List<string>? group) || group == null)
        {
            AppLogger.Error(string.Format("CatalogData: the part type {0} names a colour group the catalog does not have: {1}", typeName, type.ColorGroupId));
            return new List<string>();
        }
        return group;
    }

    /// <summary>The type of a picture: the text before its first "_" (the whole name without one).</summary>
    public static string TypeOfPicture(string picFileName) => ResourcePaths.TypeOfPicture(picFileName);
}
