/*
 * Checks how the configuration and the tab-separated face list become the types, part lists and
 * colour groups of CatalogData.Current. A test fills the fixture's Config and FaceLines, calls
 * Load, and reads the result through the Catalog property. Two kinds of bad input are kept apart:
 * a face list line with the wrong shape is logged and skipped, while a number that does not parse
 * or a broken configuration throws CatalogLoadException. The configuration tests call LoadConfig
 * directly, on files they have written or left out themselves.
 */
using Avatarium.Core;

namespace Avatarium.Tests.Catalog;

[Collection("World")]
public sealed class CatalogLoadingTests : IDisposable
{
    private readonly CatalogFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Looks up Current on each use, so read it only after Load and do not keep the result across a
    /// second load.
    /// </summary>
    private static CatalogData Catalog => CatalogData.Current;

    [Fact]
    public void Types_AreOrderedBySortHighestFirst_AndEqualSortsKeepDocumentOrder()
    {
        _fx.AddType("Alpha", sort: 5, layer: 1);
        _fx.AddType("Beta", sort: 9, layer: 2);
        // Gamma and Delta share sort 5 with Alpha, so the sort has to be stable. List.Sort does
        // not promise that and could mix the three.
        _fx.AddType("Gamma", sort: 5, layer: 3);
        _fx.AddType("Delta", sort: 5, layer: 4);
        _fx.Load();

        Assert.Equal(new[] { "Beta", "Alpha", "Gamma", "Delta" }, Catalog.Config.Types.Keys);
    }

    [Fact]
    public void ClearEntries_FollowTheTypesSettings_AndOnlyComeWithTheTypesFirstLine()
    {
        _fx.AddType("Hair", 5, 1, t => t["isClear"] = true);
        _fx.AddType("Bg", 4, 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddType("Face", 3, 2);
        _fx.AddType("Hat", 2, 3, t => t["isClear"] = true);
        _fx.AddPart("Hair_a");
        _fx.AddPart("Bg_a");
        _fx.AddPart("Face_a");
        _fx.AddPart("Hair_b");
        _fx.Load();

        Assert.Equal(new[] { "Hair_CLEAR", "Hair_a", "Hair_b" }, Catalog.PartsByType["Hair"].Select(p => p.PictureName));
        Assert.Equal(new[] { "Bg_CLEAR-HAVE-BIGBG", "Bg_a" }, Catalog.PartsByType["Bg"].Select(p => p.PictureName));
        Assert.Equal(new[] { "Face_a" }, Catalog.PartsByType["Face"].Select(p => p.PictureName));
        // Hat is allowed a clear entry but has no line in the face list, so not even a list is
        // made for it.
        Assert.False(Catalog.PartsByType.ContainsKey("Hat"));
        // The clear entry is one object reached through both maps, so a change made through one is
        // seen through the other.
        Assert.Same(Catalog.PartsByType["Hair"][0], Catalog.PartsByPicture["Hair_CLEAR"]);
        // Types keep the order in which they first occur in the face list.
        Assert.Equal(new[] { "Hair", "Bg", "Face" }, Catalog.PartsByType.Keys);
    }

    [Fact]
    public void FaceListLines_AreReadWithTheirColumns_HeaderAndBlankLinesSkipped()
    {
        _fx.AddType("Eye", 1, 1);
        // Makes the header look like a valid Eye line, which proves that the first line is skipped
        // for its position and not for its content.
        _fx.FaceLines[0] = "Eye_header\t1\t2\t2\t0";
        _fx.FaceLines.Add("");
        // The columns are name, X, Y, sex and price. The spaces around 30.25 and the trailing
        // carriage return of a Windows line ending must not spoil the numbers. Scale 1 and the
        // empty colour are defaults, as no column holds them.
        _fx.FaceLines.Add("Eye_a\t-12.5\t 30.25 \t0\t40\r");
        _fx.FaceLines.Add("no tab here");
        _fx.Load();

        Assert.False(Catalog.PartsByPicture.ContainsKey("Eye_header"));
        AvatarPart eye = Assert.Single(Catalog.PartsByType["Eye"]);
        Assert.Equal(("Eye_a", -12.5f, 30.25f, 0, 40, 1f, ""), (eye.PictureName, eye.X, eye.Y, eye.Sex, eye.Price, eye.Scale, eye.Color));
    }

    [Fact]
    public void RepeatedPictureName_LaterLineWinsInTheMap_BothStayInTheList()
    {
        _fx.AddType("Eye", 1, 1);
        _fx.AddPart("Eye_a", x: 1);
        _fx.AddPart("Eye_a", x: 2);
        _fx.Load();

        Assert.Equal(2, Catalog.PartsByType["Eye"].Count);
        Assert.Equal(2f, Catalog.PartsByPicture["Eye_a"].X);
    }

    [Fact]
    public void MalformedFaceListLines_AreSkippedWithTheirLineNumber()
    {
        _fx.AddType("Eye", 1, 1);
        _fx.AddPart("Eye_ok");                        // line 2
        _fx.FaceLines.Add("Eye_short\t1");            // line 3: two columns
        _fx.FaceLines.Add("Eye_four\t1\t2\t2");       // line 4: four columns
        _fx.AddPart("Nose_a");                        // line 5: type not configured
        _fx.AddPart("Eye_cheap", price: -5);          // line 6: negative price
        _fx.AddPart("Eye_last");                      // line 7
        // The capture has to exist before Load, or the messages about the skipped lines would be
        // missed.
        using var log = new LogCapture();
        _fx.Load();

        Assert.Equal(new[] { "Eye_ok", "Eye_last" }, Catalog.PartsByType["Eye"].Select(p => p.PictureName));
        foreach (int line in new[] { 3, 4, 5, 6 })
            Assert.Single(log.Containing(string.Format("CatalogLoader: line {0} of the face list is skipped", line)));
    }

    [Fact]
    public void FaceListNumberThatDoesNotParse_StopsTheLoadNamingFileAndLine()
    {
        _fx.AddType("Eye", 1, 1);
        _fx.AddPart("Eye_a");
        _fx.FaceLines.Add("Eye_b\t1,5\t0\t2\t0");

        var e = Assert.Throws<CatalogLoadException>(() => _fx.Load());
        Assert.Equal(("Make/face", 3L), (e.File, e.Line));
        Assert.Contains("line 3", e.Message);
    }

    [Fact]
    public void ConfigurationThatIsNotJson_StopsTheLoadNamingFileAndLine()
    {
        _fx.WriteFiles();
        // Overwrites the configuration after WriteFiles has written a good set; the other way
        // round, the broken text would be lost. The bad value stands on the third line of the
        // text.
        File.WriteAllText(Path.Combine(_fx.Root, "Make", "faceConfig.json"), "{\n  \"global\": {\n    \"typesFreeNum\": oops\n  }\n}");

        var e = Assert.Throws<CatalogLoadException>(() => new CatalogLoader().LoadConfig());
        Assert.Equal(("Make/faceConfig", 3L), (e.File, e.Line));
    }

    [Fact]
    public void MissingResources_AndMissingDefaultAvatarLists_StopTheLoad()
    {
        // This must come before WriteFiles: no configuration exists yet, so the missing file
        // itself stops the load. The second half then writes one that lacks only the girl list.
        Assert.Equal("Make/faceConfig", Assert.Throws<CatalogLoadException>(() => new CatalogLoader().LoadConfig()).File);

        _fx.Config["makeDefAvatar"]!.AsObject().Remove("girl");
        _fx.WriteFiles();
        var e = Assert.Throws<CatalogLoadException>(() => new CatalogLoader().LoadConfig());
        Assert.Contains("\"girl\"", e.Message);
    }

    [Fact]
    public void DefaultPicturePerType_ComesFromTheBoyList_SuffixIncluded_ClearWhenAbsent()
    {
        _fx.AddType("Hair", 3, 1);
        _fx.AddType("Eye", 2, 2);
        _fx.AddType("Hat", 1, 3);
        // Eye is listed twice and the later entry wins, with its colour suffix. Hat is not listed,
        // so its default becomes Hat_CLEAR.
        _fx.SetDefAvatar("makeDefAvatar", "boy", "Hair_a|ff0000", "Eye_a", "Eye_b|00ff00");
        _fx.AddPart("Hair_a");
        _fx.AddPart("Eye_a");
        _fx.AddPart("Eye_b");
        _fx.Load();

        var types = Catalog.Config.Types;
        Assert.Equal(("Hair_a|ff0000", "Eye_b|00ff00", "Hat_CLEAR"), (types["Hair"].DefaultPicture, types["Eye"].DefaultPicture, types["Hat"].DefaultPicture));
        AvatarPart hair = ResourcePaths.DefaultPartOfType("Hair");
        Assert.Equal(("Hair_a", "ff0000"), (hair.PictureName, hair.Color));
        // The default part carries the colour ff0000, so it has to be a copy; colouring the shared
        // part would change Hair_a wherever the catalog is used.
        Assert.NotSame(Catalog.PartsByPicture["Hair_a"], hair);
        Assert.Equal("", Catalog.PartsByPicture["Hair_a"].Color);
    }

    [Fact]
    public void ColourGroups_AreEmptyForTypesWithoutColours_UnknownTypes_AndMissingGroups()
    {
        _fx.AddColorGroup("hair", "111111", "222222");
        _fx.AddType("Hair", 3, 1, t => { t["colorGroupId"] = "hair"; t["opt"]!["isColor"] = true; });
        // Eye names an existing group but is not marked as taking colours, so the group must not
        // be handed out. Hat is the reverse case: it takes colours, but its group does not exist.
        _fx.AddType("Eye", 2, 2, t => t["colorGroupId"] = "hair");
        _fx.AddType("Hat", 1, 3, t => { t["colorGroupId"] = "nothing"; t["opt"]!["isColor"] = true; });
        _fx.Load();

        Assert.Equal(new[] { "111111", "222222" }, Catalog.ColorGroupOfType("Hair"));
        Assert.Empty(Catalog.ColorGroupOfType("Eye"));
        Assert.Empty(Catalog.ColorGroupOfType("Hat"));
        Assert.Empty(Catalog.ColorGroupOfType("Nose"));
    }

    [Fact]
    public void AbsentGlobalSwitch_AllowsTheTransparentBackground()
    {
        _fx.Config["global"]!.AsObject().Remove("randomIsAllowAlphaBg");
        _fx.Load();

        Assert.True(Catalog.Config.Global.RandomMayUseClearBackground);
    }
}
