/*
 * Checks that the garden keeps its eggs and dragons when stored data is damaged, a write fails or
 * an action is repeated, and that it tells the user when something was set aside or deleted. Most
 * tests prepare a session without entering it, change the stored text through KeyValueStore, and
 * only then call Enter, since the garden has to meet the damage on its way in. ReopenStore comes
 * in between when the garden's own lists must be read again. Results are compared in three places:
 * the lists in memory, the stored text and the live scene.
 */
using System.Text.RegularExpressions;
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.GardenUi;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>
/// The garden lets a dragon or an egg go only when the user deleted its avatar; damaged or emptied data never
/// empties the garden for good, and hatch and release happen once.
/// </summary>
public class GardenKeepsItsDragonsTests
{
    /// <summary>
    /// Needs a session with at least three saved avatars; with fewer, Take gives fewer dragons and
    /// the counts of 3 in the tests would fail.
    /// </summary>
    private static void ThreeDragons(GardenSession g)
    {
        g.Fixtures.GiftAlreadyGiven();
        foreach (AvatarRecord avatar in g.Fixtures.Saved.Take(3)) g.Fixtures.AddDragon(avatar);
    }

    [Fact]
    public void One_unreadable_saved_avatar_keeps_every_dragon_and_tells_the_user_once()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        string text = KeyValueStore.GetText(SavedAvatarStore.StoreKey);
        // The count of 1 limits the replacement to the first match, so a single avatar gets a text
        // where a true or false belongs and cannot be read, while the others stay whole.
        KeyValueStore.Save(SavedAvatarStore.StoreKey, new Regex("\"isLookedAd\":(true|false)").Replace(text, "\"isLookedAd\":\"no\"", 1));
        garden.Enter();

        Assert.Equal(3, garden.Store.Dragons.Get().Count);
        Assert.Equal(3, GardenSession.Dragons.Count);
        Assert.Equal(GardenNotice.KeptAsideTerm, GardenSession.TipsTerm);
        // Each dragon keeps the look stored with it.
        Assert.All(GardenSession.Dragons, d => Assert.Contains(d.AvatarView!.Layers.Values, layer => layer.ActiveSelf));

        // The message is closed and the garden entered a second time: the damage was already told,
        // so no message may open, and the dragons must still be there.
        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        garden.Enter();
        Assert.Null(GardenSession.TipsTerm);
        Assert.Equal(3, garden.Store.Dragons.Get().Count);
    }

    [Fact]
    public void An_egg_kept_aside_while_the_store_loads_is_told_when_the_garden_opens_and_only_then()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        // The text is valid JSON, yet this egg is not accepted on loading and goes under the key
        // with .damaged added. ReopenStore makes that happen before the garden opens, so the
        // notice has to wait for Enter.
        KeyValueStore.Save(StoreKeys.GardenEggs, "[{\"eggId\":\"a\",\"putPos\":0,\"type\":7}]");
        garden.App.ReopenStore();

        garden.Enter();
        Assert.Equal(GardenNotice.KeptAsideTerm, GardenSession.TipsTerm);
        Assert.Equal(3, GardenSession.Dragons.Count);
        Assert.True(KeyValueStore.HasKey(StoreKeys.GardenEggs + ".damaged"));

        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        garden.Enter();
        Assert.Null(GardenSession.TipsTerm);
    }

    [Fact]
    public void Deleting_an_avatar_lets_its_dragon_go_at_once_and_the_garden_says_so_at_the_next_visit()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        AvatarRecord gone = garden.Fixtures.Saved[1];
        // A deletion has two steps: the avatar leaves the saved list, then the services are told
        // of it. The dragon must be gone from the store before the garden is entered; only the
        // message waits for the visit.
        garden.App.Root.SavedAvatars.Remove(gone.Info.Id!);
        garden.App.Root.SavedAvatarsServices.AvatarDeleted(gone.Info.Id!);

        Assert.Equal(2, garden.Store.Dragons.Get().Count);
        Assert.DoesNotContain(garden.Store.Dragons.Get(), d => d.AvatarId == gone.Info.Id);
        garden.Enter();
        Assert.Equal("SGame_TipsPopup_Tips_HasDelAvatar", GardenSession.TipsTerm);
        Assert.Equal(2, GardenSession.Dragons.Count);
    }

    /// <summary>
    /// The dragon list is empty, holds a record without an avatar, or is cut off in the middle. All
    /// three leave no dragon, and with the egg list emptied too the garden must supply a new egg
    /// that waits for an avatar.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"sceneAvatarId\":\"d1\",\"sceneId\":1}]")]
    [InlineData("[{\"sceneAvatarId\":")]
    public void A_garden_left_without_egg_or_dragon_gets_an_egg_whatever_emptied_it(string storedDragons)
    {
        using var garden = new GardenSession(enter: false, beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        KeyValueStore.Save(StoreKeys.GardenDragons, storedDragons);
        KeyValueStore.Save(StoreKeys.GardenEggs, "[]");
        garden.App.ReopenStore();
        garden.Enter();

        Assert.Empty(garden.Store.Dragons.Get());
        Assert.Equal(GardenEggState.WaitingForAvatar, Assert.Single(garden.Store.Eggs.Get()).State);
        Assert.Single(GardenSession.Eggs);
    }

    [Fact]
    public void An_egg_hatches_once_and_a_dragon_is_released_once()
    {
        using var garden = new GardenSession(savedAvatars: 2, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0, GardenEggState.ReadyToHatch, g.Fixtures.Saved[0].Info.Id);
            g.Fixtures.AddDragon(g.Fixtures.Saved[1]);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        // The popup holds the egg from before the list is cleared. Submitting it must add nothing:
        // the one dragon counted below is the one stored at the start, and a hatch would make it
        // two.
        var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
        hatch.Init(egg);
        garden.Store.Eggs.Get().Clear(); // the egg is gone meanwhile (hatched by another path)
        hatch.SubmitClick();
        garden.Host.Frames(30);
        Assert.Single(garden.Store.Dragons.Get());

        // The same record is used for both releases. The second finds its dragon already gone, and
        // must not lay a second egg.
        GardenDragonRecord dragon = garden.Store.Dragons.Get()[0];
        var release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.OnAdWatched();
        garden.Host.Frames(30);
        release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.OnAdWatched();
        garden.Host.Frames(30);

        Assert.Empty(garden.Store.Dragons.Get());
        Assert.Single(garden.Store.Eggs.Get());
        // Both lists were written together: a restart reads the same garden.
        Assert.Equal("[]", KeyValueStore.GetText(StoreKeys.GardenDragons));
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!);
    }

    [Fact]
    public void A_hatch_whose_write_fails_keeps_the_egg_ready_and_adds_no_dragon_until_the_retry()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0, GardenEggState.ReadyToHatch, g.Fixtures.Saved[0].Info.Id);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        // Only writes to the dragon list fail, and only inside this block. A hatch changes both
        // lists, so a half-done one would lose the egg or show a dragon that was not saved.
        using (new Store.StoreFault(13, onlyKey: StoreKeys.GardenDragons))
        {
            var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
            hatch.Init(egg);
            hatch.SubmitClick();
            garden.Host.Frames(30);
        }
        // The egg must remain in memory and in the stored text, and no dragon may appear in the
        // store or the scene.
        Assert.Single(garden.Store.Eggs.Get());
        Assert.Empty(garden.Store.Dragons.Get());
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!);
        Assert.Empty(GardenSession.Dragons);

        // The fault ended with the block, so the same hatch now goes through: the egg leaves and
        // one dragon comes.
        var retry = PopupPool.OpenPopup<GardenHatchPopup>(true);
        retry.Init(Assert.Single(GardenSession.Eggs));
        retry.SubmitClick();
        garden.Host.Frames(30);
        Assert.Empty(garden.Store.Eggs.Get());
        Assert.Single(garden.Store.Dragons.Get());
    }

    [Fact]
    public void A_ready_egg_whose_avatar_cannot_be_read_says_so_takes_another_avatar_and_hatches_it_without_a_new_wait()
    {
        string lost = "";
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddDragon(g.Fixtures.Saved[2]);
            // The id is read from the stored list because the replacement below hits the first
            // record there, and the egg must belong to exactly that avatar.
            lost = KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records![0].Info.Id!;
            g.Fixtures.AddEgg(0, GardenEggState.ReadyToHatch, lost);
        });
        // The egg's avatar is the first stored record, and it becomes unreadable: kept aside, not deleted.
        string text = KeyValueStore.GetText(SavedAvatarStore.StoreKey);
        KeyValueStore.Save(SavedAvatarStore.StoreKey, new Regex("\"isLookedAd\":(true|false)").Replace(text, "\"isLookedAd\":\"no\"", 1));
        garden.Enter();
        Assert.Equal(GardenNotice.KeptAsideTerm, GardenSession.TipsTerm);
        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);

        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        // The egg is ready, but without a readable avatar the click must explain this and not open
        // the hatch popup. Confirming the message leads to the avatar picker.
        egg.EggClick(null);
        Assert.Equal(GardenEgg.AvatarUnreadableTerm, GardenSession.TipsTerm);
        Assert.False(GardenSession.IsOpen<GardenHatchPopup>());
        garden.TapPopup<GardenMessagePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        GardenAvatarPickerPopup picker = GardenSession.Popup<GardenAvatarPickerPopup>();
        // Takes the first avatar that is not in the garden yet. If there were none, FindIndex
        // would give -1 and the next line would throw.
        int free = picker.Choices.FindIndex(c => !c.IsInGarden);
        string chosen = picker.Choices[free].Record.Info.Id!;
        picker.Select(free);

        // A refused write keeps the egg's lost avatar in memory as on disk, and the picker open for a retry.
        using (new Store.StoreFault(13, onlyKey: StoreKeys.GardenEggs)) picker.SubmitClick();
        Assert.Equal(lost, garden.Store.Eggs.Get()[0].AvatarId);
        Assert.True(GardenSession.IsOpen<GardenAvatarPickerPopup>());

        picker.SubmitClick();
        garden.Host.Frames(30);
        // Read from the stored text to show that the second try was written. The state is still
        // ready, so the new avatar starts no countdown.
        GardenEggRecord stored = Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!);
        Assert.Equal((GardenEggState.ReadyToHatch, chosen), (stored.State, stored.AvatarId));

        // The same egg now opens the hatch popup, since its avatar can be read.
        egg.EggClick(null);
        GardenSession.Popup<GardenHatchPopup>().SubmitClick();
        garden.Host.Frames(30);
        Assert.Empty(garden.Store.Eggs.Get());
        Assert.Contains(garden.Store.Dragons.Get(), d => d.AvatarId == chosen);
        Assert.True(KeyValueStore.HasKey(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix)); // the unreadable avatar is still kept
    }

    [Fact]
    public void The_developer_clear_keeps_the_app_wide_coins_and_scene_1_open()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        garden.Coins = 4321;
        // Scene 2 is added so that the clear has something to remove: of the unlocked scenes only
        // 1 may remain.
        garden.Store.UnlockedScenes.Add(2, 1);

        garden.Garden.Actions.ClearGardenData();

        Assert.Equal(4321, garden.Coins);
        Assert.Equal([1], garden.Store.UnlockedScenes.Get().Keys);
        Assert.Empty(garden.Store.Eggs.Get());
        // The same values are checked again after a reopen, so the cleared state must have been
        // written and not just held in memory.
        garden.App.ReopenStore();
        Assert.Equal([1], garden.Store.UnlockedScenes.Get().Keys);
        Assert.Equal(4321, garden.Coins);
    }
}
