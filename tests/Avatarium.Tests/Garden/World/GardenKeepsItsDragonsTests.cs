/*
 * Runs whole garden visits against stored data that was damaged, emptied, deleted or refused by
 * the store, and checks which eggs and dragons remain. GardenSession hosts the app; its
 * beforeEnter callback fills the stored lists before the garden opens, and enter: false leaves
 * room to alter the stored text before calling Enter. Assertions compare three views that must
 * agree: the in-memory lists reached through Idle, the dragons and eggs shown in the scene, and
 * the JSON text in KeyValueStore.
 */
using System.Text.RegularExpressions;
using Avatarium.SavedAvatars;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Garden;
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
    /// Looked up again on each use, so code that runs after ResetForTests works with the current
    /// instance.
    /// </summary>
    private static GardenStoredValues Idle => GardenStoredValues.instance;

    /// <summary>
    /// Marks the gift as given first, so that entering adds no egg that would disturb the counts.
    /// </summary>
    private static void ThreeDragons(GardenSession g)
    {
        GardenFixtures.GiftAlreadyGiven();
        foreach (AvatarRecord avatar in GardenFixtures.Saved.Take(3)) GardenFixtures.AddDragon(avatar);
    }

    [Fact]
    public void One_unreadable_saved_avatar_keeps_every_dragon_and_tells_the_user_once()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        string text = KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME);
        // The replacement count of 1 damages a single record: its boolean becomes the string "no",
        // while the list around it stays valid JSON and the other two avatars stay readable.
        KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, new Regex("\"isLookedAd\":(true|false)").Replace(text, "\"isLookedAd\":\"no\"", 1));
        garden.Enter();

        Assert.Equal(3, Idle.avatarListLV.GetLocalVal().Count);
        Assert.Equal(3, GardenSession.Dragons.Count);
        Assert.Equal(GardenNotice.KeptAsideTerm, GardenSession.TipsTerm);
        // Each dragon keeps the look stored with it.
        Assert.All(GardenSession.Dragons, d => Assert.Contains(d.previewUI!.Layers.Values, layer => layer.ActiveSelf));

        // Closes the message and lets 30 frames pass before entering again, so a tip found
        // afterwards would be a new one and not the first still open.
        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        garden.Enter();
        Assert.Null(GardenSession.TipsTerm);
        Assert.Equal(3, Idle.avatarListLV.GetLocalVal().Count);
    }

    [Fact]
    public void Deleting_an_avatar_lets_its_dragon_go_at_once_and_the_garden_says_so_at_the_next_visit()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        AvatarRecord gone = GardenFixtures.Saved[1];
        AppState.instance!.historyMakeListDM.Remove(gone.info.id!);
        // The list removal and the deletion callback are separate steps here. Both run before
        // Enter, so the count of two below shows the dragon leaves without a garden visit.
        SavedAvatarsServices.AvatarDeleted!(gone.info.id!);

        Assert.Equal(2, Idle.avatarListLV.GetLocalVal().Count);
        Assert.DoesNotContain(Idle.avatarListLV.GetLocalVal(), d => d.avatarId == gone.info.id);
        garden.Enter();
        Assert.Equal("SGame_TipsPopup_Tips_HasDelAvatar", GardenSession.TipsTerm);
        Assert.Equal(2, GardenSession.Dragons.Count);
    }

    /// <summary>
    /// Three ways to end up without a usable dragon: an empty list, a dragon that names no avatar
    /// and carries none, and JSON cut off in the middle. Each must end with one egg in the waitSel
    /// state.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"sceneAvatarId\":\"d1\",\"sceneId\":1}]")]
    [InlineData("[{\"sceneAvatarId\":")]
    public void A_garden_left_without_egg_or_dragon_gets_an_egg_whatever_emptied_it(string storedDragons)
    {
        using var garden = new GardenSession(enter: false, beforeEnter: _ => GardenFixtures.GiftAlreadyGiven());
        KeyValueStore.Save(StoreKeys.sgameAvatarList, storedDragons);
        KeyValueStore.Save(StoreKeys.sgameEggList, "[]");
        // Drops the values held in memory, so that Enter works from the two strings just saved.
        GardenStoredValues.ResetForTests();
        garden.Enter();

        Assert.Empty(Idle.avatarListLV.GetLocalVal());
        Assert.Equal(GardenEggState.waitSel, Assert.Single(Idle.eggListLV.GetLocalVal()).type);
        Assert.Single(GardenSession.Eggs);
    }

    [Fact]
    public void An_egg_hatches_once_and_a_dragon_is_released_once()
    {
        using var garden = new GardenSession(savedAvatars: 2, beforeEnter: _ =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(0, GardenEggState.waitGet, GardenFixtures.Saved[0].info.id);
            GardenFixtures.AddDragon(GardenFixtures.Saved[1]);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
        hatch.Init(egg);
        // Clears the live list after the popup has taken its egg, so SubmitClick acts on an egg
        // that is no longer stored. The dragon count must stay at the one added during setup.
        Idle.eggListLV.GetLocalVal().Clear(); // the egg is gone meanwhile (hatched by another path)
        hatch.SubmitClick();
        garden.Host.Frames(30);
        Assert.Single(Idle.avatarListLV.GetLocalVal());

        GardenDragonRecord dragon = Idle.avatarListLV.GetLocalVal()[0];
        var release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.SucCb();
        garden.Host.Frames(30);
        // Releases the same record a second time, when it has already left the list. The first
        // release turned the dragon into an egg; a second egg here would mean the release was
        // counted twice.
        release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.SucCb();
        garden.Host.Frames(30);

        Assert.Empty(Idle.avatarListLV.GetLocalVal());
        Assert.Single(Idle.eggListLV.GetLocalVal());
        // Both lists were written together: a restart reads the same garden.
        Assert.Equal("[]", KeyValueStore.GetStr(StoreKeys.sgameAvatarList));
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetStr(StoreKeys.sgameEggList))!);
    }

    [Fact]
    public void A_hatch_whose_write_fails_keeps_the_egg_ready_and_adds_no_dragon_until_the_retry()
    {
        using var garden = new GardenSession(beforeEnter: _ =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(0, GardenEggState.waitGet, GardenFixtures.Saved[0].info.id);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        // The fault covers the dragon list's key alone, yet the egg must also stay, in memory and
        // in the stored text. Hatching therefore has to treat removing the egg and adding the
        // dragon as one change. The fault ends with this block, before the retry.
        using (new Store.StoreFault(13, onlyKey: StoreKeys.sgameAvatarList))
        {
            var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
            hatch.Init(egg);
            hatch.SubmitClick();
            garden.Host.Frames(30);
        }
        Assert.Single(Idle.eggListLV.GetLocalVal());
        Assert.Empty(Idle.avatarListLV.GetLocalVal());
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetStr(StoreKeys.sgameEggList))!);
        Assert.Empty(GardenSession.Dragons);

        var retry = PopupPool.OpenPopup<GardenHatchPopup>(true);
        // Takes the egg from the scene again, which also shows that the failed hatch left it on
        // display.
        retry.Init(Assert.Single(GardenSession.Eggs));
        retry.SubmitClick();
        garden.Host.Frames(30);
        Assert.Empty(Idle.eggListLV.GetLocalVal());
        Assert.Single(Idle.avatarListLV.GetLocalVal());
    }

    [Fact]
    public void The_developer_clear_keeps_the_app_wide_coins_and_scene_1_open()
    {
        using var garden = new GardenSession(beforeEnter: _ => GardenFixtures.GiftAlreadyGiven());
        GardenSession.Coins = 4321;
        // Opens scene 2 so the clear has something to close; afterwards scene 1 must be the sole
        // key left.
        Idle.sceneDicLV.AddVal(2, 1);

        GardenActions.instance.ClearAllData();

        Assert.Equal(4321, GardenSession.Coins);
        Assert.Equal([1], Idle.sceneDicLV.GetLocalVal().Keys);
        Assert.Empty(Idle.eggListLV.GetLocalVal());
        // Forces a fresh read, so the last two checks prove that the cleared state was stored and
        // not just set in memory.
        GardenStoredValues.ResetForTests();
        Assert.Equal([1], Idle.sceneDicLV.GetLocalVal().Keys);
        Assert.Equal(4321, GardenSession.Coins);
    }
}
