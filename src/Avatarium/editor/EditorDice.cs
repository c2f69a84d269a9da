using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// Rolls a new random avatar with the catalog's random rates, keeping every locked type as it is and the colour of
/// every colour-locked type; linked colours (hair to back hair and beard) then follow their source again, except
/// where the linked type's own part or colour is locked.
/// </summary>
public static class EditorDice
{
    /// <summary>The new parts by type, as copies; <paramref name="current"/> is not changed. The roll and the colour
    /// links come from <paramref name="data"/>'s catalog.</summary>
    public static OrderedDictionary<string, AvatarPart> Roll(AvatarRecord current, EditorRollLocks locks, IEditorData data)
    {
        AvatarRecord rolled = data.CatalogLoader.RandomAvatar(false);
        var parts = new OrderedDictionary<string, AvatarPart>(StringComparer.Ordinal);
        foreach ((string type, AvatarPart part) in rolled.Types)
        {
            AvatarPart? mine = current.PartOf(type, false);
            if (locks.IsTypeLocked(type) && mine != null)
            {
                parts[type] = UiHelpers.DeepClone(mine)!;
                continue;
            }
            if (locks.IsColourLocked(type) && mine != null) part.Color = mine.Color;
            parts[type] = part;
        }
        foreach ((string type, AvatarPart mine) in current.Types)
            if (!parts.ContainsKey(type)) parts[type] = UiHelpers.DeepClone(mine)!;
        FollowColourLinks(parts, locks, data.Catalog);
        return parts;
    }

    private static void FollowColourLinks(OrderedDictionary<string, AvatarPart> parts, EditorRollLocks locks, CatalogData catalog)
    {
        foreach ((string source, PartTypeConfig config) in catalog.Config.Types)
        {
            if (config.LinkedColorTypes.Count == 0 || !parts.TryGetValue(source, out AvatarPart? from)) continue;
            foreach (string target in config.LinkedColorTypes)
            {
                if (!locks.IsTypeLocked(target) && !locks.IsColourLocked(target) && parts.TryGetValue(target, out AvatarPart? linked))
                    linked.Color = from.Color;
            }
        }
    }
}
