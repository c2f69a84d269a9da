/*
 * Points the static Resources.Root and CatalogData.Current at a temporary folder and an empty
 * catalog, so that loading code runs on data made by the test. Types, colour groups, default
 * avatars and parts are gathered in memory in Config and FaceLines, and reach disk in WriteFiles,
 * which Load calls before it runs the loader. An addition made after Load therefore needs another
 * Load. Pictures are the exception, as AddPicture writes its file at once. Since the state is
 * static, two fixtures alive together would overwrite each other's settings.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Tests.Catalog;

/// <summary>
/// A small catalog written into a temporary assets folder that becomes <see cref="Resources.Root"/>: a configuration
/// built from type entries and a face list of raw lines. Disposing deletes the folder and leaves an empty catalog.
/// Use inside [Collection("World")].
/// </summary>
public sealed class CatalogFixture : IDisposable
{
    /// <summary>
    /// The random GUID gives each fixture its own folder, so leftovers of an earlier run cannot mix
    /// in.
    /// </summary>
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "avatarium-catalog-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// AddType, AddColorGroup and SetDefAvatar index into these sections without creating them, so
    /// removing one here makes them fail on null.
    /// </summary>
    public JsonObject Config { get; } = new()
    {
        ["global"] = new JsonObject { ["typesFreeNum"] = 0, ["randomIsAllowAlphaBg"] = true },
        ["makeTChestObj"] = new JsonObject(),
        ["historyDefAvatar"] = new JsonObject { ["boy"] = new JsonArray(), ["girl"] = new JsonArray() },
        ["makeDefAvatar"] = new JsonObject { ["boy"] = new JsonArray(), ["girl"] = new JsonArray() },
        ["typesStyle"] = new JsonObject { ["defTextColor"] = "000000", ["selTextColor"] = "ffffff" },
        ["typesColorGroup"] = new JsonObject(),
        ["types"] = new JsonObject(),
    };

    /// <summary>
    /// The header names the tab-separated columns in the order AddPart writes its values.
    /// </summary>
    public List<string> FaceLines { get; } = new() { "picFileName\tx\ty\tsex\tprice" };

    public CatalogFixture()
    {
        World.Reset();
        Directory.CreateDirectory(Path.Combine(Root, "Make"));
        Resources.Root = Root;
        CatalogData.Current = new CatalogData();
    }

    /// <summary>Adds a type; <paramref name="edit"/> overrides any member of the defaults.</summary>
    public JsonObject AddType(string name, int sort, int layer, Action<JsonObject>? edit = null)
    {
        var type = new JsonObject
        {
            ["isShow"] = true, ["typeName"] = name,
            ["style"] = new JsonObject { ["defIcon"] = "icon_" + name, ["selIcon"] = "icon_" + name + "_sel" },
            ["typeFreeNum"] = 0, ["sort"] = sort, ["isClear"] = false, ["clearIsShowAlphaBg"] = false,
            ["isPair"] = false, ["PairType"] = 0, ["isAd"] = false,
            ["randomShowRate"] = 100, ["randomShowRate_Color"] = 0, ["makeTChestIsShow"] = false,
            ["layer"] = layer, ["colorGroupId"] = "", ["defColor"] = "",
            ["togetherChangeColorTypes"] = new JsonArray(),
            ["opt"] = new JsonObject { ["isScale"] = true, ["isUpdown"] = true, ["isInout"] = true, ["isColor"] = false },
            ["boy"] = "", ["girl"] = "",
        };
        // Runs after the defaults are set and before the type is stored, so it can change or
        // remove a member. Adding the same name again replaces the earlier type, and the returned
        // object is the one in Config, so edits made to it before Load are written too.
        edit?.Invoke(type);
        Config["types"]![name] = type;
        return type;
    }

    public void AddColorGroup(string id, params string[] colors) =>
        Config["typesColorGroup"]![id] = new JsonArray(colors.Select(c => (JsonNode)JsonValue.Create(c)!).ToArray());

    /// <summary>
    /// The map argument is a section name, "historyDefAvatar" or "makeDefAvatar"; the call replaces
    /// the whole list for that sex.
    /// </summary>
    public void SetDefAvatar(string map, string sex, params string[] pics) =>
        Config[map]![sex] = new JsonArray(pics.Select(c => (JsonNode)JsonValue.Create(c)!).ToArray());

    /// <summary>A face-list data line: name, x, y, sex, price.</summary>
    public void AddPart(string name, float x = 0, float y = 0, int sex = 2, int price = 0) =>
        FaceLines.Add(string.Join('\t', name, x.ToString(System.Globalization.CultureInfo.InvariantCulture),
            y.ToString(System.Globalization.CultureInfo.InvariantCulture), sex, price));

    /// <summary>Writes both files and loads them with the real loader.</summary>
    public CatalogLoader Load()
    {
        WriteFiles();
        var loader = new CatalogLoader();
        loader.Init();
        return loader;
    }

    public void WriteFiles()
    {
        File.WriteAllText(Path.Combine(Root, "Make", "faceConfig.json"), Config.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        File.WriteAllText(Path.Combine(Root, "Make", "face.txt"), string.Join("\n", FaceLines) + "\n");
    }

    /// <summary>Writes a one-colour PNG at an asset path without extension.</summary>
    public void AddPicture(string resourcePath, int width, int height, byte r = 255, byte g = 255, byte b = 255, byte a = 255)
    {
        string file = Path.Combine(Root, resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var rgba = new byte[width * height * 4];
        // Four bytes per pixel: a 2 by 1 picture has 8 bytes, and the loop fills pixels starting
        // at 0 and 4.
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = a; }
        File.WriteAllBytes(file, TestPng.Encode(width, height, rgba));
    }

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        Resources.ClearCache();
        World.Reset();
        // Clean-up is best effort: a folder that is locked or already missing must not fail a test
        // that has passed.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
