namespace Avatarium.Editor;

/// <summary>
/// Rolls a new random avatar with the catalog's random rates, keeping every locked type as it is and the colour of
/// every colour-locked type; linked colours (hair to back hair and beard) then follow their source again, except
/// where the linked type's own part or colour is locked.
/// </summary>
public static class EditorDice
{
    /// <summary>The new parts by type, as copies; <paramref name="current"/> is not changed.</summary>
    public static OrderedDictionary<string, MakeFaceObj> Roll(HistoryMakeOneObj current, EditorRollLocks locks)
    {
        HistoryMakeOneObj rolled = BaseDataDM.InitInstance().MakeFaceList_GetRandAvatar(false);
        var parts = new OrderedDictionary<string, MakeFaceObj>(StringComparer.Ordinal);
        foreach ((string type, MakeFaceObj part) in rolled.types)
        {
            MakeFaceObj? mine = current.GetTypeObj(type, false);
            if (locks.IsTypeLocked(type) && mine != null)
            {
                parts[type] = BaseUtil.DeepClone(mine)!;
                continue;
            }
            if (locks.IsColourLocked(type) && mine != null) part.color = mine.color;
            parts[type] = part;
        }
        foreach ((string type, MakeFaceObj mine) in current.types)
            if (!parts.ContainsKey(type)) parts[type] = BaseUtil.DeepClone(mine)!;
        FollowColourLinks(parts, locks);
        return parts;
    }

    private static void FollowColourLinks(OrderedDictionary<string, MakeFaceObj> parts, EditorRollLocks locks)
    {
        foreach ((string source, MakeFaceConfigType config) in CatalogData.Current.makeFaceConfigDic.types)
        {
            if (config.togetherChangeColorTypes.Count == 0 || !parts.TryGetValue(source, out MakeFaceObj? from)) continue;
            foreach (string target in config.togetherChangeColorTypes)
                if (!locks.IsTypeLocked(target) && !locks.IsColourLocked(target) && parts.TryGetValue(target, out MakeFaceObj? linked))
                    linked.color = from.color;
        }
    }
}
