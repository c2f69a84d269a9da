/*
 * Loads deliberately damaged garden records and checks what is mended, what is set aside and what
 * the user is told. Each load test saves raw text under a store key, reopens the TempStore so the
 * values are read afresh, then compares the loaded records, the text under the ".damaged" key and
 * the load notice. A second reopen shows that the mended state was stored and that the notice does
 * not return. The last test covers SaveAll, which must write its whole batch or nothing.
 */
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenWorld;

/// <summary>The stored egg and dragon lists load record by record: plain repairs are made, bad records kept aside.</summary>
[Collection("Store")]
public sealed class GardenRecordsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case gets a store of its own
    /// and Dispose ends it.
    /// </summary>
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// The blood text goes into the JSON unquoted, so a case can store a wrong type: "\"full\""
    /// becomes a string where a number belongs.
    /// </summary>
    private static string Dragon(string id, string avatar, int scene = 1, string blood = "100.0", int die = 0) =>
        $"{{\"sceneAvatarId\":{Quote(id)},\"sceneId\":{scene},\"avatarId\":{Quote(avatar)},\"blood\":{blood},\"isDie\":{die}}}";

    private static string Egg(string id, int slot, int type = 1, string? avatar = null) =>
        $"{{\"eggId\":{Quote(id)},\"putPos\":{slot},\"type\":{type},\"avatarId\":{Quote(avatar)},\"completeTimer\":5}}";

    /// <summary>
    /// Null becomes a bare JSON null, not the text "null". Nothing is escaped, so ids must hold no
    /// quotes or backslashes.
    /// </summary>
    private static string Quote(string? s) => s == null ? "null" : "\"" + s + "\"";

    private static string List(params string[] records) => "[" + string.Join(",", records) + "]";

    // Eggs read as id:type:slot, dragons as id:avatar@scene:blood; an id the load made up reads "new".
    public static TheoryData<string, string, string, string, bool> Cases => new()
    {
        { "", List(Egg(null!, 0)), "new:1:0", "", false },
        { "", List(Egg("a", 0), Egg("a", 1)), "a:1:0 new:1:1", "", false },
        { "", List(Egg("a", 0, type: 7), Egg("b", 1)), "b:1:1", "", true },
        { "", List(Egg("a", 0), Egg("b", 1), Egg("c", 2), Egg("d", 0)), "a:1:0 b:1:1 c:1:2", "", true },
        { "", List(Egg("a", 1), Egg("b", 1), Egg("c", 9)), "a:1:1 b:1:0 c:1:2", "", false },
        { "", List(Egg("a", 0, type: 2)), "a:1:0", "", false },
        { List(Dragon("d1", "x")), List(Egg("a", 0, type: 3, avatar: "x")), "a:1:0", "d1:x@1:100", false },
        { List(Dragon(null!, "x"), Dragon("d1", "y")), "", "", "new:x@1:100 d1:y@1:100", false },
        { List(Dragon("d1", null!), Dragon("d2", "y")), "", "", "d2:y@1:100", true },
        { List(Dragon("d1", "x", scene: 9), Dragon("d2", "y", die: 3)), "", "", "", true },
        { List(Dragon("d1", "x", blood: "250.0"), Dragon("d2", "y", blood: "-4.0")), "", "", "d1:x@1:100 d2:y@1:0", false },
        { List(Dragon("d1", "x"), Dragon("d2", "x", scene: 2)), "", "", "d1:x@1:100", true },
        { List(Dragon("d1", "x"), Dragon("d2", "y", blood: "\"full\"")), "", "", "d1:x@1:100", true },
        { List(Dragon("d1", "x"), "{\"sceneAvatarId\":\"d2\",\"sceneI"), "", "", "d1:x@1:100", true },
    };

    /// <summary>
    /// A slot that is taken or out of range moves to the lowest free one: slots 1, 1 and 9 load as
    /// 1, 0 and 2. With all three slots taken there is nowhere to move, so a fourth egg is kept
    /// aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Stored_records_are_repaired_or_kept_aside_one_by_one(string dragons, string eggs, string wantEggs, string wantDragons, bool keptAside)
    {
        KeyValueStore.Save(StoreKeys.GardenDragons, dragons);
        KeyValueStore.Save(StoreKeys.GardenEggs, eggs);
        _store.Reopen();
        GardenStoredValues idle = _store.GardenValues;

        // Joining in list order makes this check the order of the records as well as their fields.
        Assert.Equal(wantEggs, string.Join(" ", idle.Eggs.Get().Select(e => Id(e.EggId) + ":" + (int)e.State + ":" + e.Slot)));
        Assert.Equal(wantDragons, string.Join(" ", idle.Dragons.Get().Select(d => $"{Id(d.DragonId)}:{d.AvatarId}@{d.SceneId}:{d.Blood:0}")));
        bool aside = KeyValueStore.HasKey(StoreKeys.GardenEggs + ".damaged") || KeyValueStore.HasKey(StoreKeys.GardenDragons + ".damaged");
        Assert.Equal(keptAside, aside);
        // Plain repairs, such as blood 250 cut to 100, raise no notice; only a record kept aside
        // does.
        Assert.Equal(keptAside ? GardenNotice.KeptAsideTerm : null, idle.LoadNotice.Take());

        // What was mended is what is stored: the next start reads it back unchanged and keeps nothing more aside.
        string storedEggs = KeyValueStore.GetText(StoreKeys.GardenEggs), storedDragons = KeyValueStore.GetText(StoreKeys.GardenDragons);
        _store.Reopen();
        GardenStoredValues again = _store.GardenValues;
        Assert.Equal((storedEggs, storedDragons), (KeyValueStore.GetText(StoreKeys.GardenEggs), KeyValueStore.GetText(StoreKeys.GardenDragons)));
        Assert.Null(again.LoadNotice.Take());
    }

    /// <summary>
    /// Ids in the cases have one or two characters, so a longer one must have been made up by the
    /// load. A longer test id would wrongly read "new".
    /// </summary>
    private static string Id(string? id) => id is { Length: <= 2 } ? id : "new";

    [Fact]
    public void A_tenth_dragon_on_a_scene_is_kept_aside_and_the_rest_load()
    {
        // i % 10 gives the ids d1 to d9 and then d0, with avatars a1 to a10. Ids and avatars are
        // all different, so only the count on scene 1 can turn the last one away.
        KeyValueStore.Save(StoreKeys.GardenDragons, List(Enumerable.Range(1, 10).Select(i => Dragon("d" + i % 10, "a" + i)).ToArray()));
        _store.Reopen();

        Assert.Equal(9, _store.GardenValues.Dragons.Get().Count);
        Assert.Contains("\"a10\"", KeyValueStore.GetText(StoreKeys.GardenDragons + ".damaged"));
    }

    /// <summary>
    /// Scene 1 is open even when the text does not name it: 3, x, 9 and 4 load as 1, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("{\"1\":1,\"3\":1,\"5\":\"1\"", "1 3 5")]
    [InlineData("{\"3\":1,\"x\":1,\"9\":1,\"4\":1}}", "1 3 4")]
    [InlineData("not a map", "1")]
    public void A_damaged_scene_map_keeps_the_scenes_it_can_still_name_and_says_so_once(string stored, string open)
    {
        KeyValueStore.Save(StoreKeys.GardenUnlockedScenes, stored);
        _store.Reopen();

        Assert.Equal(open, string.Join(" ", _store.GardenValues.UnlockedScenes.Get().Keys.Order()));
        // The whole text is kept as it was, not just the entries that could not be read.
        Assert.Equal(stored, KeyValueStore.GetText(StoreKeys.GardenUnlockedScenes + ".damaged"));
        Assert.Equal(GardenNotice.ScenesKeptAsideTerm, _store.GardenValues.LoadNotice.Take());
        _store.Reopen();
        Assert.Equal(open, string.Join(" ", _store.GardenValues.UnlockedScenes.Get().Keys.Order()));
        Assert.Null(_store.GardenValues.LoadNotice.Take());
    }

    [Fact]
    public void A_write_of_several_keys_that_fails_part_way_writes_none_of_them()
    {
        KeyValueStore.Save("a", "old");
        // Only "b" is refused, and "a" comes before it in the batch, so an "a" written on its own
        // would show below.
        using (new StoreFault(13, onlyKey: "b"))
            Assert.False(KeyValueStore.SaveAll([("a", "new"), ("b", 2)]));
        Assert.Equal("old", KeyValueStore.GetText("a"));
        Assert.False(KeyValueStore.HasKey("b"));
        Assert.Equal("b", KeyValueStore.TakeWriteFailure()!.Key);

        Assert.True(KeyValueStore.SaveAll([("a", "new"), ("b", 2)]));
        Assert.Equal(("new", 2), (KeyValueStore.GetText("a"), KeyValueStore.GetInt("b")));
    }
}
