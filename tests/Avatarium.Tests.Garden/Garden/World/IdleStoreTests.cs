/*
 * Exercises the rules for eggs, dragons, scenes, the first gift, the guide and the daily sign-in
 * directly on a temporary store. Each test puts records or fields in place through the store's
 * garden values, calls a rule and reads the result, reopening the store where the stored state
 * matters. Eggs and dragons point to saved avatars by id, and a deleted avatar is played by an id
 * that was never saved. The clock is shared static state, so it is put back after each test.
 */
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>The idle game's store operations on a real store, without the app.</summary>
public sealed class IdleStoreTests : IDisposable
{
    private readonly TempStore _store = new();
    /// <summary>
    /// Taken before a test can replace the clock; without putting it back, later tests would run on
    /// a frozen time.
    /// </summary>
    private readonly Func<DateTime> _oldClock = TimeUtil.NowProvider;

    public void Dispose()
    {
        TimeUtil.NowProvider = _oldClock;
        _store.Dispose();
    }

    /// <summary>
    /// Looked up on each use, so a call after Reopen gets the values the store gives then, not
    /// those held before.
    /// </summary>
    private GardenStoredValues Idle => _store.GardenValues;

    private static void SaveAvatar(string id, string createTime)
    {
        var list = new SavedAvatarStore();
        list.Add(new AvatarRecord { Info = new AvatarRecordInfo { Id = id } }, id);
        // Add stamps "now"; the test wants a known order.
        List<AvatarRecord> all = list.ReadRecords(false);
        all.Find(a => a.Info.Id == id)!.Info.CreateTime = createTime;
        // Writes the whole list back, earlier avatars included, so the helper can be called
        // several times in one test.
        KeyValueStore.Save(SavedAvatarStore.StoreKey, all);
    }

    private static GardenDragonRecord Dragon(string id, int scene, string avatarId, string createTime) =>
        new() { DragonId = id, SceneId = scene, AvatarId = avatarId, Blood = 100, CreatedAt = createTime };

    [Fact]
    public void Checks_drop_eggs_and_dragons_of_deleted_avatars_and_keep_waiting_eggs_and_the_rest()
    {
        SaveAvatar("kept", "2024-01-01 10:00:00");
        Idle.Eggs.Add(new GardenEggRecord { EggId = "sel", Slot = 0 });
        Idle.Eggs.Add(new GardenEggRecord { EggId = "gone1", Slot = 1, State = GardenEggState.Hatching, AvatarId = "deleted" });
        Idle.Eggs.Add(new GardenEggRecord { EggId = "gone2", Slot = 2, State = GardenEggState.ReadyToHatch, AvatarId = "deleted2" });
        Idle.Dragons.Add(Dragon("d1", 1, "deleted", "2024-01-01 10:00:00"));
        Idle.Dragons.Add(Dragon("d2", 1, "kept", "2024-01-01 10:00:00"));

        var notice = new GardenNotice();
        Assert.True(Idle.Eggs.RemoveEggsOfDeletedAvatars(notice));
        Assert.True(Idle.Dragons.RemoveDragonsOfDeletedAvatars(notice));
        // The first call reported a change; with nothing left to remove the same check must report
        // none.
        Assert.False(Idle.Eggs.RemoveEggsOfDeletedAvatars(notice));
        Assert.Null(notice.Take());

        _store.Reopen();
        Assert.Equal(["sel"], Idle.Eggs.Get().Select(e => e.EggId));
        Assert.Equal(["d2"], Idle.Dragons.Get().Select(d => d.DragonId));
    }

    [Fact]
    public void A_waiting_egg_survives_with_no_saved_avatars_at_all()
    {
        // The egg names no avatar yet. An empty avatar list must not make it look like an egg
        // whose avatar was deleted.
        Idle.Eggs.Add(new GardenEggRecord { EggId = "sel" });
        Assert.False(Idle.Eggs.RemoveEggsOfDeletedAvatars(new GardenNotice()));
        Assert.Single(Idle.Eggs.Get());
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 1, 0 }, 2)]
    [InlineData(new[] { 0, 1, 2 }, -1)]
    public void Lowest_free_egg_slot(int[] used, int expected)
    {
        foreach (int slot in used) Idle.Eggs.Add(new GardenEggRecord { EggId = "e" + slot, Slot = slot });
        // With three slots, 0 and 2 taken gives 1; the order in which eggs were added does not
        // matter, and a full garden gives -1.
        Assert.Equal(expected, Idle.Eggs.LowestFreeSlot(3));
    }

    [Fact]
    public void Scene_lists_are_newest_first_per_scene_with_their_avatars_attached_or_null_when_deleted()
    {
        SaveAvatar("a", "2024-01-01 10:00:00");
        SaveAvatar("b", "2024-01-02 10:00:00");
        Idle.Dragons.Add(Dragon("old", 1, "a", "2024-02-01 10:00:00"));
        Idle.Dragons.Add(Dragon("other", 2, "b", "2024-02-05 10:00:00"));
        Idle.Dragons.Add(Dragon("new", 1, "b", "2024-02-03 10:00:00"));
        Idle.Dragons.Add(Dragon("orphan", 1, "deleted", "2024-02-02 10:00:00"));

        // Sorted by the dragon's own creation time: 3, 2 and 1 February, though they were added as
        // old, new, orphan.
        List<GardenDragonRecord> scene1 = Idle.Dragons.GetSceneWithAvatars(1);
        Assert.Equal(["new", "orphan", "old"], scene1.Select(d => d.DragonId));
        Assert.Equal("b", scene1[0].Avatar?.Info.Id);
        Assert.Null(scene1[1].Avatar);
        Assert.Same(Idle.Dragons.Get()[0], scene1[2]); // the stored record itself, not a copy

        Dictionary<int, List<GardenDragonRecord>> all = Idle.Dragons.GetAllScenesWithAvatars();
        // Every scene has a key, even one without dragons, so a caller can index by scene number
        // without a check.
        Assert.Equal(Enumerable.Range(1, GardenTuning.SceneCount), all.Keys.Order());
        Assert.Equal(["other"], all[2].Select(d => d.DragonId));
        Assert.Empty(all[6]);
    }

    [Fact]
    public void First_run_unlocks_scene_1_only_and_the_first_visit_gift_gives_30_meat_once_marked()
    {
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, Idle.UnlockedScenes.Get());
        // This room's app services throw when called, so the gift has to work from the store
        // alone.
        StoreOnlyGarden.Build(_store).Actions.GiveFirstVisitGift();
        Assert.Equal(30, Idle.Meat.Get());
        Assert.Equal(1, Idle.FirstVisitGifts.Get());
    }

    [Fact]
    public void Egg_target_is_24_energy_during_the_guide_and_100_after()
    {
        Assert.Equal(24f, Idle.Guide.EnergyPerEgg());
        Idle.Guide.Get().IsGuided = true;
        Assert.Equal(100f, Idle.Guide.EnergyPerEgg());
    }

    [Theory]
    [InlineData(9, 24, 0, false)]   // day 10 claimed, a full day later: the cycle starts again
    [InlineData(2, 24, 3, false)]   // day 3 claimed, next day: day 4 opens
    [InlineData(2, 23, 2, true)]    // 23 hours after that midnight: nothing changes
    public void Sign_in_opens_the_next_day_a_full_day_after_the_claims_midnight(int claimedPos, int hoursAfterMidnight, int posAfter, bool stillSigned)
    {
        // The claim is made at 15:00 but counted from that day's midnight, so the next day opens
        // nine hours later, not 24.
        var claimDay = new DateTime(2024, 3, 10, 15, 0, 0, DateTimeKind.Local);
        TimeUtil.NowProvider = () => claimDay;
        StoredGardenSignIn sign = Idle.SignIn;
        sign.Get().DayIndex = claimedPos;
        // DayIndex was changed only on the record in hand. No other save comes before the reopen,
        // so this call has to store it too.
        sign.MarkTodayClaimed();
        Assert.Equal(TimeUtil.UnixTimeOf("2024-03-10 00:00:00", 1), sign.Get().LastClaimDayStart);

        // The extra second puts the clock just past the boundary. DayIndex counts from 0, so 9 is
        // day 10 and goes back to 0.
        TimeUtil.NowProvider = () => claimDay.Date.AddHours(hoursAfterMidnight).AddSeconds(1);
        _store.Reopen();
        GardenSignInRecord after = Idle.SignIn.Get();
        Assert.Equal(posAfter, after.DayIndex);
        Assert.Equal(stillSigned, after.IsClaimedToday);
    }
}
