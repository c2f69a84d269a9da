/*
 * Checks the state behind the editor without opening its screen: which parts wait to be bought,
 * how an avatar is taken in, and which pictures count as unlocked. Each test starts an AppHarness
 * first, because the unlocked-parts store comes from its Root. EditState receives that store when
 * it is built and consults it in SetPendingPart, so unlocks are added before the part is set.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

public class EditStateTests
{
    /// <summary>
    /// A part is pending when it has a price, is not unlocked, is no CLEAR picture and its type has
    /// a tab. The Neck row costs 90 and is still not pending, since Neck has no tab.
    /// </summary>
    [Theory]
    [InlineData("FrontHair", "FrontHair_quiff", 60, false, true)]
    [InlineData("FrontHair", "FrontHair_quiff", 60, true, false)]
    [InlineData("FrontHair", "FrontHair_swept", 0, false, false)]
    [InlineData("FrontHair", "FrontHair_CLEAR", 50, false, false)]
    [InlineData("Neck", "Neck_normal", 90, false, false)]
    public void Only_a_priced_locked_part_of_a_shown_type_is_pending(string type, string pic, int price, bool unlocked, bool pending)
    {
        using var app = new AppHarness();
        // The colour suffix must not matter: the state is later asked about the bare picture name.
        if (unlocked) app.Root.UnlockedParts.Add(pic + "|ff0000");
        var state = new EditState(app.Root.UnlockedParts);
        state.SetPendingPart(type, new AvatarPart { PictureName = pic, Price = price }, false);
        Assert.Equal(pending, state.PendingParts.ContainsKey(type));
    }

    [Fact]
    public void A_moved_pending_part_stays_pending_and_clones_never_share_parts_with_their_source()
    {
        using var app = new AppHarness();
        var state = new EditState(app.Root.UnlockedParts);
        var record = new AvatarRecord();
        record.Info.Id = "a";
        record.Types["FrontHair"] = new AvatarPart { PictureName = "FrontHair_quiff", Price = 60 };
        state.SetAvatar(record, EditState.AvatarCopyMode.CloneWithNewId);
        Assert.NotEqual("a", state.Avatar.Info.Id);
        Assert.NotSame(record.Types["FrontHair"], state.Avatar.Types["FrontHair"]);
        // The true flag marks a change to a part already worn, so the entry survives although this
        // copy has Price 0, and takes over Y = 9.
        state.SetPendingPart("FrontHair", new AvatarPart { PictureName = "FrontHair_quiff", Price = 0, Y = 9 }, true);
        Assert.Equal(9, state.PendingParts["FrontHair"].Y);
        state.SetAvatar(record, EditState.AvatarCopyMode.Clone);
        Assert.Equal("a", state.Avatar.Info.Id);
        state.Dispose();
        Assert.Empty(state.PendingParts);
        Assert.Null(state.AvatarAsEntered);
    }

    [Fact]
    public void Unlocked_parts_store_drops_colour_suffixes_skips_clear_names_and_survives_a_restart()
    {
        using var app = new AppHarness();
        UnlockedParts store = app.Root.UnlockedParts;
        store.Add("Hat_crown|ffcc00");
        store.Add("Hat_CLEAR");
        store.Add("");
        // A second store object can know the hat only from what the first one wrote to storage.
        var reread = new UnlockedParts();
        reread.Init();
        Assert.Equal(new[] { "Hat_crown" }, reread.UnlockedPictures.Keys);
        Assert.True(reread.IsFree(new AvatarPart { PictureName = "Hat_crown", Price = 120 }));
    }
}
