namespace Avatarium.Editor;

/// <summary>The treasure chest's sets already won, and whether the chest may still appear in the editor.</summary>
public sealed class WonChestSets
{
    public const string LOCAL_HAVE_DIC = "local_makeTChestPopup_haveDic";

    public static WonChestSets? instance { get; private set; }

    /// <summary>Whether the chest drops at all; the tuning switch, which tests turn on.</summary>
    public static bool DropChestSwitch { get; set; } = MakerTuning.makeIsDropChest;

    public Dictionary<string, int> haveDic = new(StringComparer.Ordinal);
    public bool isShow;

    public static WonChestSets InitInstance() => instance ??= new WonChestSets();

    public static void ResetForTests()
    {
        instance = null;
        DropChestSwitch = MakerTuning.makeIsDropChest;
    }

    public void Init()
    {
        StoreMapRead<string, int> read = KeyValueStore.GetJsonMap<string, int>(LOCAL_HAVE_DIC);
        haveDic = read.Entries == null ? new(StringComparer.Ordinal) : new(read.Entries, StringComparer.Ordinal);
        if (read.HasDamage && read.Entries != null) KeyValueStore.Save(LOCAL_HAVE_DIC, haveDic);
        AppLogger.Log("MakeTChestPopupDM: haveDic: " + KeyValueStore.GetJsonStr(LOCAL_HAVE_DIC));
        isShow = DropChestSwitch && CheckIsShowTChest();
        AppLogger.Log(string.Format("MakeTChestPopupDM: isShow: {0}", isShow));
    }

    /// <summary>Whether the catalog still has a set that is not owned.</summary>
    public bool CheckIsShowTChest() => GetCanUseTChestObj(CatalogData.Current.makeFaceConfigDic.makeTChestObj).Count > 0;

    /// <summary>The sets of <paramref name="map"/> not owned yet, in the map's order.</summary>
    public OrderedDictionary<string, List<string>> GetCanUseTChestObj(OrderedDictionary<string, List<string>> map)
    {
        var result = new OrderedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (KeyValuePair<string, List<string>> pair in map)
            if (!haveDic.ContainsKey(pair.Key)) result.Add(pair.Key, pair.Value);
        return result;
    }

    /// <summary>The picture names whose part type is shown among the chest's icons, in list order.</summary>
    public List<string> GetCanShowPicListByTypesConfig(IEnumerable<string> list)
    {
        var result = new List<string>();
        foreach (string picString in list)
        {
            string picName = ResourcePaths.GetMoreParamPicName(picString).picName;
            int underscore = picName.IndexOf('_');
            string type = underscore < 0 ? picName : picName[..underscore];
            if (CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config) && config.makeTChestIsShow)
                result.Add(picString);
        }
        return result;
    }

    /// <summary>Marks a set as owned, written at once.</summary>
    public void Add(string key)
    {
        haveDic[key] = 1;
        KeyValueStore.Save(LOCAL_HAVE_DIC, haveDic);
        isShow = CheckIsShowTChest();
        AppLogger.Log(string.Format("MakeTChestPopupDM: Add Suc, checkIsShowTChest: {0}", isShow));
    }
}
