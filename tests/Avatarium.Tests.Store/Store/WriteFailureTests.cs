/*
 * Opens a StoreFault around chosen writes, so the using block decides when they fail, and checks
 * what the store and the wrappers hold during and after it. Plain KeyValueStore calls report a
 * refusal by returning false and leaving a failure to be taken, while the wrappers must also undo
 * the change in memory. The fault and the pending failure are static in KeyValueStore, so Dispose
 * clears both before another test runs.
 */
using Avatarium.Core;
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
            // Writes were refused on "n" and then twice on "s", and one take returns the failure
            // for "s": a later failure replaces an earlier one that nobody took.
            StoreWriteFailure failure = Assert.IsType<StoreWriteFailure>(KeyValueStore.TakeWriteFailure());
            Assert.Equal(("s", kind), (failure.Key, failure.Kind));
            Assert.Null(KeyValueStore.TakeWriteFailure()); // taken once
        }
        Assert.Equal((1, "old"), (KeyValueStore.GetInt("n"), KeyValueStore.GetText("s")));
        Assert.True(KeyValueStore.Save("n", 2)); // space freed: the retry is stored
        Assert.Equal(2, KeyValueStore.GetInt("n"));
    }

    [Fact]
    public void A_cached_list_and_map_take_back_a_change_the_store_refused()
    {
        var eggs = new StoredList<GardenEggRecord>("eggs");
        eggs.Add(new GardenEggRecord { EggId = "a" });
        var map = new StoredMap<int, string>("map");
        using (new StoreFault(13))
        {
            // Each refused step must be undone before the next one runs: an unreverted Remove
            // would leave no "a" for Replace to find.
            eggs.Add(new GardenEggRecord { EggId = "b" });
            eggs.Remove(new GardenEggRecord { EggId = "a" }, "eggId");
            eggs.Replace(new GardenEggRecord { EggId = "a", Slot = 9 }, "eggId");
            Assert.False(map.Add(1, "one"));
        }
        Assert.Equal("a", Assert.Single(eggs.Get()).EggId);
        Assert.NotEqual(9, eggs.Get()[0].Slot);
        Assert.Empty(map.Get());
        Assert.Equal(KeyValueStore.ToJson(eggs.Get()), KeyValueStore.GetText("eggs"));
    }

    [Fact]
    public void A_record_edited_in_place_and_refused_by_the_store_is_put_back_and_the_retry_stores_the_edit()
    {
        var space = new StoredRecord<DesignSpaceRecord>("space");
        space.Get().AvatarId = "first";
        Assert.True(space.Save());
        // The caller's reference is kept to show that a refusal restores the fields inside the
        // same object; swapping in a fresh record would leave held showing "second".
        DesignSpaceRecord held = space.Get();
        held.AvatarId = "second";
        using (new StoreFault(13)) Assert.False(space.Save());
        // Memory matches the store again, also through the reference the caller kept.
        Assert.Equal("first", held.AvatarId);
        Assert.Same(held, space.Get());
        Assert.Equal(KeyValueStore.ToJson(held), KeyValueStore.GetText("space"));

        held.AvatarId = "second";
        Assert.True(space.Save());
        Assert.Equal("second", KeyValueStore.GetJsonRecord<DesignSpaceRecord>("space")!.AvatarId);
    }

    [Fact]
    public void A_counter_whose_write_fails_returns_the_stored_value()
    {
        var coins = new StoredInt("coins");
        coins.Set(10);
        // 10 + 5 is refused, so Add returns 10, the amount still stored, and not 15.
        using (new StoreFault(13)) Assert.Equal(10, coins.Add(5));
        Assert.Equal(10, coins.Get());
    }

    [Fact]
    public void A_damaged_text_whose_copy_cannot_be_kept_is_never_overwritten_until_the_copy_is_safe()
    {
        // The second record is the damaged one, with a number where eggId holds text. Reading
        // yields only "a", so writing the list back would lose the other record unless its text is
        // first kept under "eggs.damaged".
        const string stored = "[{\"eggId\":\"a\"},{\"eggId\":7}]";
        KeyValueStore.Save("eggs", stored);
        StoredList<GardenEggRecord> eggs;
        using (new StoreFault(13, "eggs.damaged"))
        {
            eggs = new StoredList<GardenEggRecord>("eggs");
            // While the copy fails, this Add is turned down in memory and in the store, so "b" has
            // to be added again below.
            eggs.Add(new GardenEggRecord { EggId = "b" });
            Assert.Equal(stored, KeyValueStore.GetText("eggs")); // the bad record still only lives here
            Assert.Equal("a", Assert.Single(eggs.Get()).EggId);
        }
        eggs.Add(new GardenEggRecord { EggId = "b" }); // space again: the copy first, then the list
        Assert.Equal("[{\"eggId\":7}]", KeyValueStore.GetText("eggs.damaged"));
        Assert.Equal(new[] { "a", "b" }, KeyValueStore.GetJsonList<GardenEggRecord>("eggs").Records!.Select(e => e.EggId));
    }
}
