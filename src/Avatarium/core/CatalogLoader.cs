using System.Text.Json;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.Core;

/// <summary>
/// Loads the catalog (configuration, then face list) into <see cref="CatalogData.Current"/> and builds avatars from it.
/// It keeps no state of its own (the catalog is the process's one <see cref="CatalogData.Current"/>): the composition
/// root hands the run's loader to the screens, and a command without a root makes its own.
/// A catalog that cannot be loaded throws <see cref="CatalogLoadException"/> naming the resource and line; single
/// malformed face-list lines are skipped with a log line instead, so one bad row does not cost the whole catalog.
/// </summary>
public sealed partial class CatalogLoader
{
    private static readonly JsonSerializerOptions _configJsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 16,
    };

    private static CatalogData Catalog => CatalogData.Current;

    /// <summary>Configuration first: the face list adds clear entries by it.</summary>
    public void Init()
    {
        LoadConfig();
        LoadFaceList();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void LoadConfig()
    {
        string path = ResourcePaths.CatalogConfigPath();
        AppLogger.Debug("CatalogLoader: reading the catalog configuration " + path);
        string text = Resources.LoadText(path) ?? throw new CatalogLoadException(path, null, "the resource is missing");
        CatalogConfig config;
        try
        {
            config = JsonSerializer.Deserialize<CatalogConfig>(text, _configJsonOptions)
                ?? throw new CatalogLoadException(path, null, "the document is empty");
        }
        catch (JsonException e)
        {
            throw new CatalogLoadException(path, (e.LineNumber ?? 0) + 1, "invalid JSON: " + e.Message, e);
        }
        CatalogConfigRules.Normalise(config);
        CatalogConfigRules.CheckDefaultAvatars(config, path);
        config.Types = SortTypes(config.Types);
        Catalog.Config = config;
        FillTypeDefaultPictures();
        AppLogger.Debug("CatalogLoader: the catalog configuration is read");
    }

    public void LoadFaceList()
    {
        string path = ResourcePaths.FaceListPath();
        AppLogger.Debug("CatalogLoader: reading the face list " + path);
        string text = Resources.LoadText(path) ?? throw new CatalogLoadException(path, null, "the resource is missing");
        Catalog.PartsByType.Clear();
        Catalog.PartsByPicture.Clear();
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
            string type = ResourcePaths.TypeOfPicture(line.PictureName);
            if (!Catalog.Config.Types.ContainsKey(type))
            {
                SkipLine(lineNumber, string.Format("type {0} is not configured", type));
                continue;
            }
            AddCatalogEntry(Catalog.PartsByType, type, true, 0, line.PictureName, line.X, line.Y, line.Sex, line.Price);
        }
        AppLogger.Debug("CatalogLoader: the face list is read");
    }

    /// <summary>Appends one catalog entry to its type's list (creating the list, with its clear entry, on first use)
    /// and indexes it by picture name, where a later entry of the same name wins.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public AvatarPart AddCatalogEntry(OrderedDictionary<string, List<AvatarPart>> listDic, string typeName,
        bool isAddClear, int index, string picFileName, float x, float y, int sex, int price)
    {
        var entry = new AvatarPart { PictureName = picFileName, X = x, Y = y, Sex = sex, Price = price, Scale = 1f, Color = "" };
        if (!listDic.TryGetValue(typeName, out List<AvatarPart>? list))
        {
            list = new List<AvatarPart>();
            listDic[typeName] = list;
            if (isAddClear) AddClearEntry(typeName, list, Catalog.PartsByPicture);
        }
        list.Add(entry);
        Catalog.PartsByPicture[picFileName] = entry;
        return entry;
    }

    /// <summary>Puts the type's clear entry first in its list, when the type has one.</summary>
    public static void AddClearEntry(string typeName, List<AvatarPart> listObj, Dictionary<string, AvatarPart> picToObj)
    {
        if (!Catalog.Config.Types.TryGetValue(typeName, out PartTypeConfig? config) || !config.HasClearEntry) return;
        string name = config.ClearShowsCheckerboard ? ResourcePaths.ClearWithCheckerboardName(typeName) : ResourcePaths.ClearName(typeName);
        var clear = new AvatarPart { PictureName = name, X = 0, Y = 0, Sex = 0, Price = 0, Scale = 1f, Color = "" };
        listObj.Add(clear);
        picToObj[name] = clear;
    }

    /// <summary>Each type's default picture string from the new-design "boy" list (a later string of a type wins),
    /// TYPE_CLEAR for a type the list leaves out.</summary>
    public static void FillTypeDefaultPictures()
    {
        CatalogConfig config = Catalog.Config;
        var byType = new Dictionary<string, string>(StringComparer.Ordinal);
        if (config.NewDesignDefaultAvatar.TryGetValue("boy", out List<string>? boyList))
        {
            foreach (string picString in boyList)
            {
                string picName = ResourcePaths.SplitPictureParameter(picString).picName;
                byType[ResourcePaths.TypeOfPicture(picName)] = picString;
            }
        }
        foreach (var pair in config.Types)
            pair.Value.DefaultPicture = byType.TryGetValue(pair.Key, out string? picString) ? picString : ResourcePaths.ClearName(pair.Key);
    }

    /// <summary>Highest sort first; equal sorts keep their document order (LINQ ordering is stable).</summary>
    private static OrderedDictionary<string, PartTypeConfig> SortTypes(OrderedDictionary<string, PartTypeConfig> types)
    {
        var sorted = new OrderedDictionary<string, PartTypeConfig>();
        foreach (var pair in types.OrderByDescending(p => p.Value.Sort)) sorted.Add(pair.Key, pair.Value);
        return sorted;
    }

    private static void SkipLine(int lineNumber, string reason) =>
        AppLogger.Warn(string.Format("CatalogLoader: line {0} of the face list is skipped: {1}", lineNumber, reason));
}
