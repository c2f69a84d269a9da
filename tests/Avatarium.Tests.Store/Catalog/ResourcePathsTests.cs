/*
 * Checks how picture names become resource paths and catalog parts, and how EditedPartColors
 * remembers a colour per type. Names take the form type_rest, optionally followed by a bar and a
 * colour. The path tests without a loaded catalog cover names that must be judged by their form
 * alone, while the others call Load first so that a name can be found in the catalog.
 */
using Avatarium.Core;

namespace Avatarium.Tests.Catalog;

[Collection("World")]
public sealed class ResourcePathsTests : IDisposable
{
    private readonly CatalogFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The text after the second bar is dropped, and a name without a bar gives an empty parameter,
    /// not null.
    /// </summary>
    [Theory]
    [InlineData("Eye_a|ff0000|extra", "Eye_a", "ff0000")]
    [InlineData("Eye_a", "Eye_a", "")]
    [InlineData("", "", "")]
    public void SplitPictureParameter_SplitsAtTheFirstTwoBars(string name, string picName, string param) =>
        Assert.Equal((picName, param), ResourcePaths.SplitPictureParameter(name));

    /// <summary>
    /// Sex 0 leads to the woman folder and 1 to man; 2 and the out-of-range 5 both lead to common.
    /// A thumbnail adds "s" to the path, except that clear and empty names share one clear picture.
    /// </summary>
    [Theory]
    [InlineData("Bg_3", 2, "Make/common/Bg/Bg_3", "Make/common/Bg/Bg_3s")]
    [InlineData("Eye_a|ff0000", 0, "Make/woman/Eye/Eye_a", "Make/woman/Eye/Eye_as")]
    [InlineData("Eye_b", 1, "Make/man/Eye/Eye_b", "Make/man/Eye/Eye_bs")]
    [InlineData("Eye_c", 5, "Make/common/Eye/Eye_c", "Make/common/Eye/Eye_cs")]
    [InlineData("Eye_CLEAR", 2, "Make/common/Eye/Eye_CLEAR", "Make/other/make_list_clear")]
    [InlineData("Bg_CLEAR-HAVE-BIGBG", 2, "Make/other/preview_bg_alpha", "Make/other/make_list_clear")]
    [InlineData("", 2, "", "Make/other/make_list_clear")]
    // Names from stored data that are not plain names never reach a resource path.
    [InlineData("Eye_../../secret", 2, "", "")]
    [InlineData("Eye_a b", 2, "", "")]
    [InlineData("Eye__a", 2, "", "")]
    public void PicturePaths_FollowTheSexFolderAndClearRules(string name, int sex, string big, string small)
    {
        var part = new AvatarPart { PictureName = name, Sex = sex };
        // The type is passed empty here, so it is taken from the name: Bg_3 gives the folder Bg.
        Assert.Equal(big, ResourcePaths.FullPicturePath("", part));
        Assert.Equal(small, ResourcePaths.ThumbnailPath("", part));
    }

    [Fact]
    public void CatalogNames_AreLoadableEvenWhenNotPlain_AndUnsafeTypesGiveNoPath()
    {
        _fx.AddType("Eye", 1, 1);
        // The dot makes this name not plain, so its form alone would not earn it a path; it is
        // accepted because the catalog holds it.
        _fx.AddPart("Eye_a.b");
        _fx.Load();

        Assert.Equal("Make/common/Eye/Eye_a.b", ResourcePaths.FullPicturePath("Eye", ResourcePaths.PartByPictureName("Eye_a.b", false)));
        // The type becomes a folder in the path, so ".." is refused even though the picture name
        // is plain.
        Assert.Equal("", ResourcePaths.FullPicturePath("..", new AvatarPart { PictureName = "Eye_x" }));
    }

    [Fact]
    public void PartByPictureName_SharedOrCopied_AndADefaultForUnknownNames()
    {
        _fx.AddType("Eye", 1, 1);
        _fx.AddPart("Eye_a", x: 3);
        _fx.Load();

        // The colour suffix is cut off before the lookup. With false the caller gets the catalog's
        // own object, so it must not change it; passing true gives a copy that may be changed.
        AvatarPart shared = ResourcePaths.PartByPictureName("Eye_a|ff0000", false);
        Assert.Same(CatalogData.Current.PartsByPicture["Eye_a"], shared);
        AvatarPart copy = ResourcePaths.PartByPictureName("Eye_a", true);
        Assert.NotSame(shared, copy);
        Assert.Equal(3f, copy.X);
        AvatarPart unknown = ResourcePaths.PartByPictureName("Eye_zzz", true);
        // An unknown name gives a usable part instead of null: empty name, scale 1 and sex 2,
        // which is the common folder.
        Assert.Equal(("", 1f, 2), (unknown.PictureName, unknown.Scale, unknown.Sex));
    }

    [Fact]
    public void ColorStore_KeepsTheOpenedAvatarsColours_AndWhiteForOtherTypes()
    {
        var record = new AvatarRecord();
        record.Types["Hair"] = new AvatarPart { PictureName = "Hair_a", Color = "112233" };
        var colors = new EditedPartColors();
        // Set before the reset on purpose: ResetFrom must drop colours left from an earlier
        // avatar, so Old reads as white afterwards.
        colors.SetColor("Old", "999999");
        colors.ResetFrom(record);

        Assert.Equal(("112233", "ffffff", "ffffff"), (colors.ColorOf("Hair"), colors.ColorOf("Eye"), colors.ColorOf("Old")));
        colors.SetColor("Eye", "445566");
        Assert.Equal("445566", colors.ColorOf("Eye"));
    }
}
