/*
 * Checks how an edit session decides which chosen parts are pending, that is, still to be
 * unlocked, and how unlocked parts are remembered. SetDic loads a record into the edit state,
 * SetCardTypeVal then puts a part into it, and curMakeCardDic holds the pending ones by type. The
 * unlocked names live in a store on AppState, so each test builds an AppHarness first.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Editor;

public class EditStateTests
{
    /// <summary>
    /// The quiff at price 60 is pending until its name is unlocked. A price of 0, a CLEAR picture
    /// at 50 and a Neck part at 90 each leave the pending set without an entry.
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
        if (unlocked) AppState.instance!.makeListClickedAdDM.Add(pic + "|ff0000");
        var state = new EditState();
        state.SetCardTypeVal(type, new AvatarPart { picFileName = pic, price = price }, false);
        Assert.Equal(pending, state.curMakeCardDic.ContainsKey(type));
    }

    [Fact]
    public void A_moved_pending_part_stays_pending_and_clones_never_share_parts_with_their_source()
    {
        using var app = new AppHarness();
        var state = new EditState();
        var record = new AvatarRecord();
        record.info.id = "a";
        record.types["FrontHair"] = new AvatarPart { picFileName = "FrontHair_quiff", price = 60 };
        state.SetDic(record, EditState.AvatarCopyMode.CloneAndChangeId);
        Assert.NotEqual("a", state.curSelectedDic.info.id);
        Assert.NotSame(record.types["FrontHair"], state.curSelectedDic.types["FrontHair"]);
        // The part comes back with price 0, which alone would not make it pending, yet the entry
        // must remain and take the new y of 9.
        state.SetCardTypeVal("FrontHair", new AvatarPart { picFileName = "FrontHair_quiff", price = 0, y = 9 }, true);
        Assert.Equal(9, state.curMakeCardDic["FrontHair"].y);
        state.SetDic(record, EditState.AvatarCopyMode.Clone);
        Assert.Equal("a", state.curSelectedDic.info.id);
        state.Dispose();
        Assert.Empty(state.curMakeCardDic);
        Assert.Null(state.firstInSelectedDic);
    }

    [Fact]
    public void Unlocked_parts_store_drops_colour_suffixes_skips_clear_names_and_survives_a_restart()
    {
        using var app = new AppHarness();
        UnlockedParts store = AppState.instance!.makeListClickedAdDM;
        store.Add("Hat_crown|ffcc00");
        store.Add("Hat_CLEAR");
        store.Add("");
        // A second object that loads through Init shows the names were written to storage, not
        // just held in memory.
        var reread = new UnlockedParts();
        reread.Init();
        Assert.Equal(new[] { "Hat_crown" }, reread.localData.Keys);
        Assert.True(reread.IsFree(new AvatarPart { picFileName = "Hat_crown", price = 120 }));
    }
}
