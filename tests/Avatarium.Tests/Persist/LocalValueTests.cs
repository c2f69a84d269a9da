/*
 * Pins down how the stored integer, list, map and record classes behave, both in memory and in the
 * store. Each test constructs a value on a short key, changes it, then compares GetLocalVal with
 * what SaveUtil holds under that key. Integers, lists and maps write on each change shown here,
 * while a record edited through GetLocalVal waits for Save. TempStore gives every test its own
 * store, and the "Store" collection keeps these classes from running in parallel on the static
 * SaveUtil.
 */
using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

[Collection("Store")]
public sealed class LocalValueTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _store.Dispose();
    }

    /// <summary>
    /// The balance must exceed the cost: with a cost of 150, a stored 151 passes but exactly 150
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(151, true)]
    [InlineData(150, false)]
    [InlineData(149, false)]
    public void CheckIsEnoughSubtractIsStrict(int stored, bool expected)
    {
        var coin = new SGame_LocalValue_Int("coin");
        coin.SetVal(stored);
        Assert.Equal(expected, coin.CheckIsEnoughSubtract(150));
    }

    [Fact]
    public void CheckIsEnoughSubtractDoesNotOverflow()
    {
        // Subtracting in 32 bits would turn both answers round: int.MinValue - 1 wraps to a large
        // positive number, and int.MaxValue + 5 to a negative one.
        var coin = new SGame_LocalValue_Int("coin");
        coin.SetVal(int.MinValue);
        Assert.False(coin.CheckIsEnoughSubtract(1));
        coin.SetVal(int.MaxValue);
        Assert.True(coin.CheckIsEnoughSubtract(-5));
    }

    [Fact]
    public void SetCumulativeValGoesNegativeWithoutClamping()
    {
        var coin = new SGame_LocalValue_Int("coin");
        coin.SetVal(100);
        // The argument is a change, not a new value: 100 - 150 = -50, which is both returned and
        // stored.
        Assert.Equal(-50, coin.SetCumulativeVal(-150));
        Assert.Equal(-50, SaveUtil.GetInt("coin"));
    }

    [Fact]
    public void SetCumulativeValOnAnAbsentKeyStartsFromZero() => Assert.Equal(30, new SGame_LocalValue_Int("meat").SetCumulativeVal(30));

    [Fact]
    public void SetCumulativeValRefusesOverflowAndLogs()
    {
        var coin = new SGame_LocalValue_Int("coin");
        coin.SetVal(int.MaxValue - 1);
        // The sum would be int.MaxValue + 1, so the change is refused as a whole. The old value is
        // returned, not one capped at the maximum.
        Assert.Equal(int.MaxValue - 1, coin.SetCumulativeVal(2));
        Assert.Equal(int.MaxValue - 1, coin.GetLocalVal());
        Assert.Contains(_log.Lines, l => l.Contains("overflows"));

        coin.SetVal(int.MinValue);
        Assert.Equal(int.MinValue, coin.SetCumulativeVal(-1));
        Assert.Equal(int.MinValue, coin.GetLocalVal());
    }

    [Fact]
    public void ClearOnAnIntReadsZero()
    {
        var energy = new SGame_LocalValue_Int("energy");
        energy.SetVal(9);
        energy.Clear();
        // Clear removes the key rather than writing 0, and an absent integer key reads as 0.
        Assert.False(SaveUtil.HasKey("energy"));
        Assert.Equal(0, energy.GetLocalVal());
        energy.SetVal(4);
        energy.Reset();
        Assert.Equal(0, energy.GetLocalVal());
    }

    [Fact]
    public void ANewListStoresTheEmptyList()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        Assert.Empty(list.GetLocalVal());
        // The constructor itself writes the empty list, so the key exists before anything is
        // added.
        Assert.Equal("[]", SaveUtil.GetStr("eggs"));
    }

    [Fact]
    public void AddValWritesThroughAndALaterInstanceReadsIt()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        // AddVal returns the live list that GetLocalVal hands out, not a copy.
        Assert.Same(list.GetLocalVal(), list.AddVal(Egg("a", 0)));
        _store.Reopen();
        var again = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        Assert.Equal("a", Assert.Single(again.GetLocalVal()).eggId);
    }

    [Fact]
    public void ReplaceValReplacesOnlyTheFirstOfSeveralMatches()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg("x", 0));
        list.AddVal(Egg("a", 1));
        list.AddVal(Egg("a", 2));
        // Matching goes by eggId alone. The first "a" (putPos 1) becomes putPos 9 in its old
        // place, and the second "a" keeps 2.
        list.ReplaceVal(Egg("a", 9), "eggId");
        Assert.Equal([0, 9, 2], list.GetLocalVal().Select(e => e.putPos));
        // The store is checked apart from memory, since the two could differ if the write were
        // missed.
        Assert.Equal([0, 9, 2], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void ReplaceValWithNoMatchChangesNothingButStillWrites()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg("a", 1));
        SaveUtil.Save("eggs", "[]"); // behind its back, to see the write
        // The in-memory list is what gets written back, so the egg returns to the store although
        // nothing was replaced.
        list.ReplaceVal(Egg("zzz", 5), "eggId");
        Assert.Equal([1], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([1], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void RemoveValRemovesOnlyTheFirstOfSeveralMatches()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg("a", 1));
        list.AddVal(Egg("b", 2));
        list.AddVal(Egg("a", 3));
        // An egg built with the same eggId is enough to remove by. Its putPos of 0 matches none of
        // the three and plays no part.
        list.RemoveVal(Egg("a", 0), "eggId");
        Assert.Equal([2, 3], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([2, 3], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void RemoveValWithNoMatchLeavesTheListButStillWrites()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg("a", 1));
        // Emptied directly so that finding the egg there afterwards proves that RemoveVal wrote.
        SaveUtil.Save("eggs", "[]");
        list.RemoveVal(Egg("b", 1), "eggId");
        Assert.Equal([1], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([1], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void ANullFieldNeverMatches()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg(null, 1));
        // Both eggs have a null eggId, yet they do not count as equal, so the stored egg stays.
        list.RemoveVal(Egg(null, 0), "eggId");
        Assert.Single(list.GetLocalVal());
    }

    [Fact]
    public void SceneAvatarsMatchBySceneAvatarId()
    {
        var list = new SGame_LocalValue_List<SGame_SceneAvatarVO>("dragons");
        list.AddVal(new SGame_SceneAvatarVO { sceneAvatarId = "d1", sceneId = 1 });
        list.AddVal(new SGame_SceneAvatarVO { sceneAvatarId = "d2", sceneId = 1 });
        // Building the string from characters gives a different object from the literal "d2", so
        // this passes by comparing text and would fail on a comparison by reference.
        list.ReplaceVal(new SGame_SceneAvatarVO { sceneAvatarId = new string(['d', '2']), sceneId = 4 }, "sceneAvatarId");
        Assert.Equal([1, 4], list.GetLocalVal().Select(a => a.sceneId));
    }

    [Fact]
    public void AnUnregisteredFieldNameIsACallerError()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        // putPos is a real member of the egg, but it is not accepted as a field to match on, and
        // asking for it throws instead of silently finding nothing.
        Assert.Throws<ArgumentException>(() => list.RemoveVal(Egg("a", 1), "putPos"));
    }

    [Fact]
    public void ClearOnAListEmptiesItAndRemovesTheKey()
    {
        var list = new SGame_LocalValue_List<SGame_EggVO>("eggs");
        list.AddVal(Egg("a", 1));
        list.Clear();
        Assert.Empty(list.GetLocalVal());
        // A cleared list has no key at all, unlike a new one, which stores "[]".
        Assert.False(SaveUtil.HasKey("eggs"));
    }

    [Fact]
    public void ANewMapStoresTheEmptyMap()
    {
        var dic = new SGame_LocalValue_Dic<string, int>("unlocked");
        Assert.Empty(dic.GetLocalVal());
        Assert.Equal("{}", SaveUtil.GetStr("unlocked"));
    }

    [Fact]
    public void AddValOnAMapWithAPresentKeyIsRejectedWithoutChangingTheStore()
    {
        var dic = new SGame_LocalValue_Dic<int, int>("scenes");
        Assert.True(dic.AddVal(2, 1));
        // AddVal does not overwrite: the second call returns false, logs, and leaves the value at
        // 1.
        Assert.False(dic.AddVal(2, 7));
        Assert.Equal(1, dic.GetLocalVal()[2]);
        // JSON object keys are strings, so the integer key 2 is stored as "2".
        Assert.Equal("{\"2\":1}", SaveUtil.GetStr("scenes"));
        Assert.Contains(_log.Lines, l => l.Contains("already present"));
    }

    [Fact]
    public void ClearOnAMapEmptiesItAndRemovesTheKey()
    {
        var dic = new SGame_LocalValue_Dic<int, int>("scenes");
        dic.AddVal(3, 1);
        dic.Clear();
        Assert.Empty(dic.GetLocalVal());
        Assert.False(SaveUtil.HasKey("scenes"));
    }

    [Fact]
    public void ANewRecordStoresItsDefault()
    {
        var guide = new SGame_LocalValue_DicOne<SGame_SysGuide_VO>("guide");
        Assert.Equal(1, guide.GetLocalVal().nextStep);
        // A new record is written out with its defaults, and nextStep starts at 1, not 0.
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", SaveUtil.GetStr("guide"));
    }

    [Fact]
    public void RecordChangesAreStoredOnlyOnSave()
    {
        var guide = new SGame_LocalValue_DicOne<SGame_SysGuide_VO>("guide");
        // GetLocalVal returns the live record, so this edit changes memory alone until Save is
        // called.
        guide.GetLocalVal().nextStep = 3;
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", SaveUtil.GetStr("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":3}", SaveUtil.GetStr("guide"));
    }

    [Fact]
    public void ClearOnARecordGivesADefaultThatIsNotStoredUntilSave()
    {
        var guide = new SGame_LocalValue_DicOne<SGame_SysGuide_VO>("guide");
        guide.GetLocalVal().isGuided = true;
        guide.Save();
        guide.Clear();
        Assert.False(guide.GetLocalVal().isGuided);
        // After Clear the record exists in memory with default values while its key is absent. The
        // Save below writes those defaults.
        Assert.False(SaveUtil.HasKey("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", SaveUtil.GetStr("guide"));
    }

    /// <summary>
    /// Builds an egg with just the two members these tests compare. A null id is allowed for the
    /// test of null matching.
    /// </summary>
    private static SGame_EggVO Egg(string? id, int putPos) => new() { eggId = id, putPos = putPos };

    /// <summary>
    /// Parses the store's text afresh, bypassing any list instance. It reads the fixed key "eggs",
    /// so it suits tests whose list uses that name.
    /// </summary>
    private static List<SGame_EggVO> Stored() => SaveUtil.GetJsonObj<List<SGame_EggVO>>("eggs")!;
}
