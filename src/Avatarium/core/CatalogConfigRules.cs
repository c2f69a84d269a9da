namespace Avatarium.Core;

/// <summary>Checks and repairs of a freshly read configuration, so later code never meets a null member.</summary>
internal static class CatalogConfigRules
{
    /// <summary>Replaces members the document set to null with their empty defaults; drops null types.</summary>
    public static void Normalise(CatalogConfig config)
    {
        config.global ??= new CatalogSwitches();
        config.makeTChestObj ??= new();
        config.historyDefAvatar ??= new();
        config.makeDefAvatar ??= new();
        config.typesStyle ??= new TypeBarLabelColors();
        config.typesColorGroup ??= new();
        config.types ??= new();
        config.pairTwinPics ??= new();
        foreach (string key in config.pairTwinPics.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.pairTwinPics.Remove(key);
        config.hatHairSwaps ??= new();
        config.pictureMainColors ??= new();
        foreach (string key in config.pictureMainColors.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.pictureMainColors.Remove(key);
        foreach (string hat in config.hatHairSwaps.Keys.ToList())
        {
            var swaps = config.hatHairSwaps[hat];
            if (swaps == null) config.hatHairSwaps.Remove(hat);
            else foreach (string hair in swaps.Where(p => p.Value == null).Select(p => p.Key).ToList()) swaps.Remove(hair);
        }
        foreach (string key in config.types.Where(p => p.Value == null).Select(p => p.Key).ToList()) config.types.Remove(key);
        foreach (PartTypeConfig type in config.types.Values)
        {
            type.style ??= new PartTypeIcons();
            type.opt ??= new PartTypeAdjustments();
            type.togetherChangeColorTypes ??= new List<string>();
            type.colorGroupId ??= "";
            type.defColor ??= "";
            type.randomMissColorGroupId ??= "";
            type.randomColorApartFrom = (type.randomColorApartFrom ?? new List<string>()).Where(t => t != null).ToList();
        }
        foreach (OrderedDictionary<string, List<string>> lists in new[] { config.makeTChestObj, config.historyDefAvatar, config.makeDefAvatar, config.typesColorGroup })
            foreach (string key in lists.Keys.ToList())
                lists[key] = (lists[key] ?? new List<string>()).Where(s => s != null).ToList();
    }

    /// <summary>Both default-avatar maps need a "boy" and a "girl" list; without them no avatar can be started.</summary>
    public static void CheckDefaultAvatars(CatalogConfig config, string path)
    {
        foreach ((string member, OrderedDictionary<string, List<string>> map) in new[] { ("makeDefAvatar", config.makeDefAvatar), ("historyDefAvatar", config.historyDefAvatar) })
            foreach (string sex in new[] { "boy", "girl" })
                if (!map.ContainsKey(sex))
                    throw new CatalogLoadException(path, null, string.Format("{0} has no \"{1}\" list", member, sex));
    }
}
