using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

public class LinkedHairColourTests
{
    [Theory]
    [InlineData(MAKE_SEX.BOY)]
    [InlineData(MAKE_SEX.GIRL)]
    public void A_new_design_stores_its_hair_colour_for_back_hair_and_beard_so_parts_picked_later_match(MAKE_SEX sex)
    {
        using var app = new AppHarness();
        HistoryMakeOneObj avatar = BaseDataDM.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(sex);
        var colours = new MakeColorDM();
        colours.InitAndSetData(avatar);
        string hair = avatar.types["FrontHair"].color!;
        Assert.False(string.IsNullOrEmpty(hair));
        Assert.Equal(hair, colours.GetTypeUseColor("BackHair"));
        Assert.Equal(hair, colours.GetTypeUseColor("Beard"));
        Assert.True(Configure.Make_CheckPicIsClear(avatar.types["Beard"].picFileName ?? ""));
    }
}
