/*
 * Drives the store's write path while a StoreFault makes writes fail, and checks that memory and
 * store still agree afterwards. A fault lasts as long as its using scope, so what follows the
 * scope shows the state left behind or a retry that succeeds. The tests go from plain keys through
 * cached lists, maps, records and counters to the copy kept of damaged text. The fault hook and
 * the pending failure are static, so Dispose clears both before the store is closed.
 */
using Avatarium.Store;

namespace Avatarium.Tests.Store;

/// <summary>A write the store cannot make is reported, leaves the stored value and the cached one as they were, and a retry works.</summary>
[Collection("Store")]
public sealed class WriteFailureTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose()
    {
        KeyValueStore.WriteFault = null;
        // Taking the failure also removes it, so one left by a test cannot show up in the next.
        KeyValueStore.TakeWriteFailure();
        _store.Dispose();
    }

    [Theory]
    [InlineData(13, StoreFailureKind.DiskFull)]
    [InlineData(8, StoreFailureKind.ReadOnly)]
    [InlineData(10, StoreFailureKind.DiskError)]
    [InlineData(3, StoreFailureKind.PermissionDenied)]
    [InlineData(5, StoreFailureKind.Locked)]
    public void Every_kind_of_write_fails_without_throwing_keeps_the_old_value_and_names_the_problem(int code, StoreFailureKind kind)
    {
        KeyValueStore.Save("n", 1);
        KeyValueStore.Save("s", "old");
        using (new StoreFault(code))
        {
            Assert.False(KeyValueStore.Save("n", 2));
            Assert.False(KeyValueStore.Save("s", "new"));
            Assert.False(KeyValueStore.Delete("s"));
            // Three writes failed, on n, s and s, yet a single failure is held. Its key is s, so
            // the first failure does not block later ones from being reported.
            StoreWriteFailure failure = Assert.IsType<StoreWriteFailure>(KeyValueStore.TakeWriteFailure());
            Assert.Equal(("s", kind), (failure.Key, failure.Kind));
            Assert.Null(KeyValueStore.TakeWriteFailure()); // taken once
        }
        Assert.Equal((1, "old"), (KeyValueStore.GetInt("n"), KeyValueStore.GetStr("s")));
        Assert.True(KeyValueStore.Save("n", 2)); // space freed: the retry is stored
        Assert.Equal(2, KeyValueStore.GetInt("n"));
    }

    [Fact]
    public void A_cached_list_and_map_take_back_a_change_the_store_refused()
    {
        var eggs = new StoredList<GardenEggRecord>("eggs");
        eggs.AddVal(new GardenEggRecord { eggId = "a" });
        var map = new StoredMap<int, string>("map");
        using (new StoreFault(13))
        {
            // Each call is refused in turn: the list must drop b again, put a back, and undo the
            // replacement. A rollback missing from any one of them shows in the count, the id or
            // putPos below.
            eggs.AddVal(new GardenEggRecord { eggId = "b" });
            eggs.RemoveVal(new GardenEggRecord { eggId = "a" }, "eggId");
            eggs.ReplaceVal(new GardenEggRecord { eggId = "a", putPos = 9 }, "eggId");
            Assert.False(map.AddVal(1, "one"));
        }
        Assert.Equal("a", Assert.Single(eggs.GetLocalVal()).eggId);
        Assert.NotEqual(9, eggs.GetLocalVal()[0].putPos);
        Assert.Empty(map.GetLocalVal());
        // Comparing the serialized cache with the stored text covers the fields that the checks
        // above do not name.
        Assert.Equal(KeyValueStore.ObjToJson(eggs.GetLocalVal()), KeyValueStore.GetStr("eggs"));
    }

    [Fact]
    public void A_record_edited_in_place_and_refused_by_the_store_is_put_back_and_the_retry_stores_the_edit()
    {
        var space = new StoredRecord<DesignSpaceRecord>("space");
        space.GetLocalVal().avatarId = "first";
        Assert.True(space.Save());
        DesignSpaceRecord held = space.GetLocalVal();
        // The edit goes straight into the cached object, so the store learns of it only at Save,
        // and a refused Save has to restore the old field values.
        held.avatarId = "second";
        using (new StoreFault(13)) Assert.False(space.Save());
        // Memory matches the store again, also through the reference the caller kept.
        Assert.Equal("first", held.avatarId);
        // The rollback must refill the same object: swapping in a new one would leave the caller's
        // reference showing the refused edit.
        Assert.Same(held, space.GetLocalVal());
        Assert.Equal(KeyValueStore.ObjToJson(held), KeyValueStore.GetStr("space"));

        held.avatarId = "second";
        Assert.True(space.Save());
        Assert.Equal("second", KeyValueStore.GetJsonObj<DesignSpaceRecord>("space")!.avatarId);
    }

    [Fact]
    public void A_counter_whose_write_fails_returns_the_stored_value()
    {
        var coins = new StoredInt("coins");
        coins.SetVal(10);
        // The sum would be 15, but the refused write makes the call return the 10 that is still
        // stored.
        using (new StoreFault(13)) Assert.Equal(10, coins.SetCumulativeVal(5));
        Assert.Equal(10, coins.GetLocalVal());
    }

    [Fact]
    public void A_damaged_text_whose_copy_cannot_be_kept_is_never_overwritten_until_the_copy_is_safe()
    {
        // The first record is readable; the second has a number where eggId needs text, so it
        // cannot be loaded and must be preserved elsewhere before the list is rewritten.
        const string stored = "[{\"eggId\":\"a\"},{\"eggId\":7}]";
        KeyValueStore.Save("eggs", stored);
        StoredList<GardenEggRecord> eggs;
        // The fault names only the key of the copy. The list's own key stays writable, so the
        // unchanged text below shows that the list holds back by itself.
        using (new StoreFault(13, "eggs.damaged"))
        {
            eggs = new StoredList<GardenEggRecord>("eggs");
            eggs.AddVal(new GardenEggRecord { eggId = "b" });
            Assert.Equal(stored, KeyValueStore.GetStr("eggs")); // the bad record still only lives here
            Assert.Equal("a", Assert.Single(eggs.GetLocalVal()).eggId);
        }
        eggs.AddVal(new GardenEggRecord { eggId = "b" }); // space again: the copy first, then the list
        Assert.Equal("[{\"eggId\":7}]", KeyValueStore.GetStr("eggs.damaged"));
        Assert.Equal(new[] { "a", "b" }, KeyValueStore.GetJsonList<GardenEggRecord>("eggs").Records!.Select(e => e.eggId));
    }
}
