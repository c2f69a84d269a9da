/*
 * Exercises the stored lists and values of the garden directly, with a temporary store in place of
 * a running app. Tests fill the lists through GardenStoredValues, call one operation, and often
 * reopen the store to see what was really written. SaveAvatar supplies the saved avatars that eggs
 * and dragons refer to by id; an id that was never saved plays the part of a deleted avatar. The
 * clock is a static that the sign-in test replaces, so Dispose has to put it back.
 */
using Avatarium.SavedAvatars;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Garden;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>The idle game's store operations on a real store, without the app.</summary>
public class IdleStoreTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test case, so each case
    /// starts with its own store.
    /// </summary>
    private readonly TempStore _store = new();
    /// <summary>
    /// Captured before a test can replace the provider, which is shared by the whole process.
    /// </summary>
    private readonly Func<DateTime> _oldClock = TimeUtil.NowProvider;

    public void Dispose()
    {
        TimeUtil.NowProvider = _oldClock;
        _store.Dispose();
    }

    private static GardenStoredValues Idle => GardenStoredValues.instance;

    private static void SaveAvatar(string id, string createTime)
    {
        var list = new SavedAvatarStore();
        list.Add(new AvatarRecord { info = new AvatarRecordInfo { id = id } }, id);
        // Add stamps "now"; the test wants a known order.
        List<AvatarRecord> all = list.GetListData(false);
        // Changes the record inside the list that was read, then saves that whole list, since the
        // new time would otherwise not reach the store.
        all.Find(a => a.info.id == id)!.info.createTime = createTime;
        KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, all);
    }

    private static GardenDragonRecord Dragon(string id, int scene, string avatarId, string createTime) =>
        new() { sceneAvatarId = id, sceneId = scene, avatarId = avatarId, blood = 100, createTime = createTime };

    [Fact]
    public void Checks_drop_eggs_and_dragons_of_deleted_avatars_and_keep_waiting_eggs_and_the_rest()
    {
        SaveAvatar("kept", "2024-01-01 10:00:00");
        // This egg has no avatar id because none has been chosen yet, so the check must not
        // mistake it for an egg whose avatar was deleted.
        Idle.eggListLV.AddVal(new GardenEggRecord { eggId = "sel", putPos = 0 });
        Idle.eggListLV.AddVal(new GardenEggRecord { eggId = "gone1", putPos = 1, type = GardenEggState.waitTimer, avatarId = "deleted" });
        Idle.eggListLV.AddVal(new GardenEggRecord { eggId = "gone2", putPos = 2, type = GardenEggState.waitGet, avatarId = "deleted2" });
        Idle.avatarListLV.AddVal(Dragon("d1", 1, "deleted", "2024-01-01 10:00:00"));
        Idle.avatarListLV.AddVal(Dragon("d2", 1, "kept", "2024-01-01 10:00:00"));

        Assert.True(Idle.eggListLV.CheckAndDelInvalidVal());
        Assert.True(Idle.avatarListLV.CheckAndDelInvalidVal());
        // The result tells whether something was removed, so a second run over the cleaned list
        // gives false.
        Assert.False(Idle.eggListLV.CheckAndDelInvalidVal());

        _store.Reopen();
        Assert.Equal(["sel"], Idle.eggListLV.GetLocalVal().Select(e => e.eggId));
        Assert.Equal(["d2"], Idle.avatarListLV.GetLocalVal().Select(d => d.sceneAvatarId));
    }

    [Fact]
    public void A_waiting_egg_survives_with_no_saved_avatars_at_all()
    {
        Idle.eggListLV.AddVal(new GardenEggRecord { eggId = "sel" });
        Assert.False(Idle.eggListLV.CheckAndDelInvalidVal());
        Assert.Single(Idle.eggListLV.GetLocalVal());
    }

    /// <summary>
    /// With three slots, used 0 and 2 give 1, and used 1 and 0 give 2 whatever the order of adding.
    /// When 0, 1 and 2 are taken, the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 1, 0 }, 2)]
    [InlineData(new[] { 0, 1, 2 }, -1)]
    public void Lowest_free_egg_slot(int[] used, int expected)
    {
        foreach (int slot in used) Idle.eggListLV.AddVal(new GardenEggRecord { eggId = "e" + slot, putPos = slot });
        Assert.Equal(expected, Idle.eggListLV.GetMinPutPos(3));
    }

    [Fact]
    public void Scene_lists_are_newest_first_per_scene_with_their_avatars_attached_or_null_when_deleted()
    {
        SaveAvatar("a", "2024-01-01 10:00:00");
        SaveAvatar("b", "2024-01-02 10:00:00");
        Idle.avatarListLV.AddVal(Dragon("old", 1, "a", "2024-02-01 10:00:00"));
        Idle.avatarListLV.AddVal(Dragon("other", 2, "b", "2024-02-05 10:00:00"));
        Idle.avatarListLV.AddVal(Dragon("new", 1, "b", "2024-02-03 10:00:00"));
        Idle.avatarListLV.AddVal(Dragon("orphan", 1, "deleted", "2024-02-02 10:00:00"));

        List<GardenDragonRecord> scene1 = Idle.avatarListLV.GetRealAvatarListBySceneId(1);
        // Sorted by the dragons' own times, 3, 2 and 1 February. The orphan keeps its place in the
        // list with a null avatar, so callers must handle that null.
        Assert.Equal(["new", "orphan", "old"], scene1.Select(d => d.sceneAvatarId));
        Assert.Equal("b", scene1[0].avatarObj?.info.id);
        Assert.Null(scene1[1].avatarObj);
        Assert.Same(Idle.avatarListLV.GetLocalVal()[0], scene1[2]); // the stored record itself, not a copy

        Dictionary<int, List<GardenDragonRecord>> all = Idle.avatarListLV.GetAllSceneRealAvatarDic();
        // Scenes without dragons still get a key with an empty list, as scene 6 shows, so a lookup
        // by scene number from 1 to sceneCount finds an entry.
        Assert.Equal(Enumerable.Range(1, GardenTuning.sceneCount), all.Keys.Order());
        Assert.Equal(["other"], all[2].Select(d => d.sceneAvatarId));
        Assert.Empty(all[6]);
    }

    [Fact]
    public void First_run_unlocks_scene_1_only_and_the_first_visit_gift_gives_30_meat_once_marked()
    {
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, Idle.sceneDicLV.GetLocalVal());
        GardenActions.instance.SetinitialGiftVal();
        Assert.Equal(30, Idle.meatLV.GetLocalVal());
        Assert.Equal(1, Idle.initialGiftLV.GetLocalVal());
    }

    [Fact]
    public void Egg_target_is_24_energy_during_the_guide_and_100_after()
    {
        Assert.Equal(24f, Idle.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState());
        // Changes the stored record in place, and the target follows at once without a save.
        Idle.sysGuideDicOneLV.GetLocalVal().isGuided = true;
        Assert.Equal(100f, Idle.sysGuideDicOneLV.GetEnergyPerEggHatchByGuideState());
    }

    /// <summary>
    /// Positions count from 0, so 9 is day 10 and wraps to 0, while 2 is day 3 and moves on to 3.
    /// </summary>
    [Theory]
    [InlineData(9, 24, 0, false)]   // day 10 claimed, a full day later: the cycle starts again
    [InlineData(2, 24, 3, false)]   // day 3 claimed, next day: day 4 opens
    [InlineData(2, 23, 2, true)]    // 23 hours after that midnight: nothing changes
    public void Sign_in_opens_the_next_day_a_full_day_after_the_claims_midnight(int claimedPos, int hoursAfterMidnight, int posAfter, bool stillSigned)
    {
        var claimDay = new DateTime(2024, 3, 10, 15, 0, 0, DateTimeKind.Local);
        TimeUtil.NowProvider = () => claimDay;
        StoredGardenSignIn sign = Idle.signDicOneLV;
        sign.GetLocalVal().curSignPos = claimedPos;
        sign.SaveSign();
        // The claim is made at 15:00, but the time kept is the midnight that began that day.
        Assert.Equal(TimeUtil.GetTimestampByDateStr("2024-03-10 00:00:00", 1), sign.GetLocalVal().preSignTime);

        // Adding 24 hours gives 00:00:01 on 11 March, about nine hours after the claim, and the
        // next day opens. Adding 23 gives 23:00:01 on 10 March, still the day of the claim. The
        // clock moves before the reopen, so the value read afterwards is judged by the new time.
        TimeUtil.NowProvider = () => claimDay.Date.AddHours(hoursAfterMidnight).AddSeconds(1);
        _store.Reopen();
        GardenSignInRecord after = Idle.signDicOneLV.GetLocalVal();
        Assert.Equal(posAfter, after.curSignPos);
        Assert.Equal(stillSigned, after.isSigned);
    }
}
