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
    private static GardenStoredValues Idle => GardenStoredValues.Instance;

    private static void ThreeDragons(GardenSession g)
    {
        GardenFixtures.GiftAlreadyGiven();
        foreach (AvatarRecord avatar in GardenFixtures.Saved.Take(3)) GardenFixtures.AddDragon(avatar);
    }

    [Fact]
    public void One_unreadable_saved_avatar_keeps_every_dragon_and_tells_the_user_once()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        string text = KeyValueStore.GetText(SavedAvatarStore.StoreKey);
        KeyValueStore.Save(SavedAvatarStore.StoreKey, new Regex("\"isLookedAd\":(true|false)").Replace(text, "\"isLookedAd\":\"no\"", 1));
        garden.Enter();

        Assert.Equal(3, Idle.Dragons.Get().Count);
        Assert.Equal(3, GardenSession.Dragons.Count);
        Assert.Equal(GardenNotice.KeptAsideTerm, GardenSession.TipsTerm);
        // Each dragon keeps the look stored with it.
        Assert.All(GardenSession.Dragons, d => Assert.Contains(d.AvatarView!.Layers.Values, layer => layer.ActiveSelf));

        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        garden.Enter();
        Assert.Null(GardenSession.TipsTerm);
        Assert.Equal(3, Idle.Dragons.Get().Count);
    }

    [Fact]
    public void An_egg_kept_aside_while_the_store_loads_is_told_when_the_garden_opens_and_only_then()
    {
        using var garden = new GardenSession(savedAvatars: 3, enter: false, beforeEnter: ThreeDragons);
        KeyValueStore.Save(StoreKeys.GardenEggs, "[{\"eggId\":\"a\",\"putPos\":0,\"type\":7}]");
        garden.App.Store.Reopen();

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
        AvatarRecord gone = GardenFixtures.Saved[1];
        AppState.Instance!.SavedAvatars.Remove(gone.Info.Id!);
        garden.App.Root.SavedAvatarsServices.AvatarDeleted(gone.Info.Id!);

        Assert.Equal(2, Idle.Dragons.Get().Count);
        Assert.DoesNotContain(Idle.Dragons.Get(), d => d.AvatarId == gone.Info.Id);
        garden.Enter();
        Assert.Equal("SGame_TipsPopup_Tips_HasDelAvatar", GardenSession.TipsTerm);
        Assert.Equal(2, GardenSession.Dragons.Count);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"sceneAvatarId\":\"d1\",\"sceneId\":1}]")]
    [InlineData("[{\"sceneAvatarId\":")]
    public void A_garden_left_without_egg_or_dragon_gets_an_egg_whatever_emptied_it(string storedDragons)
    {
        using var garden = new GardenSession(enter: false, beforeEnter: _ => GardenFixtures.GiftAlreadyGiven());
        KeyValueStore.Save(StoreKeys.GardenDragons, storedDragons);
        KeyValueStore.Save(StoreKeys.GardenEggs, "[]");
        GardenStoredValues.ResetForTests();
        garden.Enter();

        Assert.Empty(Idle.Dragons.Get());
        Assert.Equal(GardenEggState.WaitingForAvatar, Assert.Single(Idle.Eggs.Get()).State);
        Assert.Single(GardenSession.Eggs);
    }

    [Fact]
    public void An_egg_hatches_once_and_a_dragon_is_released_once()
    {
        using var garden = new GardenSession(savedAvatars: 2, beforeEnter: _ =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(0, GardenEggState.ReadyToHatch, GardenFixtures.Saved[0].Info.Id);
            GardenFixtures.AddDragon(GardenFixtures.Saved[1]);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
        hatch.Init(egg);
        Idle.Eggs.Get().Clear(); // the egg is gone meanwhile (hatched by another path)
        hatch.SubmitClick();
        garden.Host.Frames(30);
        Assert.Single(Idle.Dragons.Get());

        GardenDragonRecord dragon = Idle.Dragons.Get()[0];
        var release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.OnAdWatched();
        garden.Host.Frames(30);
        release = PopupPool.OpenPopup<GardenDragonToEggPopup>(true);
        release.Init(dragon);
        release.OnAdWatched();
        garden.Host.Frames(30);

        Assert.Empty(Idle.Dragons.Get());
        Assert.Single(Idle.Eggs.Get());
        // Both lists were written together: a restart reads the same garden.
        Assert.Equal("[]", KeyValueStore.GetText(StoreKeys.GardenDragons));
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!);
    }

    [Fact]
    public void A_hatch_whose_write_fails_keeps_the_egg_ready_and_adds_no_dragon_until_the_retry()
    {
        using var garden = new GardenSession(beforeEnter: _ =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(0, GardenEggState.ReadyToHatch, GardenFixtures.Saved[0].Info.Id);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        using (new Store.StoreFault(13, onlyKey: StoreKeys.GardenDragons))
        {
            var hatch = PopupPool.OpenPopup<GardenHatchPopup>(true);
            hatch.Init(egg);
            hatch.SubmitClick();
            garden.Host.Frames(30);
        }
        Assert.Single(Idle.Eggs.Get());
        Assert.Empty(Idle.Dragons.Get());
        Assert.Single(StoreJson.Deserialize<List<GardenEggRecord>>(KeyValueStore.GetText(StoreKeys.GardenEggs))!);
        Assert.Empty(GardenSession.Dragons);

        var retry = PopupPool.OpenPopup<GardenHatchPopup>(true);
        retry.Init(Assert.Single(GardenSession.Eggs));
        retry.SubmitClick();
        garden.Host.Frames(30);
        Assert.Empty(Idle.Eggs.Get());
        Assert.Single(Idle.Dragons.Get());
    }

    [Fact]
    public void The_developer_clear_keeps_the_app_wide_coins_and_scene_1_open()
    {
        using var garden = new GardenSession(beforeEnter: _ => GardenFixtures.GiftAlreadyGiven());
        GardenSession.Coins = 4321;
        Idle.UnlockedScenes.Add(2, 1);

        garden.Garden.Actions.ClearGardenData();

        Assert.Equal(4321, GardenSession.Coins);
        Assert.Equal([1], Idle.UnlockedScenes.Get().Keys);
        Assert.Empty(Idle.Eggs.Get());
        GardenStoredValues.ResetForTests();
        Assert.Equal([1], Idle.UnlockedScenes.Get().Keys);
        Assert.Equal(4321, GardenSession.Coins);
    }
}
