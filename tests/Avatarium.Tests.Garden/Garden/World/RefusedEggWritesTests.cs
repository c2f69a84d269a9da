using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.GardenUi;
using Avatarium.Tests.Services;
using Avatarium.Tests.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>
/// An egg's state changes the store refuses: the egg keeps the state the disk holds, a wait already served or
/// skipped stays owed without another ad, and a countdown that ends on a refusing disk retries now and then and
/// tells the user once.
/// </summary>
public class RefusedEggWritesTests
{
    private static long Seconds(GardenSession g) => new DateTimeOffset(g.Now).ToUnixTimeSeconds();

    private static GardenEggState StoredState(GardenSession g) =>
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!).State;

    private static void AssertStateEverywhere(GardenSession g, GardenEgg egg, GardenEggState state) =>
        Assert.Equal((state, state, state), (egg.Record!.State, g.Store.Eggs.Get()[0].State, StoredState(g)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_countdown_ending_on_a_refusing_disk_stays_hatching_retries_every_few_seconds_and_tells_once(bool tapToRetry)
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0, GardenEggState.Hatching, g.Fixtures.Saved[0].Info.Id, Seconds(g) + 2);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        var tips = new HashSet<TipsItem>();
        long failedBefore = KeyValueStore.FailedWrites;
        using (new StoreFault(13, StoreKeys.GardenEggs))
        {
            for (int i = 0; i < 120; i++)
            {
                garden.Host.Advance(0.5f);
                tips.UnionWith(garden.App.Canvas.GetComponentsInChildren<TipsItem>().Where(t => t.Text?.Term == "store_write_full"));
            }
            AssertStateEverywhere(garden, egg, GardenEggState.Hatching);
            Assert.True(egg.IsReadyOwed);
        }
        // About 58 seconds past the end: a first try and one every 10 s, not one a frame; one tip, not one a try.
        Assert.InRange(KeyValueStore.FailedWrites - failedBefore, 5, 7);
        Assert.Single(tips);

        if (tapToRetry)
        {
            egg.EggClick(null);
            Assert.True(GardenSession.IsOpen<GardenHatchPopup>());
            Assert.False(GardenSession.IsOpen<GardenSkipWaitPopup>());
        }
        else
        {
            garden.Host.Advance(GardenEgg.ReadyRetrySeconds);
        }
        AssertStateEverywhere(garden, egg, GardenEggState.ReadyToHatch);
        Assert.True(egg.ReadyView!.ActiveSelf);
    }

    [Fact]
    public void A_quiet_countdown_retry_leaves_another_screens_refused_write_to_be_told()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0, GardenEggState.Hatching, g.Fixtures.Saved[0].Info.Id, Seconds(g) + 2);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        var tips = new HashSet<TipsItem>();
        void Run(float seconds)
        {
            for (float elapsed = 0; elapsed < seconds; elapsed += 0.5f)
            {
                garden.Host.Advance(0.5f);
                tips.UnionWith(garden.App.Canvas.GetComponentsInChildren<TipsItem>().Where(t => t.Text?.Term == "store_write_full"));
            }
        }
        // The countdown ends on a refusing disk and tells it once; the watcher's quiet time passes.
        using (new StoreFault(13, StoreKeys.GardenEggs)) Run(3f + (float)StoreFailureWatcher.QuietSeconds);
        Assert.Single(tips);

        // Another screen's write is refused, and in the same frame the countdown retries unreported (the clock has
        // passed the egg's end, so the countdown set from it again retries at once).
        garden.SetNow(garden.Now.AddSeconds(10));
        long failedBefore = KeyValueStore.FailedWrites;
        RefusesOneOtherWrite other = new Node("OtherScreen").AddComponent<RefusesOneOtherWrite>();
        try
        {
            Run(1f);
        }
        finally
        {
            KeyValueStore.WriteFault = null;
        }
        Assert.True(other.Refused);
        Assert.Equal(2, KeyValueStore.FailedWrites - failedBefore);
        Assert.True(egg.IsReadyOwed);
        Assert.Equal(2, tips.Count);
    }

    [Fact]
    public void A_refused_choice_or_skip_keeps_the_eggs_state_and_its_popup_and_the_retry_needs_no_second_ad()
    {
        // Three dragons make this the fourth egg, whose two-minute wait outlasts the test's ad.
        using var garden = new GardenSession(savedAvatars: 4, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            foreach (AvatarRecord avatar in g.Fixtures.Saved.Skip(1)) g.Fixtures.AddDragon(avatar);
            g.Fixtures.AddEgg(0);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        GardenPopups.OpenAvatarPicker(egg);
        garden.Host.Frames(2);
        GardenAvatarPickerPopup picker = GardenSession.Popup<GardenAvatarPickerPopup>();
        picker.Select(0);
        using (new StoreFault(13, StoreKeys.GardenEggs)) picker.SubmitClick();
        AssertStateEverywhere(garden, egg, GardenEggState.WaitingForAvatar);
        Assert.True(GardenSession.IsOpen<GardenAvatarPickerPopup>());
        picker.SubmitClick();
        garden.Host.Advance(1f);
        AssertStateEverywhere(garden, egg, GardenEggState.Hatching);
        Assert.Equal(Seconds(garden) + GardenHatchTime.HatchSeconds(4), egg.Record!.HatchesAt);
        Assert.False(GardenSession.IsOpen<GardenAvatarPickerPopup>());

        GardenPopups.OpenSkipWait(egg);
        garden.Host.Frames(2);
        garden.TapPopup<GardenSkipWaitPopup>("Panel/SubmitBtn");
        using (new StoreFault(13, StoreKeys.GardenEggs)) garden.WatchAd();
        garden.Host.Frames(1);
        AssertStateEverywhere(garden, egg, GardenEggState.Hatching);
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));
        Assert.True(GardenSession.IsOpen<GardenSkipWaitPopup>());

        int requests = ServicesKit.RewardedRequests;
        garden.TapPopup<GardenSkipWaitPopup>("Panel/SubmitBtn");
        Assert.Null(garden.Kit.Overlay);
        Assert.Equal(requests, ServicesKit.RewardedRequests);
        garden.Host.Advance(1f);
        AssertStateEverywhere(garden, egg, GardenEggState.ReadyToHatch);
        Assert.False(GardenSession.IsOpen<GardenSkipWaitPopup>());
    }

    /// <summary>A screen whose one write, made in its first frame, the store refuses along with the egg list's; the app
    /// then comes back to the front, which makes the countdown retry at once.</summary>
    private sealed class RefusesOneOtherWrite : Behaviour
    {
        public bool Refused { get; private set; }

        protected override void Update()
        {
            if (Refused) return;
            KeyValueStore.WriteFault = key => key is StoreKeys.GardenEggs or StoreKeys.MusicSwitch ? new Microsoft.Data.Sqlite.SqliteException("simulated failure 13", 13) : null;
            Refused = !KeyValueStore.Save(StoreKeys.MusicSwitch, 0);
            AppFocus.Report(true);
            AppFocus.Report(false);
        }
    }
}
