/*
 * Builds avatars with CatalogLoader and checks the part and colour each type ends up with: random
 * draws, the two kinds of default avatar, and avatars made from a list of picture names. Each test
 * describes a small catalog on its own CatalogFixture, calls Load, and only then builds, because
 * the builder works from the loaded CatalogData.Current; two tests edit the loaded lists directly.
 * Draws are random, so the tests force the outcome with rates of 0 or 100 and one-colour groups,
 * or repeat the draw often enough to see each allowed result.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Catalog;

/// <summary>
/// xUnit runs the tests of one collection one after another. These need that, because
/// CatalogData.Current, the clock in TimeUtil and the seed in RandomUtil are static and would be
/// shared by tests running side by side.
/// </summary>
[Collection("World")]
public sealed class AvatarBuilderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each starts with a fresh
    /// fixture and disposes it at the end.
    /// </summary>
    private readonly CatalogFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Gives a new loader on each use. That costs nothing in state, since the catalog it draws from
    /// is held in CatalogData.Current and not in the loader.
    /// </summary>
    private static CatalogLoader Builder => new CatalogLoader();

    [Fact]
    public void RandomAvatar_ShowRate100WithoutColourHit_AlwaysHasThePart_InItsDefaultColour()
    {
        // The group's colour differs from Face's default abcdef, so a colour wrongly taken from
        // the group would fail the comparison below.
        _fx.AddColorGroup("skin", "123456");
        _fx.AddType("Face", 3, 1, t => { t["defColor"] = "abcdef"; t["colorGroupId"] = "skin"; t["opt"]!["isColor"] = true; });
        // A colour hit on a type that takes no colours still gives the default colour.
        _fx.AddType("Nose", 2, 2, t => { t["randomShowRate_Color"] = 100; t["colorGroupId"] = "skin"; });
        _fx.AddPart("Face_a");
        _fx.AddPart("Face_b");
        _fx.AddPart("Nose_a");
        _fx.Load();

        for (int i = 0; i < 50; i++)
        {
            AvatarRecord avatar = Builder.RandomAvatar(false);
            Assert.Contains(avatar.Types["Face"].PictureName, new[] { "Face_a", "Face_b" });
            Assert.Equal("abcdef", avatar.Types["Face"].Color);
            // The test gives Nose no defColor, so ffffff is the colour a type falls back to when
            // none is set here.
            Assert.Equal(("Nose_a", "ffffff"), (avatar.Types["Nose"].PictureName, avatar.Types["Nose"].Color));
        }
    }

    [Fact]
    public void RandomAvatar_ShowRate0_AlwaysGivesThePlainClearEntry_AndLeavesTheCatalogUntouched()
    {
        // A rate of 0 makes the part miss on each draw. With both clear settings on, a Bg type's
        // own list opens with a CLEAR-HAVE-BIGBG entry, so expecting plain Hat_CLEAR shows that a
        // missed part gets the plain name.
        _fx.AddType("Hat", 1, 1, t => { t["randomShowRate"] = 0; t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddPart("Hat_a", x: 7);
        _fx.Load();

        for (int i = 0; i < 30; i++)
        {
            AvatarPart hat = Builder.RandomAvatar(false).Types["Hat"];
            Assert.Equal("Hat_CLEAR", hat.PictureName);
        }
        // The catalog's parts are shared objects. If the builder wrote the clear name or a colour
        // into the part it drew, instead of into a separate one, it would show here after the 30
        // draws.
        Assert.Equal("Hat_a", CatalogData.Current.PartsByPicture["Hat_a"].PictureName);
        Assert.Equal("", CatalogData.Current.PartsByPicture["Hat_a"].Color);
    }

    [Fact]
    public void RandomAvatar_WithColourHit_TakesItsColourFromTheGroup()
    {
        _fx.AddColorGroup("hair", "aa0000", "00aa00");
        _fx.AddType("Hair", 1, 1, t => { t["randomShowRate_Color"] = 100; t["colorGroupId"] = "hair"; t["opt"]!["isColor"] = true; });
        _fx.AddPart("Hair_a");
        _fx.Load();

        // Sixty draws make a missing colour practically impossible: if both are equally likely,
        // the chance of seeing only one is 2 in 2^60. The set drops order and repeats, so the
        // assertion also fails on a colour from outside the group.
        var seen = Enumerable.Range(0, 60).Select(_ => Builder.RandomAvatar(false).Types["Hair"].Color).ToHashSet();
        Assert.Equal(new HashSet<string?> { "aa0000", "00aa00" }, seen);
    }

    /// <summary>
    /// In the first row the loaded list is clear entry, Bg_plain, Bg_pic1, Bg_pic2, so index 1 is
    /// Bg_plain and the pictures after it must not be drawn. In the second row there is no index 1,
    /// and the entry at index 0 has to serve.
    /// </summary>
    public static TheoryData<string[], bool, string> SolidBackgrounds => new()
    {
        // Bg list entries (after its clear entry), whether a transparent background is allowed, the entry expected.
        { new[] { "Bg_plain", "Bg_pic1", "Bg_pic2" }, true, "Bg_plain" },
        { Array.Empty<string>(), true, "Bg_CLEAR-HAVE-BIGBG" },    // a one-entry list uses its only entry
    };

    [Theory]
    [MemberData(nameof(SolidBackgrounds))]
    public void SolidRandomBackground_IsTheSecondBgEntry_ColouredFromNoBlackColors(string[] pictures, bool allowAlpha, string expected)
    {
        _fx.Config["global"]!["randomIsAllowAlphaBg"] = allowAlpha;
        // Bg names no colour group and is not marked as taking colours, yet fedcba is expected.
        // The solid background therefore finds this group by its fixed name, not through the
        // type's settings; a single colour makes the result certain.
        _fx.AddColorGroup("NoBlackColors", "fedcba");
        _fx.AddType("Bg", 1, 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddType("Face", 2, 1);
        _fx.AddPart("Face_a");
        if (pictures.Length == 0)
        {
            // The clear entry is only added with the type's first line: make a one-entry list by hand.
            _fx.Load();
            // This has to follow Load, which fills the catalog. With no Bg line in the face list
            // the loaded map has no Bg key, so the assignment adds one.
            CatalogData.Current.PartsByType["Bg"] = new List<AvatarPart> { new() { PictureName = "Bg_CLEAR-HAVE-BIGBG", Color = "" } };
        }
        else
        {
            foreach (string p in pictures) _fx.AddPart(p);
            _fx.Load();
        }

        for (int i = 0; i < 30; i++)
        {
            // The argument true asks for the solid background; the tests that pass false get the
            // ordinary background draw.
            AvatarPart bg = Builder.RandomAvatar(true).Types["Bg"];
            Assert.Equal((expected, "fedcba"), (bg.PictureName, bg.Color));
        }
    }

    [Fact]
    public void RandomBackground_WithoutTheTransparentOption_NeverDrawsTheClearEntry_UnlessItIsTheOnlyOne()
    {
        // The switch is read from the configuration, so it must be set before Load. The loaded
        // list is then the clear entry, Bg_plain and Bg_pic, and only the last two may be drawn.
        _fx.Config["global"]!["randomIsAllowAlphaBg"] = false;
        _fx.AddType("Bg", 1, 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddPart("Bg_plain");
        _fx.AddPart("Bg_pic");
        _fx.Load();

        var drawn = Enumerable.Range(0, 80).Select(_ => Builder.RandomAvatar(false).Types["Bg"].PictureName).ToHashSet();
        Assert.Equal(new HashSet<string?> { "Bg_plain", "Bg_pic" }, drawn);

        // Removes the two entries from index 1 on, leaving only the clear entry at index 0. The
        // next draw reads this same live list, so no reload is needed, and it must return the
        // clear entry rather than fail on an empty choice.
        CatalogData.Current.PartsByType["Bg"].RemoveRange(1, 2);
        Assert.Equal("Bg_CLEAR-HAVE-BIGBG", Builder.RandomAvatar(false).Types["Bg"].PictureName);
    }

    [Fact]
    public void RandomAvatar_AMissedColourRoll_DrawsFromTheMissGroup_AndAnUnknownMissGroupGivesTheDefault()
    {
        // ff00ff is in neither expected result, so a colour hit on either type would make the test
        // fail. Neither type sets randomShowRate_Color, which leaves the miss to the rate the
        // fixture gives.
        _fx.AddColorGroup("hair", "ff00ff");
        _fx.AddColorGroup("natural", "3a2a22", "e2b768");
        _fx.AddType("Hair", 2, 1, t => { t["colorGroupId"] = "hair"; t["defColor"] = "6b4530"; t["randomMissColorGroupId"] = "natural"; t["opt"]!["isColor"] = true; });
        // No group called "nothing" is added, so Brow's missed roll has nothing to draw from and
        // must end at defColor.
        _fx.AddType("Brow", 1, 2, t => { t["colorGroupId"] = "hair"; t["defColor"] = "6b4530"; t["randomMissColorGroupId"] = "nothing"; t["opt"]!["isColor"] = true; });
        _fx.AddPart("Hair_a");
        _fx.AddPart("Brow_a");
        _fx.Load();

        var avatars = Enumerable.Range(0, 60).Select(_ => Builder.RandomAvatar(false)).ToList();
        Assert.Equal(new HashSet<string?> { "3a2a22", "e2b768" }, avatars.Select(a => a.Types["Hair"].Color).ToHashSet());
        Assert.All(avatars, a => Assert.Equal("6b4530", a.Types["Brow"].Color));
    }

    /// <summary>Clothes keep off the backdrop's hue as drawn: its picture's main colour times its tint. A clash steps
    /// on through the group (wrapping round); neutral colours clash with nothing.</summary>
    [Theory]
    [InlineData("Bg_blue", "ffffff", "3060d0", "3060d0|d04030", "d04030")]   // blue clothes on a blue picture step on
    [InlineData("Bg_blue", "ffffff", "d04030", "d04030|3060d0", "d04030")]   // red on blue stays
    [InlineData("Bg_plain", "ff0000", "ee2020", "3060d0|ee2020", "3060d0")] // the tint gives a plain picture its hue; the step wraps round
    [InlineData("Bg_plain", "ffffff", "d04030", "d04030|3060d0", "d04030")] // a white backdrop has no hue
    [InlineData("Bg_blue", "ffffff", "3d6cd5", "3d6cd5|808080", "808080")]  // grey is apart from everything
    public void RandomClothes_StepOffTheBackdropsHue(string bg, string bgTint, string drawnClothes, string group, string expected)
    {
        // A one-colour group with a rate of 100 fixes the backdrop's tint, so the hue the clothes
        // must avoid is known in each row.
        _fx.AddColorGroup("bg", bgTint);
        _fx.AddColorGroup("clothes", group.Split('|'));
        _fx.AddType("Bg", 2, 0, t => { t["colorGroupId"] = "bg"; t["randomShowRate_Color"] = 100; t["opt"]!["isColor"] = true; });
        _fx.AddType("Body", 1, 1, t =>
        {
            t["colorGroupId"] = "clothes";
            // Body sets no colour rate, so its roll misses and defColor acts as the drawn colour;
            // the group only supplies the colours to step to. In the third row ee2020 is the
            // group's last colour and clashes with the red tint, so the step wraps to the first,
            // 3060d0.
            t["defColor"] = drawnClothes;
            t["randomColorApartFrom"] = new System.Text.Json.Nodes.JsonArray("Bg");
            t["opt"]!["isColor"] = true;
        });
        // Only Bg_blue has a main colour. Bg_plain has no entry and counts as white, so its hue
        // comes from the tint alone: ff0000 makes it red, and ffffff leaves it without a hue.
        _fx.Config["pictureMainColors"] = new System.Text.Json.Nodes.JsonObject { ["Bg_blue"] = "4070e0" };
        _fx.AddPart(bg);
        _fx.AddPart("Body_a");
        _fx.Load();

        AvatarRecord avatar = Builder.RandomAvatar(false);
        // Checks the backdrop first, so that a wrong backdrop is not mistaken for a fault in the
        // clothes rule.
        Assert.Equal((bg, bgTint), (avatar.Types["Bg"].PictureName, avatar.Types["Bg"].Color));
        Assert.Equal(expected, avatar.Types["Body"].Color);
    }

    [Fact]
    public void ColourLinks_RunInSortOrder_AndSkipLinksWhoseSourceOrTargetIsMissing()
    {
        _fx.AddColorGroup("a", "aaaaaa");
        _fx.AddColorGroup("b", "bbbbbb");
        // Gives a link source a certain colour, by a rate of 100 and a one-colour group, and names
        // the types that are to take it over. The cast turns each string into a JsonNode, which
        // the JsonArray constructor needs.
        void Coloured(System.Text.Json.Nodes.JsonObject t, string group, params string[] links)
        {
            t["randomShowRate_Color"] = 100;
            t["colorGroupId"] = group;
            t["opt"]!["isColor"] = true;
            t["togetherChangeColorTypes"] = new System.Text.Json.Nodes.JsonArray(links.Select(l => (System.Text.Json.Nodes.JsonNode)l).ToArray());
        }
        // Lower sort runs later, so the Brow ends with FrontHair's colour although Skin links it too.
        _fx.AddType("FrontHair", 5, 3, t => Coloured(t, "a", "Brow", "BackHair"));
        _fx.AddType("Skin", 9, 1, t => Coloured(t, "b", "Brow", "Missing"));
        _fx.AddType("Hat", 7, 4, t => Coloured(t, "b", "Ear"));            // configured, but no part in any record
        _fx.AddType("Brow", 1, 2, t => t["defColor"] = "010101");
        _fx.AddType("BackHair", 1, 0, t => t["defColor"] = "020202");
        _fx.AddType("Ear", 1, 5, t => t["defColor"] = "030303");
        foreach (string p in new[] { "FrontHair_a", "Skin_a", "Brow_a", "BackHair_a", "Ear_a" }) _fx.AddPart(p);
        _fx.Load();

        AvatarRecord avatar = Builder.RandomAvatar(false);

        Assert.False(avatar.Types.ContainsKey("Hat"));
        // Skin (sort 9) runs first, sets Brow to bbbbbb and skips "Missing". Hat (7) has no part,
        // so Ear keeps 030303. FrontHair (5) runs last and sets Brow and BackHair to aaaaaa.
        Assert.Equal(("aaaaaa", "aaaaaa", "030303"), (avatar.Types["Brow"].Color, avatar.Types["BackHair"].Color, avatar.Types["Ear"].Color));
    }

    [Fact]
    public void AvatarIds_MadeInTheSameMillisecond_Differ()
    {
        _fx.AddType("Face", 1, 1);
        _fx.AddPart("Face_a");
        _fx.Load();

        // One frozen millisecond and a fixed seed: every id shares its time stem, so only the random suffix keeps
        // them apart, and the run does not depend on how fast the machine builds avatars.
        Func<DateTime> realClock = TimeUtil.NowProvider;
        TimeUtil.NowProvider = () => new DateTime(2024, 3, 5, 9, 7, 2, 345);
        // If the seven-digit suffixes were spread evenly over ten million values, 400 ids would
        // hold a repeat in about 0.8% of runs (79,800 pairs over 10,000,000). The fixed seed gives
        // the same suffixes each time, so the test cannot fail now and then.
        RandomUtil.SetSeed(20240305);
        List<string> ids;
        try
        {
            ids = Enumerable.Range(0, 400).Select(_ => Builder.RandomAvatar(false).Info.Id!).ToList();
        }
        finally
        {
            // The clock is static, so it is put back even when a build throws; otherwise later
            // tests would run on the frozen time.
            TimeUtil.NowProvider = realClock;
        }

        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Cuts each id at its last underscore, leaving the time stem. One single group proves that
        // the clock was really frozen and that the suffix alone tells the ids apart.
        Assert.Single(ids.GroupBy(id => id[..id.LastIndexOf('_')]));
        Assert.All(ids, id => Assert.Matches(@"^\d{8}_\d{6}_\d{1,3}_\d{7}$", id));
    }

    [Fact]
    public void DefaultAvatars_AndPictureListAvatars_FillMissingTypesWithTheirClearForm()
    {
        _fx.AddType("Bg", 3, 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddType("Face", 2, 1);
        _fx.AddType("Eye", 1, 2);
        _fx.AddPart("Bg_a");
        _fx.AddPart("Face_a");
        _fx.AddPart("Face_b");
        _fx.AddPart("Eye_a");
        // Face is listed twice on purpose: the later entry, Face_b, wins, and the colour of the
        // first goes with it.
        _fx.SetDefAvatar("makeDefAvatar", "boy", "Face_a|112233", "Face_b");
        _fx.SetDefAvatar("historyDefAvatar", "girl", "Eye_a|445566");
        _fx.Load();

        AvatarRecord def = Builder.NewDesignDefaultAvatar(AvatarSex.Boy);
        // The types come in sort order, highest first, and include Bg and Eye although the boy
        // list names neither.
        Assert.Equal(new[] { "Bg", "Face", "Eye" }, def.Types.Keys);
        Assert.Equal(("Bg_CLEAR", "Face_b", "Eye_CLEAR"), (def.Types["Bg"].PictureName, def.Types["Face"].PictureName, def.Types["Eye"].PictureName));

        AvatarRecord history = Builder.EmptyListDefaultAvatar(AvatarSex.Girl);
        Assert.Equal(("Eye_a", "445566"), (history.Types["Eye"].PictureName, history.Types["Eye"].Color));

        AvatarRecord listed = Builder.AvatarFromPictures(new[] { "Face_a|778899", "Nose_unknown" });
        // The missing Bg is filled differently here: an avatar from a picture list gets the
        // CLEAR-HAVE-BIGBG form, while the default avatar above gets plain Bg_CLEAR.
        Assert.Equal(("Bg_CLEAR-HAVE-BIGBG", "Face_a", "778899"), (listed.Types["Bg"].PictureName, listed.Types["Face"].PictureName, listed.Types["Face"].Color));
        // The type is taken from the name before the underscore, so an unconfigured Nose still
        // gets a key. Its part has an empty name, which IsClearPicture treats as clear.
        Assert.Equal("", listed.Types["Nose"].PictureName);
        Assert.True(ResourcePaths.IsClearPicture(listed.Types["Nose"].PictureName));
    }
}
