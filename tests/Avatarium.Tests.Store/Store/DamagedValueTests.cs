/*
 * Follows damaged text from the store to what the typed lists, maps and records hand to the app,
 * including a second damage of the same key and a restart after a repair. A test saves raw text
 * first and then creates the wrapper, because construction is what reads, repairs and copies
 * aside. TempStore supplies the open store and LogCapture the log lines written meanwhile.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class DamagedValueTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _store.Dispose();
    }

    [Fact]
    public void ACorruptedListKeepsItsTextLoadsWhatCanBeReadAndTheAppGoesOn()
    {
        const string damaged = "[{\"eggId\":\"e1\",\"putPos\":0,\"type\":1},{\"eggId\":\"e2\",\"put";
        KeyValueStore.Save(StoreKeys.GardenEggs, damaged);

        // The garden values are first used only after the damaged text is stored, so their egg
        // list meets it while loading.
        var eggs = _store.GardenValues.Eggs;

        // The garden's egg list reads record by record: the whole record before the fault loads.
        Assert.Equal("e1", Assert.Single(eggs.Get()).EggId);
        Assert.Equal(damaged, KeyValueStore.GetText(StoreKeys.GardenEggs + ".damaged"));
        Assert.Contains(_log.Lines, l => l.Contains(StoreKeys.GardenEggs) && l.Contains("damaged"));

        // The app keeps working on the repaired value.
        eggs.Add(new GardenEggRecord { EggId = "new", Slot = 1 });
        // Reopening loads the list from disk again, which proves that the repaired record and the
        // new one were both stored.
        _store.Reopen();
        Assert.Equal(["e1", "new"], _store.GardenValues.Eggs.Get().Select(e => e.EggId));
        Assert.Equal(damaged, KeyValueStore.GetText(StoreKeys.GardenEggs + ".damaged"));
    }

    [Fact]
    public void ASecondDamageDoesNotOverwriteTheFirstRecoveryText()
    {
        KeyValueStore.Save("list", "first damage");
        // The instance is discarded because construction alone moves the text aside.
        _ = new StoredList<int>("list");
        KeyValueStore.Save("list", "{\"second\":");
        _ = new StoredList<int>("list");
        Assert.Equal("first damage", KeyValueStore.GetText("list.damaged"));
        // "list.damaged" is already taken, so the second text goes to the same name with ".2"
        // added.
        Assert.Equal("{\"second\":", KeyValueStore.GetText("list.damaged.2"));
    }

    [Fact]
    public void NullElementsAreDroppedAndKeptAside()
    {
        KeyValueStore.Save("eggs", "[null,{\"eggId\":\"ok\"}]");
        var eggs = new StoredList<GardenEggRecord>("eggs");
        Assert.Equal("ok", Assert.Single(eggs.Get()).EggId);
        Assert.Equal("[null]", KeyValueStore.GetText("eggs.damaged"));
    }

    [Fact]
    public void AWrongShapedRecordAndMapReadAsDefaults()
    {
        KeyValueStore.Save("guide", "[1,2,3]");
        KeyValueStore.Save("scenes", "{\"one\":1}");
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        var scenes = new StoredMap<int, int>("scenes");
        // A new guide record starts with NextStep 1, so this value shows that the defaults were
        // used.
        Assert.Equal(1, guide.Get().NextStep);
        Assert.Empty(scenes.Get());
        // A record is kept aside whole. The map's copy looks whole too, but only because its
        // single entry has a key that is no integer.
        Assert.Equal("[1,2,3]", KeyValueStore.GetText("guide.damaged"));
        Assert.Equal("{\"one\":1}", KeyValueStore.GetText("scenes.damaged"));
    }

    [Fact]
    public void JsonNullReadsAsNoValueWithoutARecoveryCopy()
    {
        KeyValueStore.Save("guide", "null");
        var guide = new StoredRecord<GardenGuideRecord>("guide");
        Assert.Equal(1, guide.Get().NextStep);
        // The text null is valid JSON for "no value", so nothing is lost and nothing needs
        // keeping.
        Assert.False(KeyValueStore.HasKey("guide.damaged"));
    }

    [Fact]
    public void AnIntegerWhereJsonIsExpectedReadsAsNoValue()
    {
        KeyValueStore.Save("eggs", 5);
        var eggs = new StoredList<GardenEggRecord>("eggs");
        Assert.Empty(eggs.Get());
        // Construction replaces the integer with an empty list.
        Assert.Equal("[]", KeyValueStore.GetText("eggs"));
    }
}
