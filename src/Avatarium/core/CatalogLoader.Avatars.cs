using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>Avatar builders: the configured defaults, an avatar from a picture list, and the random avatar.
/// Every builder returns a new record with a fresh id and deep copies of catalog entries.</summary>
public sealed partial class CatalogLoader
{
    private const string BgType = "Bg";
    private const string SolidBgColorGroup = "NoBlackColors";
    private const string WhiteColor = "ffffff";

    /// <summary><paramref name="type"/> 1: the new-design default; any other value: the default for an empty saved list.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public AvatarRecord DefaultAvatar(int type, AvatarSex sex)
    {
        AvatarRecord record = NewRecord();
        foreach (string typeName in Catalog.Config.Types.Keys)
            record.Types[typeName] = new AvatarPart { PictureName = ResourcePaths.ClearName(typeName) };
        CatalogConfig config = Catalog.Config;
        var lists = type == 1 ? config.NewDesignDefaultAvatar : config.EmptyListDefaultAvatar;
        string key = sex == AvatarSex.Boy ? "boy" : "girl";
        if (lists.TryGetValue(key, out List<string>? picList)) SetPartsFromPictures(record, picList);
        else AppLogger.Error(string.Format("CatalogLoader: there is no default avatar list {0}", key));
        return record;
    }

    public AvatarRecord NewDesignDefaultAvatar(AvatarSex sex) => DefaultAvatar(1, sex);

    public AvatarRecord EmptyListDefaultAvatar(AvatarSex sex) => DefaultAvatar(2, sex);

    /// <summary>An avatar of the given picture strings; the other types hold their clear entry in the form the type asks for.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public AvatarRecord AvatarFromPictures(IEnumerable<string> picList)
    {
        AvatarRecord record = NewRecord();
        foreach (var pair in Catalog.Config.Types)
        {
            string clear = pair.Value.ClearShowsCheckerboard ? ResourcePaths.ClearWithCheckerboardName(pair.Key) : ResourcePaths.ClearName(pair.Key);
            record.Types[pair.Key] = new AvatarPart { PictureName = clear };
        }
        SetPartsFromPictures(record, picList);
        return record;
    }

    /// <summary>Writes a copy of each named part (tinted by its "|" parameter) under its type; a later one of a type wins.</summary>
    public static void SetPartsFromPictures(AvatarRecord historyMakeOne, IEnumerable<string> picList)
    {
        foreach (string picString in picList)
        {
            (string picName, string param) = ResourcePaths.SplitPictureParameter(picString);
            string type = ResourcePaths.TypeOfPicture(picName);
            AvatarPart part = ResourcePaths.PartByPictureName(picName, true);
            if (param.Length > 0) part.Color = param;
            historyMakeOne.Types[type] = part;
        }
    }

    /// <summary>A random avatar: per type a drawn part, a colour (from its group, the solid-background group, its
    /// miss group or its default) and a show roll; then colours that clash with the types they keep apart from step
    /// on, and linked colours are copied in sort order. Draw order per type: index, colour hit, colour pick, show
    /// hit, so a seed replays the same avatars.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public AvatarRecord RandomAvatar(bool isRandSolidBg)
    {
        AvatarRecord record = NewRecord();
        CatalogConfig config = Catalog.Config;
        foreach (var pair in Catalog.PartsByType)
        {
            string typeName = pair.Key;
            List<AvatarPart> list = pair.Value;
            if (list.Count == 0) continue;
            if (!config.Types.TryGetValue(typeName, out PartTypeConfig? type))
            {
                AppLogger.Warn(string.Format("CatalogLoader: a random avatar leaves out the part type {0}, which has no configuration", typeName));
                continue;
            }
            record.Types[typeName] = RandomPart(typeName, type, list, isRandSolidBg);
        }
        KeepHuesApart(record);
        ApplyColorLinks(record);
        return record;
    }

    private static AvatarPart RandomPart(string typeName, PartTypeConfig type, List<AvatarPart> list, bool isRandSolidBg)
    {
        int n = list.Count;
        bool isBg = typeName == BgType;
        bool isSolidBg = isRandSolidBg && isBg;
        // Without the transparent background the clear entry (first) is skipped whenever there is another one.
        int lowest = isBg && !Catalog.Config.Global.RandomMayUseClearBackground ? Math.Min(1, n - 1) : 0;
        int drawn = RandomUtil.GetIntRange(lowest, n - 1);
        // The solid background is the plain fill, the second entry; a one-entry list falls back to its only entry.
        AvatarPart part = StoreJson.Clone(list[isSolidBg ? Math.Min(1, n - 1) : drawn])!;
        bool colourHit = RandomUtil.RollPercent(type.RandomColorRate);
        if (isSolidBg)
        {
            if (Catalog.Config.ColorGroups.TryGetValue(SolidBgColorGroup, out List<string>? solid) && solid.Count > 0)
                part.Color = solid[RandomUtil.GetIntRange(solid.Count)];
        }
        else if (colourHit && type.Adjustments.TakesColors)
        {
            List<string> group = Catalog.ColorGroupOfType(typeName);
            if (group.Count > 0) part.Color = group[RandomUtil.GetIntRange(group.Count)];
        }
        else if (!colourHit && type.Adjustments.TakesColors && Catalog.Config.ColorGroups.TryGetValue(type.RandomMissColorGroupId, out List<string>? miss) && miss.Count > 0)
        {
            part.Color = miss[RandomUtil.GetIntRange(miss.Count)];
        }
        else
        {
            part.Color = string.IsNullOrEmpty(type.DefaultColor) ? WhiteColor : type.DefaultColor;
        }
        // A missed show roll gives the plain clear form, also for types whose clear entry shows the checkerboard.
        if (!RandomUtil.RollPercent(type.RandomShowRate)) part.PictureName = ResourcePaths.ClearName(typeName);
        return part;
    }

    /// <summary>For each type that keeps apart from others: when its shown colour has the hue of one of theirs, steps
    /// on through its colour group to the first colour that has not. Takes no draw, so the seed's other draws stay.</summary>
    private static void KeepHuesApart(AvatarRecord record)
    {
        CatalogConfig config = Catalog.Config;
        foreach (var pair in config.Types)
        {
            if (pair.Value.RandomColorApartFrom.Count == 0 || !record.Types.TryGetValue(pair.Key, out AvatarPart? part)) continue;
            var others = pair.Value.RandomColorApartFrom
                .Where(t => t != pair.Key && record.Types.ContainsKey(t))
                .Select(t => ColourHarmony.Shown(record.Types[t], config.PictureMainColors, record.Types[t].Color ?? ""))
                .ToList();
            bool Clashes(string colour) => others.Any(o => ColourHarmony.SameHue(o, ColourHarmony.Shown(part, config.PictureMainColors, colour)));
            if (!Clashes(part.Color ?? "")) continue;
            List<string> group = Catalog.ColorGroupOfType(pair.Key);
            int at = group.IndexOf(part.Color ?? "");
            for (int step = 1; step <= group.Count; step++)
            {
                string candidate = group[(at + step + group.Count) % group.Count];
                if (Clashes(candidate)) continue;
                part.Color = candidate;
                break;
            }
        }
    }

    /// <summary>Copies each source type's colour to its linked types, in sort order; a link whose source or target
    /// the record lacks is skipped.</summary>
    private static void ApplyColorLinks(AvatarRecord record)
    {
        foreach (var pair in Catalog.Config.Types)
        {
            if (pair.Value.LinkedColorTypes.Count == 0) continue;
            if (!record.Types.TryGetValue(pair.Key, out AvatarPart? source)) continue;
            foreach (string target in pair.Value.LinkedColorTypes)
                if (record.Types.TryGetValue(target, out AvatarPart? linked)) linked.Color = source.Color;
        }
    }

    private static AvatarRecord NewRecord()
    {
        var record = new AvatarRecord();
        record.Info.Id = TimeUtil.NowText(3);
        return record;
    }
}
