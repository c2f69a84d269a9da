/*
 * Plays the dragon popups through a running garden session. Each test puts its saved dragons and
 * meat in place before the garden is entered, taps popup buttons, lets frames pass or finishes an
 * ad, then compares the records in memory, the stored text and the open popups. Several tests use
 * a StoreFault to refuse writes to one key for the length of a single step; the action must then
 * change nothing, keep the popup open and succeed on the next tap.
 */
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenUi;

/// <summary>Feeding, reviving and releasing dragons.</summary>
public class DragonPopupTests
{
    /// <summary>
    /// Single throws unless exactly one dragon is left, so each use also checks the count.
    /// </summary>
    private static GardenDragonRecord OnlyDragon(GardenSession garden) => garden.Store.Dragons.Get().Single();

    // A tap on the popup's button that retries what a watched ad paid for, without asking for another ad.
    private static void TapWithoutAnotherAd<T>(GardenSession garden)
    {
        // Taken before the tap, so an unchanged count together with the missing overlay shows that
        // the retry asked for no ad.
        int requests = Avatarium.Tests.Services.ServicesKit.RewardedRequests;
        garden.TapPopup<T>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.Null(garden.Kit.Overlay);
        Assert.Equal(requests, Avatarium.Tests.Services.ServicesKit.RewardedRequests);
    }

    /// <summary>
    /// The two sides of the price: 15 meat leaves 0 and fills the blood to 100, while 14 changes
    /// neither meat nor blood and shows a tip.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void Feeding_takes_15_meat_and_refuses_14(int meat, bool fed)
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], blood: 8);
            g.Meat = meat;
        });
        GardenPopups.OpenFeed(GardenSession.Dragons.Single());
        garden.Host.Frames(2);
        // The label shows the price, so it reads "x15" even when the player has 14.
        Assert.Equal("x15", GardenSession.Popup<GardenFeedPopup>().MeatText!.Value);
        garden.TapPopup<GardenFeedPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);

        Assert.Equal(fed ? 0 : 14, garden.Meat);
        Assert.Equal(fed ? 100f : 8f, OnlyDragon(garden).Blood);
        Assert.Equal(fed ? null : "SGame_TipsPopup_Tips_MeatNotEnough", GardenSession.TipsTerm);
        // The popup closes in both cases, unlike after a refused write, where it stays open for a
        // retry.
        Assert.False(GardenSession.IsOpen<GardenFeedPopup>());
        Assert.Equal((fed ? 0 : 14).ToString(), GardenSession.Label(GardenSession.Hud("TopBar/FoodPill/foodText")).Value);
    }

    // Only the dragons' write or only the meat's is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(StoreKeys.GardenDragons)]
    [InlineData(StoreKeys.GardenMeat)]
    public void A_feeding_the_store_refuses_costs_no_meat_heals_nothing_and_the_retry_feeds(string refusedKey)
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], blood: 8);
            g.Meat = 20;
        });
        // Parses the text held by the key-value store, so a change kept in memory but not written
        // would be noticed.
        float StoredBlood() => Assert.Single(StoreJson.Deserialize<List<GardenDragonRecord>>(KeyValueStore.GetText(StoreKeys.GardenDragons))!).Blood;
        GardenPopups.OpenFeed(GardenSession.Dragons.Single());
        garden.Host.Frames(2);

        // The fault ends with this statement, so it covers the tap but not the frames after it or
        // the second tap.
        using (new StoreFault(13, refusedKey)) garden.TapPopup<GardenFeedPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.Equal(20, garden.Meat);
        // Memory and store must agree on the old value; healing one without the other would bring
        // a different dragon back after a restart.
        Assert.Equal((8f, 8f), (OnlyDragon(garden).Blood, StoredBlood()));
        Assert.True(GardenSession.IsOpen<GardenFeedPopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        garden.TapPopup<GardenFeedPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        // One price has been paid for two taps: 20 - 15 = 5.
        Assert.Equal(5, garden.Meat);
        Assert.Equal((100f, 100f), (OnlyDragon(garden).Blood, StoredBlood()));
        Assert.False(GardenSession.IsOpen<GardenFeedPopup>());
    }

    [Fact]
    public void Reviving_by_ad_keeps_the_blood_and_counts_the_dragon_alive()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], blood: 40, isDie: 1);
        });
        // Makes sure the dragon is counted as fainted first, so that the 0 below is a real change.
        Assert.Equal(1, GardenSession.Counters.FaintedDragonsOnScene);
        GardenPopups.OpenRevive(GardenSession.Dragons.Single());
        garden.Host.Frames(2);
        garden.TapPopup<GardenRevivePopup>("Panel/SubmitBtn");
        garden.WatchAd();

        // Reviving clears the flag and leaves the blood at 40, whereas feeding fills it to 100.
        Assert.Equal((0, 40f), (OnlyDragon(garden).FaintedFlag, OnlyDragon(garden).Blood));
        Assert.Equal(0, GardenSession.Counters.FaintedDragonsOnScene);
        Assert.False(GardenSession.IsOpen<GardenRevivePopup>());
        Assert.Contains("SGame_DragonUI/Die_Ad_Ck_Completed", garden.Kit.Events);
    }

    [Fact]
    public void A_revive_the_store_refuses_keeps_the_dragon_fainted_and_the_next_tap_revives_it_without_another_ad()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], blood: 40, isDie: 1);
        });
        // Reads the flag from the stored text, to be compared with the record in memory.
        int StoredFlag() => Assert.Single(StoreJson.Deserialize<List<GardenDragonRecord>>(KeyValueStore.GetText(StoreKeys.GardenDragons))!).FaintedFlag;
        GardenPopups.OpenRevive(GardenSession.Dragons.Single());
        garden.Host.Frames(2);
        garden.TapPopup<GardenRevivePopup>("Panel/SubmitBtn");
        // The revive is written when the ad has been watched and not at the tap before it, so the
        // fault has to surround WatchAd.
        using (new StoreFault(13, StoreKeys.GardenDragons)) garden.WatchAd();
        garden.Host.Frames(2);
        Assert.Equal((1, 1), (OnlyDragon(garden).FaintedFlag, StoredFlag()));
        Assert.Equal(1, GardenSession.Counters.FaintedDragonsOnScene);
        Assert.True(GardenSession.IsOpen<GardenRevivePopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        // The ad already watched still counts, so this tap goes straight to the revive.
        TapWithoutAnotherAd<GardenRevivePopup>(garden);
        Assert.Equal((0, 0), (OnlyDragon(garden).FaintedFlag, StoredFlag()));
        Assert.Equal(0, GardenSession.Counters.FaintedDragonsOnScene);
        Assert.False(GardenSession.IsOpen<GardenRevivePopup>());
    }

    [Fact]
    public void Releasing_a_dragon_of_another_scene_from_the_dragon_list_gives_an_empty_egg_and_frees_its_avatar()
    {
        // Filled by the callback below and kept to check later that the popup holds this very
        // record.
        GardenDragonRecord? away = null;
        using var garden = new GardenSession(savedAvatars: 2, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], sceneId: 1);
            away = g.Fixtures.AddDragon(g.Fixtures.Saved[1], sceneId: 3);
        });
        garden.Tap(GardenSession.Hud("LeftBtns/SceneAvatarBtn"));
        GardenDragonListPopup list = GardenSession.Popup<GardenDragonListPopup>();
        Assert.False(list.PreviousButton!.Interactable); // scene 1
        // Two steps lead from scene 1 to scene 3, where the second dragon lives.
        garden.TapPopup<GardenDragonListPopup>("Panel/nextBtn");
        garden.TapPopup<GardenDragonListPopup>("Panel/nextBtn");
        Assert.Equal(3, list.SceneId);
        // Scene 3 holds one dragon, so the first cell is marked and the next two are empty.
        Assert.Equal([true, false, false], list.Cells.Take(3).Select(c => c.Mark!.ActiveSelf));
        garden.TapPopup<GardenDragonListPopup>("Panel/cell_0");
        garden.Host.Frames(2);
        // The popup works on the store's own record, not on a copy.
        Assert.Same(away, GardenSession.Popup<GardenDragonToEggPopup>().Dragon);

        garden.TapPopup<GardenDragonToEggPopup>("Panel/SubmitBtn");
        garden.WatchAd();

        GardenDragonRecord left = Assert.Single(garden.Store.Dragons.Get());
        Assert.Equal(1, left.SceneId);
        Assert.Single(GardenSession.Dragons); // the current scene's dragon stays
        Assert.Contains(garden.Store.Eggs.Get(), e => e.State == GardenEggState.WaitingForAvatar);
        // The released dragon no longer claims its avatar, whose id must therefore be gone from
        // those used in the garden.
        Assert.DoesNotContain(garden.Fixtures.Saved[1].Info.Id!, garden.Garden.AvatarIdsInGarden());
    }

    [Fact]
    public void A_release_the_store_refuses_keeps_the_dragon_and_the_popup_and_the_next_tap_releases_it_without_another_ad()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[0]);
        });
        int StoredDragons() => StoreJson.Deserialize<List<GardenDragonRecord>>(KeyValueStore.GetText(StoreKeys.GardenDragons))!.Count;
        // Opens the popup directly with its dragon, without going through the dragon list.
        Avatarium.UI.PopupPool.OpenPopup<GardenDragonToEggPopup>(true).Init(OnlyDragon(garden));
        garden.Host.Frames(2);
        garden.TapPopup<GardenDragonToEggPopup>("Panel/SubmitBtn");
        // The refusal hits the eggs alone, yet the dragon must stay as well: its removal and the
        // new egg are stored together or not at all.
        using (new StoreFault(13, StoreKeys.GardenEggs)) garden.WatchAd();
        garden.Host.Frames(2);
        Assert.Equal((1, 1), (garden.Store.Dragons.Get().Count, StoredDragons()));
        Assert.Empty(garden.Store.Eggs.Get());
        Assert.True(GardenSession.IsOpen<GardenDragonToEggPopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        TapWithoutAnotherAd<GardenDragonToEggPopup>(garden);
        Assert.Equal((0, 0), (garden.Store.Dragons.Get().Count, StoredDragons()));
        Assert.Contains(garden.Store.Eggs.Get(), e => e.State == GardenEggState.WaitingForAvatar);
        Assert.False(GardenSession.IsOpen<GardenDragonToEggPopup>());
    }

    [Fact]
    public void Closing_the_release_popup_goes_back_to_the_dragon_list()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.AddDragon(g.Fixtures.Saved[0]));
        garden.Tap(GardenSession.Hud("LeftBtns/SceneAvatarBtn"));
        GardenDragonListPopup list = GardenSession.Popup<GardenDragonListPopup>();
        // The one dragon fills cell 0, so cell 1 has nothing to release and cannot be tapped.
        Assert.False(list.Cells[1].Button!.Interactable); // an empty place
        garden.TapPopup<GardenDragonListPopup>("Panel/cell_0");
        garden.Host.Frames(2);
        garden.TapPopup<GardenDragonToEggPopup>("Panel/CloseBtn");
        garden.Host.Frames(2);
        // Closing brings the list back and releases nothing, so the dragon is still in the store.
        Assert.False(GardenSession.IsOpen<GardenDragonToEggPopup>());
        Assert.True(GardenSession.IsOpen<GardenDragonListPopup>());
        Assert.Single(garden.Store.Dragons.Get());
    }
}
