/*
 * Makes a deserialized catalog configuration fit for code that reads its members without null
 * checks. Normalise edits the object in place, filling null members and dropping null entries;
 * CheckDefaultAvatars then only inspects it and throws CatalogLoadException at the first missing
 * list. Normalise has to run first, because the check calls ContainsKey on maps that may still be
 * null before it.
 */
namespace Avatarium.Core;

/// <summary>Checks and repairs of a freshly read configuration, so later code never meets a null member.</summary>
internal static class CatalogConfigRules
{
    /// <summary>Replaces members the document set to null with their empty defaults; drops null types.</summary>
    public static void Normalise(CatalogConfig config)
    {
        config.Global ??= new CatalogSwitches();
        config.ChestRewards ??= new();
        config.EmptyListDefaultAvatar ??= new();
        config.NewDesignDefaultAvatar ??= new();
        config.TypeBarLabels ??= new TypeBarLabelColors();
        config.ColorGroups ??= new();
        config.Types ??= new();
        config.PairTwinPics ??= new();
        // ToList takes a snapshot of the keys, since removing entries while the query still
        // enumerates the dictionary would throw.
        foreach (string key in config.PairTwinPics.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.PairTwinPics.Remove(key);
        config.HatHairSwaps ??= new();
        config.PictureMainColors ??= new();
        foreach (string key in config.PictureMainColors.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.PictureMainColors.Remove(key);
        foreach (string hat in config.HatHairSwaps.Keys.ToList())
        {
            var swaps = config.HatHairSwaps[hat];
            // A hat left with no swaps after this keeps its empty map.
            if (swaps == null) config.HatHairSwaps.Remove(hat);
            else foreach (string hair in swaps.Where(p => p.Value == null).Select(p => p.Key).ToList()) swaps.Remove(hair);
        }
        // Null types must go before the next loop, which dereferences each value.
        foreach (string key in config.Types.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.Types.Remove(key);
        foreach (PartTypeConfig type in config.Types.Values)
        {
            type.Icons ??= new PartTypeIcons();
            type.Adjustments ??= new PartTypeAdjustments();
            type.LinkedColorTypes ??= new List<string>();
            type.ColorGroupId ??= "";
            type.DefaultColor ??= "";
            // RandomPart uses this as a dictionary key, and a null key throws.
            type.RandomMissColorGroupId ??= "";
            type.RandomColorApartFrom = (type.RandomColorApartFrom ?? new List<string>()).Where(t => t != null).ToList();
        }
        // A null list becomes empty but keeps its key, so "boy": null still passes
        // CheckDefaultAvatars; ["a", null] becomes ["a"].
        foreach (OrderedDictionary<string, List<string>> lists in new[] { config.ChestRewards, config.EmptyListDefaultAvatar, config.NewDesignDefaultAvatar, config.ColorGroups })
            foreach (string key in lists.Keys.ToList())
                lists[key] = (lists[key] ?? new List<string>()).Where(s => s != null).ToList();
    }

    /// <summary>Both default-avatar maps need a "boy" and a "girl" list; without them no avatar can be started.</summary>
    public static void CheckDefaultAvatars(CatalogConfig config, string path)
    {
        // Only the key's presence is tested, so an empty list is accepted.
        foreach ((string member, OrderedDictionary<string, List<string>> map) in new[] { ("makeDefAvatar", config.NewDesignDefaultAvatar), ("historyDefAvatar", config.EmptyListDefaultAvatar) })
            foreach (string sex in new[] { "boy", "girl" })
                if (!map.ContainsKey(sex))
                    throw new CatalogLoadException(path, null, string.Format("{0} has no \"{1}\" list", member, sex));
    }
}
