namespace Avatarium.Core;

/// <summary>Avatar builders: the configured defaults, an avatar from a picture list, and the random avatar.
/// Every builder returns a new record with a fresh id and deep copies of catalog entries.</summary>
public sealed partial class CatalogLoader
{
    private const string BgType = "Bg";
    private const string SolidBgColorGroup = "NoBlackColors";
    private const string WhiteColor = "ffffff";

    /// <summary><paramref name="type"/> 1: the new-design default; any other value: the default for an empty saved list.</summary>
    public AvatarRecord MakeFaceList_GetDefAvatarByConfig(int type, AvatarSex sex)
    {
        AvatarRecord record = NewRecord();
        foreach (string typeName in Catalog.makeFaceConfigDic.types.Keys)
            record.types[typeName] = new AvatarPart { picFileName = ResourcePaths.GetClearName(typeName) };
        CatalogConfig config = Catalog.makeFaceConfigDic;
        var lists = type == 1 ? config.makeDefAvatar : config.historyDefAvatar;
        string key = sex == AvatarSex.BOY ? "boy" : "girl";
        if (lists.TryGetValue(key, out List<string>? picList)) SetTypeDataByPicList(record, picList);
        else AppLogger.Error(string.Format("BaseDataDM: no default avatar list: {0}", key));
        return record;
    }

    public AvatarRecord MakeFaceList_GetMakeDefAvatarByConfig(AvatarSex sex) => MakeFaceList_GetDefAvatarByConfig(1, sex);

    public AvatarRecord MakeFaceList_GetHistoryDefAvatarByConfig(AvatarSex sex) => MakeFaceList_GetDefAvatarByConfig(2, sex);

    /// <summary>An avatar of the given picture strings; the other types hold their clear entry in the form the type asks for.</summary>
    public AvatarRecord MakeFaceList_GetAvatarByPicList(IEnumerable<string> picList)
    {
        AvatarRecord record = NewRecord();
        foreach (var pair in Catalog.makeFaceConfigDic.types)
        {
            string clear = pair.Value.clearIsShowAlphaBg ? ResourcePaths.GetClearHaveBigPicName(pair.Key) : ResourcePaths.GetClearName(pair.Key);
            record.types[pair.Key] = new AvatarPart { picFileName = clear };
        }
        SetTypeDataByPicList(record, picList);
        return record;
    }

    /// <summary>Writes a copy of each named part (tinted by its "|" parameter) under its type; a later one of a type wins.</summary>
    public void SetTypeDataByPicList(AvatarRecord historyMakeOne, IEnumerable<string> picList)
    {
        foreach (string picString in picList)
        {
            (string picName, string param) = ResourcePaths.GetMoreParamPicName(picString);
            string type = ResourcePaths.GetTypeNameByPicName(picName);
            AvatarPart part = ResourcePaths.Make_GetMakeFaceObjByPicName(picName, true);
            if (param.Length > 0) part.color = param;
            historyMakeOne.types[type] = part;
        }
    }

    /// <summary>A random avatar: per type a drawn part, a colour (from its group, the solid-background group, its
    /// miss group or its default) and a show roll; then colours that clash with the types they keep apart from step
    /// on, and linked colours are copied in sort order. Draw order per type: index, colour hit, colour pick, show
    /// hit, so a seed replays the same avatars.</summary>
    public AvatarRecord MakeFaceList_GetRandAvatar(bool isRandSolidBg)
    {
        AvatarRecord record = NewRecord();
        CatalogConfig config = Catalog.makeFaceConfigDic;
        foreach (var pair in Catalog.makeFaceListDic)
        {
            string typeName = pair.Key;
            List<AvatarPart> list = pair.Value;
            if (list.Count == 0) continue;
            if (!config.types.TryGetValue(typeName, out PartTypeConfig? type))
            {
                AppLogger.Warn(string.Format("BaseDataDM: random avatar skips a type without configuration: {0}", typeName));
                continue;
            }
            record.types[typeName] = RandomPart(typeName, type, list, isRandSolidBg);
        }
        KeepHuesApart(record);
        ApplyColorLinks(record);
        return record;
    }

    private AvatarPart RandomPart(string typeName, PartTypeConfig type, List<AvatarPart> list, bool isRandSolidBg)
    {
        int n = list.Count;
        bool isBg = typeName == BgType;
        bool isSolidBg = isRandSolidBg && isBg;
        // Without the transparent background the clear entry (first) is skipped whenever there is another one.
        int lowest = isBg && !Catalog.makeFaceConfigDic.global.randomIsAllowAlphaBg ? Math.Min(1, n - 1) : 0;
        int drawn = RandomUtil.GetIntRange(lowest, n - 1);
        // The solid background is the plain fill, the second entry; a one-entry list falls back to its only entry.
        AvatarPart part = UiHelpers.DeepClone(list[isSolidBg ? Math.Min(1, n - 1) : drawn]);
        bool colourHit = RandomUtil.GetRandomRateIsHit(type.randomShowRate_Color);
        if (isSolidBg)
        {
            if (Catalog.makeFaceConfigDic.typesColorGroup.TryGetValue(SolidBgColorGroup, out List<string>? solid) && solid.Count > 0)
                part.color = solid[RandomUtil.GetIntRange(solid.Count)];
        }
        else if (colourHit && type.opt.isColor)
        {
            List<string> group = Catalog.MakeFaceConfig_GetColorGroupByType(typeName);
            if (group.Count > 0) part.color = group[RandomUtil.GetIntRange(group.Count)];
        }
        else if (!colourHit && type.opt.isColor && Catalog.makeFaceConfigDic.typesColorGroup.TryGetValue(type.randomMissColorGroupId, out List<string>? miss) && miss.Count > 0)
        {
            part.color = miss[RandomUtil.GetIntRange(miss.Count)];
        }
        else
        {
            part.color = string.IsNullOrEmpty(type.defColor) ? WhiteColor : type.defColor;
        }
        // A missed show roll gives the plain clear form, also for types whose clear entry shows the checkerboard.
        if (!RandomUtil.GetRandomRateIsHit(type.randomShowRate)) part.picFileName = ResourcePaths.GetClearName(typeName);
        return part;
    }

    /// <summary>For each type that keeps apart from others: when its shown colour has the hue of one of theirs, steps
    /// on through its colour group to the first colour that has not. Takes no draw, so the seed's other draws stay.</summary>
    private static void KeepHuesApart(AvatarRecord record)
    {
        CatalogConfig config = Catalog.makeFaceConfigDic;
        foreach (var pair in config.types)
        {
            if (pair.Value.randomColorApartFrom.Count == 0 || !record.types.TryGetValue(pair.Key, out AvatarPart? part)) continue;
            var others = pair.Value.randomColorApartFrom
                .Where(t => t != pair.Key && record.types.ContainsKey(t))
                .Select(t => ColourHarmony.Shown(record.types[t], config.pictureMainColors, record.types[t].color ?? ""))
                .ToList();
            bool Clashes(string colour) => others.Any(o => ColourHarmony.SameHue(o, ColourHarmony.Shown(part, config.pictureMainColors, colour)));
            if (!Clashes(part.color ?? "")) continue;
            List<string> group = Catalog.MakeFaceConfig_GetColorGroupByType(pair.Key);
            int at = group.IndexOf(part.color ?? "");
            for (int step = 1; step <= group.Count; step++)
            {
                string candidate = group[(at + step + group.Count) % group.Count];
                if (Clashes(candidate)) continue;
                part.color = candidate;
                break;
            }
        }
    }

    /// <summary>Copies each source type's colour to its linked types, in sort order; a link whose source or target
    /// the record lacks is skipped.</summary>
    private static void ApplyColorLinks(AvatarRecord record)
    {
        foreach (var pair in Catalog.makeFaceConfigDic.types)
        {
            if (pair.Value.togetherChangeColorTypes.Count == 0) continue;
            if (!record.types.TryGetValue(pair.Key, out AvatarPart? source)) continue;
            foreach (string target in pair.Value.togetherChangeColorTypes)
                if (record.types.TryGetValue(target, out AvatarPart? linked)) linked.color = source.color;
        }
    }

    private static AvatarRecord NewRecord()
    {
        var record = new AvatarRecord();
        record.info.id = TimeUtil.GetCurTime(3);
        return record;
    }
}
