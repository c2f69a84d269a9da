/*
 * Exercises the stored wrappers for a number, a list, a map and a record by changing a value
 * through the wrapper and then reading the same key through the static KeyValueStore, so the
 * cached copy and the stored text can be compared. xUnit builds a new instance of the class for
 * each test case, which gives it its own TempStore and LogCapture and lets tests reuse keys such
 * as "eggs". Because the store is reached statically, the tests sit in the "Store" collection,
 * whose tests xUnit does not run in parallel with one another.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class StoredValueTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _store.Dispose();
    }

    [Theory]
    [InlineData(151, true)]
    [InlineData(150, false)]
    [InlineData(149, false)]
    public void CheckIsEnoughSubtractIsStrict(int stored, bool expected)
    {
        var coin = new StoredInt("coin");
        coin.Set(stored);
        Assert.Equal(expected, coin.Exceeds(150));
    }

    [Fact]
    public void CheckIsEnoughSubtractDoesNotOverflow()
    {
        // Subtracting first would wrap at both ends: int.MinValue - 1 becomes int.MaxValue, which
        // looks positive, and int.MaxValue - (-5) becomes -2147483644, which looks negative. Both
        // asserts would then fail.
        var coin = new StoredInt("coin");
        coin.Set(int.MinValue);
        Assert.False(coin.Exceeds(1));
        coin.Set(int.MaxValue);
        Assert.True(coin.Exceeds(-5));
    }

    [Fact]
    public void SetCumulativeValGoesNegativeWithoutClamping()
    {
        var coin = new StoredInt("coin");
        coin.Set(100);
        Assert.Equal(-50, coin.Add(-150));
        Assert.Equal(-50, KeyValueStore.GetInt("coin"));
    }

    [Fact]
    public void SetCumulativeValOnAnAbsentKeyStartsFromZero() => Assert.Equal(30, new StoredInt("meat").Add(30));

    [Fact]
    public void SetCumulativeValRefusesOverflowAndLogs()
    {
        var coin = new StoredInt("coin");
        // One below the limit, so adding 2 would pass int.MaxValue by one. A refused Add returns
        // the unchanged total instead of throwing, which leaves the log line as the sign of
        // refusal.
        coin.Set(int.MaxValue - 1);
        Assert.Equal(int.MaxValue - 1, coin.Add(2));
        Assert.Equal(int.MaxValue - 1, coin.Get());
        Assert.Contains(_log.Lines, l => l.Contains("would overflow"));

        coin.Set(int.MinValue);
        Assert.Equal(int.MinValue, coin.Add(-1));
        Assert.Equal(int.MinValue, coin.Get());
    }

    [Fact]
    public void ClearOnAnIntReadsZero()
    {
        var energy = new StoredInt("energy");
        energy.Set(9);
        energy.Clear();
        Assert.False(KeyValueStore.HasKey("energy"));
        Assert.Equal(0, energy.Get());
        // A new value is written first, since after Clear a read of zero would prove nothing about
        // Reset.
        energy.Set(4);
        energy.Reset();
        Assert.Equal(0, energy.Get());
    }

    [Fact]
    public void ANewListStoresTheEmptyList()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        Assert.Empty(list.Get());
        Assert.Equal("[]", KeyValueStore.GetText("eggs"));
    }

    [Fact]
    public void AddValWritesThroughAndALaterInstanceReadsIt()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        // Same shows that Add returns the live list that Get hands out, not a copy. Reopening the
        // store and building a second wrapper then makes the read come from stored data.
        Assert.Same(list.Get(), list.Add(Egg("a", 0)));
        _store.Reopen();
        var again = new StoredList<GardenEggRecord>("eggs");
        Assert.Equal("a", Assert.Single(again.Get()).EggId);
    }

    [Fact]
    public void ReplaceValReplacesOnlyTheFirstOfSeveralMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg("x", 0));
        list.Add(Egg("a", 1));
        list.Add(Egg("a", 2));
        // Matching goes by the field named "eggId", so slot 9 takes the place of slot 1, while the
        // later "a" at slot 2 stays and the order is kept.
        list.Replace(Egg("a", 9), "eggId");
        Assert.Equal([0, 9, 2], list.Get().Select(e => e.Slot));
        Assert.Equal([0, 9, 2], Stored().Select(e => e.Slot));
    }

    [Fact]
    public void ReplaceValWithNoMatchChangesNothingButStillWrites()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg("a", 1));
        KeyValueStore.Save("eggs", "[]"); // behind its back, to see the write
        // Nothing matches "zzz", yet the stored "[]" turns back into the cached one-egg list,
        // which shows that Replace writes its whole cached list regardless of a match.
        list.Replace(Egg("zzz", 5), "eggId");
        Assert.Equal([1], list.Get().Select(e => e.Slot));
        Assert.Equal([1], Stored().Select(e => e.Slot));
    }

    [Fact]
    public void RemoveValRemovesOnlyTheFirstOfSeveralMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg("a", 1));
        list.Add(Egg("b", 2));
        list.Add(Egg("a", 3));
        list.Remove(Egg("a", 0), "eggId");
        Assert.Equal([2, 3], list.Get().Select(e => e.Slot));
        Assert.Equal([2, 3], Stored().Select(e => e.Slot));
    }

    [Fact]
    public void RemoveValWithNoMatchLeavesTheListButStillWrites()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg("a", 1));
        KeyValueStore.Save("eggs", "[]");
        list.Remove(Egg("b", 1), "eggId");
        Assert.Equal([1], list.Get().Select(e => e.Slot));
        Assert.Equal([1], Stored().Select(e => e.Slot));
    }

    [Fact]
    public void ANullFieldNeverMatches()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg(null, 1));
        // Both ids are null, and a plain equality test would pair them; the record must survive.
        list.Remove(Egg(null, 0), "eggId");
        Assert.Single(list.Get());
    }

    [Fact]
    public void SceneAvatarsMatchBySceneAvatarId()
    {
        var list = new StoredList<GardenDragonRecord>("dragons");
        list.Add(new GardenDragonRecord { DragonId = "d1", SceneId = 1 });
        list.Add(new GardenDragonRecord { DragonId = "d2", SceneId = 1 });
        // Building "d2" from characters gives a string object distinct from the literal, so the
        // match must compare text and not references.
        list.Replace(new GardenDragonRecord { DragonId = new string(['d', '2']), SceneId = 4 }, "sceneAvatarId");
        Assert.Equal([1, 4], list.Get().Select(a => a.SceneId));
    }

    [Fact]
    public void AnUnregisteredFieldNameIsACallerError()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        Assert.Throws<ArgumentException>(() => list.Remove(Egg("a", 1), "putPos"));
    }

    [Fact]
    public void ClearOnAListEmptiesItAndRemovesTheKey()
    {
        var list = new StoredList<GardenEggRecord>("eggs");
        list.Add(Egg("a", 1));
        list.Clear();
        // Get comes before the key check, so reading a cleared list must not write "[]" back.
        Assert.Empty(list.Get());
        Assert.False(KeyValueStore.HasKey("eggs"));
    }

    [Fact]
    public void ANewMapStoresTheEmptyMap()
    {
        var dic = new StoredMap<string, int>("unlocked");
        Assert.Empty(dic.Get());
        Assert.Equal("{}", KeyValueStore.GetText("unlocked"));
    }

    [Fact]
    public void AddValOnAMapWithAPresentKeyIsRejectedWithoutChangingTheStore()
    {
        var dic = new StoredMap<int, int>("scenes");
        Assert.True(dic.Add(2, 1));
        // A second Add for a key keeps the first value: 1 stays and 7 is dropped. The expected
        // text also shows that int keys become JSON property names.
        Assert.False(dic.Add(2, 7));
        Assert.Equal(1, dic.Get()[2]);
        Assert.Equal("{\"2\":1}", KeyValueStore.GetText("scenes"));
        Assert.Contains(_log.Lines, l => l.Contains("already holds the key"));
    }

    [Fact]
    public void ClearOnAMapEmptiesItAndRemovesTheKey()
    {
        var dic = new StoredMap<int, int>("scenes");
        dic.Add(3, 1);
        dic.Clear();
        Assert.Empty(dic.Get());
        Assert.False(KeyValueStore.HasKey("scenes"));
    }

    [Fact]
    public void ANewRecordStoresItsDefault()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        Assert.Equal(1, guide.Get().NextStep);
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetText("guide"));
    }

    [Fact]
    public void RecordChangesAreStoredOnlyOnSave()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        // Get returns the live record, so this edit changes memory alone; the store keeps step 1
        // until Save.
        guide.Get().NextStep = 3;
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetText("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":3}", KeyValueStore.GetText("guide"));
    }

    [Fact]
    public void ClearOnARecordGivesADefaultThatIsNotStoredUntilSave()
    {
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        guide.Get().IsGuided = true;
        guide.Save();
        guide.Clear();
        Assert.False(guide.Get().IsGuided);
        Assert.False(KeyValueStore.HasKey("guide"));
        guide.Save();
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetText("guide"));
    }

    private static GardenEggRecord Egg(string? id, int putPos) => new() { EggId = id, Slot = putPos };

    /// <summary>
    /// Reads past the wrapper's cache, so a test can tell a stored change from one made only in
    /// memory. The key is fixed to "eggs".
    /// </summary>
    private static List<GardenEggRecord> Stored() => KeyValueStore.GetJsonRecord<List<GardenEggRecord>>("eggs")!;
}
