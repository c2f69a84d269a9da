using System.Text.Json;

namespace Avatarium.Core;

/// <summary>
/// Loads the catalog (configuration, then face list) into <see cref="CatalogData.Current"/> and builds avatars from it.
/// A catalog that cannot be loaded throws <see cref="CatalogLoadException"/> naming the resource and line; single
/// malformed face-list lines are skipped with a log line instead, so one bad row does not cost the whole catalog.
/// </summary>
public sealed partial class CatalogLoader
{
    private static readonly JsonSerializerOptions ConfigJsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 16,
    };

    public static CatalogLoader? instance { get; private set; }

    /// <summary>Creates the loader when there is none yet.</summary>
    public static CatalogLoader InitInstance() => instance ??= new CatalogLoader();

    private static CatalogData Catalog => CatalogData.Current;

    /// <summary>Configuration first: the face list adds clear entries by it.</summary>
    public void Init()
    {
        LoadFaceConfigData();
        LoadFaceListData();
    }

    public void LoadFaceConfigData()
    {
        string path = ResourcePaths.Make_GetFaceConfigPath();
        AppLogger.Log("BaseDataDM: load config file: " + path);
        string text = Resources.LoadText(path) ?? throw new CatalogLoadException(path, null, "the resource is missing");
        CatalogConfig config;
        try
        {
            config = JsonSerializer.Deserialize<CatalogConfig>(text, ConfigJsonOptions)
                ?? throw new CatalogLoadException(path, null, "the document is empty");
        }
        catch (JsonException e)
        {
            throw new CatalogLoadException(path, (e.LineNumber ?? 0) + 1, "invalid JSON: " + e.Message, e);
        }
        CatalogConfigRules.Normalise(config);
        CatalogConfigRules.CheckDefaultAvatars(config, path);
        config.types = SortTypes(config.types);
        Catalog.makeFaceConfigDic = config;
        FillTypesConfigDefPic();
        AppLogger.Log("BaseDataDM: parse complete");
    }

    public void LoadFaceListData()
    {
        string path = ResourcePaths.Make_GetFaceListPath();
        AppLogger.Log("BaseDataDM: load face list file: " + path);
        string text = Resources.LoadText(path) ?? throw new CatalogLoadException(path, null, "the resource is missing");
        Catalog.makeFaceListDic.Clear();
        Catalog.makeFacePicToObjDic.Clear();
        string[] lines = text.Split('\n');
        // The first line is the header, whatever it looks like.
        for (int i = 1; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            string[] columns = lines[i].Split('\t');
            if (lines[i].Trim().Length == 0 || columns.Length < 2) continue;
            FaceListLine line;
            string reason;
            try
            {
                if (!FaceListLine.TryParse(columns, out line, out reason))
                {
                    SkipLine(lineNumber, reason);
                    continue;
                }
            }
            catch (FormatException e)
            {
                throw new CatalogLoadException(path, lineNumber, e.Message, e);
            }
            string type = ResourcePaths.GetTypeNameByPicName(line.picFileName);
            if (!Catalog.makeFaceConfigDic.types.ContainsKey(type))
            {
                SkipLine(lineNumber, string.Format("type {0} is not configured", type));
                continue;
            }
            TempFaceList_SetListDic(Catalog.makeFaceListDic, type, true, 0, line.picFileName, line.x, line.y, line.sex, line.price);
        }
        AppLogger.Log("BaseDataDM: parse complete");
    }

    /// <summary>Appends one catalog entry to its type's list (creating the list, with its clear entry, on first use)
    /// and indexes it by picture name, where a later entry of the same name wins.</summary>
    public AvatarPart TempFaceList_SetListDic(OrderedDictionary<string, List<AvatarPart>> listDic, string typeName,
        bool isAddClear, int index, string picFileName, float x, float y, int sex, int price)
    {
        var entry = new AvatarPart { picFileName = picFileName, x = x, y = y, sex = sex, price = price, scale = 1f, color = "" };
        if (!listDic.TryGetValue(typeName, out List<AvatarPart>? list))
        {
            list = new List<AvatarPart>();
            listDic[typeName] = list;
            if (isAddClear) LoadFaceListData_AddClear(typeName, list, Catalog.makeFacePicToObjDic);
        }
        list.Add(entry);
        Catalog.makeFacePicToObjDic[picFileName] = entry;
        return entry;
    }

    /// <summary>Puts the type's clear entry first in its list, when the type has one.</summary>
    public void LoadFaceListData_AddClear(string typeName, List<AvatarPart> listObj, Dictionary<string, AvatarPart> picToObj)
    {
        if (!Catalog.makeFaceConfigDic.types.TryGetValue(typeName, out PartTypeConfig? config) || !config.isClear) return;
        string name = config.clearIsShowAlphaBg ? ResourcePaths.GetClearHaveBigPicName(typeName) : ResourcePaths.GetClearName(typeName);
        var clear = new AvatarPart { picFileName = name, x = 0, y = 0, sex = 0, price = 0, scale = 1f, color = "" };
        listObj.Add(clear);
        picToObj[name] = clear;
    }

    /// <summary>Each type's default picture string from the new-design "boy" list (a later string of a type wins),
    /// TYPE_CLEAR for a type the list leaves out.</summary>
    public void FillTypesConfigDefPic()
    {
        CatalogConfig config = Catalog.makeFaceConfigDic;
        var byType = new Dictionary<string, string>(StringComparer.Ordinal);
        if (config.makeDefAvatar.TryGetValue("boy", out List<string>? boyList))
            foreach (string picString in boyList)
            {
                string picName = ResourcePaths.GetMoreParamPicName(picString).picName;
                byType[ResourcePaths.GetTypeNameByPicName(picName)] = picString;
            }
        foreach (var pair in config.types)
            pair.Value.boy = byType.TryGetValue(pair.Key, out string? picString) ? picString : ResourcePaths.GetClearName(pair.Key);
    }

    /// <summary>Highest sort first; equal sorts keep their document order (LINQ ordering is stable).</summary>
    private static OrderedDictionary<string, PartTypeConfig> SortTypes(OrderedDictionary<string, PartTypeConfig> types)
    {
        var sorted = new OrderedDictionary<string, PartTypeConfig>();
        foreach (var pair in types.OrderByDescending(p => p.Value.sort)) sorted.Add(pair.Key, pair.Value);
        return sorted;
    }

    private static void SkipLine(int lineNumber, string reason) =>
        AppLogger.Warn(string.Format("BaseDataDM: face list line {0} skipped: {1}", lineNumber, reason));
}
