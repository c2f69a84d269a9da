/*
 * Checks StoredInt, StoredList, StoredMap and StoredRecord, which sit on KeyValueStore, by
 * comparing what GetLocalVal returns with what is stored under the same key. Changes to ints,
 * lists and maps are written at once, whereas edits to a record reach the store only through Save.
 * An absent list, map or record starts as a default that is also stored, but after Clear the key
 * stays absent. Each test has its own temporary store, and LogCapture holds the log lines that
 * refused changes are expected to leave.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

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
    /// The stored amount must exceed the price: 151 against 150 passes, but 150 against 150 does
    /// not, so spending down to exactly zero is refused.
    /// </summary>
    [Theory]
    [InlineData(151, true)]
    [InlineData(150, false)]
    [InlineData(149, false)]
    public void CheckIsEnoughSubtractIsStrict(int stored, bool expected)
    {
        var coin = new StoredInt("coin");
        coin.SetVal(stored);
        Assert.Equal(expected, coin.CheckIsEnoughSubtract(150));
    }

    [Fact]
    public void CheckIsEnoughSubtractDoesNotOverflow()
    {
        var coin = new StoredInt("coin");
        // Subtracting first would wrap in both cases: int.MinValue - 1 becomes int.MaxValue and
        // looks like plenty, while int.MaxValue + 5 turns negative and looks like too little.
        coin.SetVal(int.MinValue);
        Assert.False(coin.CheckIsEnoughSubtract(1));
        coin.SetVal(int.MaxValue);
        Assert.True(coin.CheckIsEnoughSubtract(-5));
    }

    [Fact]
    public void SetCumulativeValGoesNegativeWithoutClamping()
    {
        var coin = new StoredInt("coin");
        coin.SetVal(100);
        // The return value is the new total, 100 - 150 = -50, and the same number is stored.
        // Callers that must not go below zero have to check beforehand.
        Assert.Equal(-50, coin.SetCumulativeVal(-150));
        Assert.Equal(-50, KeyValueStore.GetInt("coin"));
    }

    [Fact]
    public void SetCumulativeValOnAnAbsentKeyStartsFromZero()
    {
        Assert.Equal(30, new StoredInt("meat").SetCumulativeVal(30));
    }

    [Fact]
    public void SetCumulativeValRefusesOverflowAndLogs()
    {
        var coin = new StoredInt("coin");
        // Adding 2 would pass int.MaxValue by one. The change is refused as a whole rather than
        // clamped, so the old value is both returned and kept.
        coin.SetVal(int.MaxValue - 1);
        Assert.Equal(int.MaxValue - 1, coin.SetCumulativeVal(2));
        Assert.Equal(int.MaxValue - 1, coin.GetLocalVal());
        Assert.Contains(_log.Lines, l => l.Contains("overflows"));

        // The lower bound behaves the same way: int.MinValue - 1 is refused.
        coin.SetVal(int.MinValue);
        Assert.Equal(int.MinValue, coin.SetCumulativeVal(-1));
        Assert.Equal(int.MinValue, coin.GetLocalVal());
    }

    [Fact]
    public void ClearOnAnIntReadsZero()
    {
        var energy = new StoredInt("energy");
        energy.SetVal(9);
        energy.Clear();
        // Clear removes the key instead of storing 0; the zero read next is the default for an
        // absent key.
        Assert.False(KeyValueStore.HasKey("energy"));
        Assert.Equal(0, energy.GetLocalVal());
        energy.SetVal(4);
        energy.Reset();
        Assert.Equal(0, energy.GetLocalVal());
    }

    [Fact]
    public void ANewListStoresTheEmptyList()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        // The first use of an absent key yields an empty list and also writes it, so the key then
        // holds "[]".
        Assert.Empty(list.GetLocalVal());
        Assert.Equal("[]", KeyValueStore.GetStr("eggs"));
    }

    [Fact]
    public void AddValWritesThroughAndALaterInstanceReadsIt()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        // The left argument is evaluated before the add, so this shows that AddVal changes the
        // live list in place and returns that same instance, not a copy.
        Assert.Same(list.GetLocalVal(), list.AddVal(Egg("a", 0)));
        _store.Reopen();
        // A new instance on the reopened store has no earlier list to lean on, so the egg must
        // have been written by AddVal.
        var again = new StoredList<GardenEggRecord>("eggs");
        Assert.Equal("a", Assert.Single(again.GetLocalVal()).eggId);
    }

    [Fact]
    public void ReplaceValReplacesOnlyTheFirstOfSeveralMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg("x", 0));
        list.AddVal(Egg("a", 1));
        list.AddVal(Egg("a", 2));
        // Only eggId is compared. The first "a" is swapped in its own position, turning 0, 1, 2
        // into 0, 9, 2, and the later duplicate stays.
        list.ReplaceVal(Egg("a", 9), "eggId");
        Assert.Equal([0, 9, 2], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([0, 9, 2], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void ReplaceValWithNoMatchChangesNothingButStillWrites()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg("a", 1));
        KeyValueStore.Save("eggs", "[]"); // behind its back, to see the write
        list.ReplaceVal(Egg("zzz", 5), "eggId");
        Assert.Equal([1], list.GetLocalVal().Select(e => e.putPos));
        // The stored "[]" has become the one-egg list again, which proves that the whole local
        // list is written even without a match.
        Assert.Equal([1], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void RemoveValRemovesOnlyTheFirstOfSeveralMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg("a", 1));
        list.AddVal(Egg("b", 2));
        list.AddVal(Egg("a", 3));
        // The argument serves only as a carrier for eggId; its putPos of 0 matches no stored egg
        // and plays no part.
        list.RemoveVal(Egg("a", 0), "eggId");
        Assert.Equal([2, 3], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([2, 3], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void RemoveValWithNoMatchLeavesTheListButStillWrites()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg("a", 1));
        // Overwriting the key directly makes the later write visible, as in the replace test
        // above.
        KeyValueStore.Save("eggs", "[]");
        list.RemoveVal(Egg("b", 1), "eggId");
        Assert.Equal([1], list.GetLocalVal().Select(e => e.putPos));
        Assert.Equal([1], Stored().Select(e => e.putPos));
    }

    [Fact]
    public void ANullFieldNeverMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg(null, 1));
        // Two null ids are not treated as equal, otherwise this call would remove the egg.
        list.RemoveVal(Egg(null, 0), "eggId");
        Assert.Single(list.GetLocalVal());
    }

    [Fact]
    public void SceneAvatarsMatchBySceneAvatarId()
    {
        var list = new StoredList<GardenDragonRecord>("dragons");
        list.AddVal(new GardenDragonRecord { sceneAvatarId = "d1", sceneId = 1 });
        list.AddVal(new GardenDragonRecord { sceneAvatarId = "d2", sceneId = 1 });
        // Building the id from characters gives a string object distinct from the "d2" literal, so
        // the match must compare text and not references.
        list.ReplaceVal(new GardenDragonRecord { sceneAvatarId = new string(['d', '2']), sceneId = 4 }, "sceneAvatarId");
        Assert.Equal([1, 4], list.GetLocalVal().Select(a => a.sceneId));
    }

    [Fact]
    public void AnUnregisteredFieldNameIsACallerError()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        // putPos is a real field of the record, yet it is not registered for matching. That throws
        // instead of passing quietly as no match.
        Assert.Throws<ArgumentException>(() => list.RemoveVal(Egg("a", 1), "putPos"));
    }

    [Fact]
    public void ClearOnAListEmptiesItAndRemovesTheKey()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.AddVal(Egg("a", 1));
        list.Clear();
        Assert.Empty(list.GetLocalVal());
        // Checked after the read above, so reading a cleared list must not write "[]" back.
        Assert.False(KeyValueStore.HasKey("eggs"));
    }

    [Fact]
    public void ANewMapStoresTheEmptyMap()
    {
        var dic = new StoredMap<string, int>("unlocked");
        Assert.Empty(dic.GetLocalVal());
        Assert.Equal("{}", KeyValueStore.GetStr("unlocked"));
    }

    [Fact]
    public void AddValOnAMapWithAPresentKeyIsRejectedWithoutChangingTheStore()
    {
        var dic = new StoredMap<int, int>("scenes");
        Assert.True(dic.AddVal(2, 1));
        // AddVal never overwrites: the 7 is dropped, false is returned and a line is logged. Int
        // keys become JSON property names, hence "2" in quotes below.
        Assert.False(dic.AddVal(2, 7));
        Assert.Equal(1, dic.GetLocalVal()[2]);
        Assert.Equal("{\"2\":1}", KeyValueStore.GetStr("scenes"));
        Assert.Contains(_log.Lines, l => l.Contains("already present"));
    }

    [Fact]
    public void ClearOnAMapEmptiesItAndRemovesTheKey()
    {
        var dic = new StoredMap<int, int>("scenes");
        dic.AddVal(3, 1);
        dic.Clear();
        Assert.Empty(dic.GetLocalVal());
        Assert.False(KeyValueStore.HasKey("scenes"));
    }

    [Fact]
    public void ANewRecordStoresItsDefault()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        // The default starts at step 1, not 0, and is stored without a call to Save.
        Assert.Equal(1, guide.GetLocalVal().nextStep);
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetStr("guide"));
    }

    [Fact]
    public void RecordChangesAreStoredOnlyOnSave()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        // GetLocalVal hands out the live record, so this edit is visible locally at once but would
        // be lost on a restart without Save.
        guide.GetLocalVal().nextStep = 3;
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetStr("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":3}", KeyValueStore.GetStr("guide"));
    }

    [Fact]
    public void ClearOnARecordGivesADefaultThatIsNotStoredUntilSave()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        guide.GetLocalVal().isGuided = true;
        guide.Save();
        // Clear resets the local record and removes the key. Unlike a new record, the default is
        // not written by the next read, only by Save.
        guide.Clear();
        Assert.False(guide.GetLocalVal().isGuided);
        Assert.False(KeyValueStore.HasKey("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetStr("guide"));
    }

    private static GardenEggRecord Egg(string? id, int putPos) => new() { eggId = id, putPos = putPos };

    /// <summary>
    /// Reads the "eggs" key past any StoredList, so a test sees what was really written; the key
    /// must hold a list.
    /// </summary>
    private static List<GardenEggRecord> Stored() => KeyValueStore.GetJsonObj<List<GardenEggRecord>>("eggs")!;
}
