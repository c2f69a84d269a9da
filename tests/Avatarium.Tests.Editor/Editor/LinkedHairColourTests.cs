/*
 * Checks that a new design's front hair colour is also remembered for back hair and beard, by
 * loading the default avatar for each sex into EditedPartColors.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

public class LinkedHairColourTests
{
    [Theory]
    [InlineData(AvatarSex.Boy)]
    [InlineData(AvatarSex.Girl)]
    public void A_new_design_stores_its_hair_colour_for_back_hair_and_beard_so_parts_picked_later_match(AvatarSex sex)
    {
        using var app = new AppHarness();
        AvatarRecord avatar = new CatalogLoader().NewDesignDefaultAvatar(sex);
        var colours = new EditedPartColors();
        colours.ResetFrom(avatar);
        string hair = avatar.Types["FrontHair"].Color!;
        // Without this, two missing colours would compare as equal and prove nothing.
        Assert.False(string.IsNullOrEmpty(hair));
        Assert.Equal(hair, colours.ColorOf("BackHair"));
        Assert.Equal(hair, colours.ColorOf("Beard"));
        // The beard starts out clear, yet its colour is already stored for a later pick.
        Assert.True(ResourcePaths.IsClearPicture(avatar.Types["Beard"].PictureName ?? ""));
    }
}
