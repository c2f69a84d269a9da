/*
 * Checks that initialising the colours from a default avatar also records its front hair colour
 * for back hair and beard, so a part picked later matches.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

public class LinkedHairColourTests
{
    [Theory]
    [InlineData(AvatarSex.BOY)]
    [InlineData(AvatarSex.GIRL)]
    public void A_new_design_stores_its_hair_colour_for_back_hair_and_beard_so_parts_picked_later_match(AvatarSex sex)
    {
        using var app = new AppHarness();
        AvatarRecord avatar = CatalogLoader.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(sex);
        var colours = new EditedPartColors();
        colours.InitAndSetData(avatar);
        string hair = avatar.types["FrontHair"].color!;
        Assert.False(string.IsNullOrEmpty(hair));
        Assert.Equal(hair, colours.GetTypeUseColor("BackHair"));
        Assert.Equal(hair, colours.GetTypeUseColor("Beard"));
        // The default avatar has a clear beard, so the beard colour cannot come from a visible
        // beard part.
        Assert.True(ResourcePaths.Make_CheckPicIsClear(avatar.types["Beard"].picFileName ?? ""));
    }
}
