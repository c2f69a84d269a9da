/*
 * Runs the garden's director through whole visits. Entering gives the first-visit gift, drops
 * dragons and eggs whose avatars are gone, and fills the current scene from the store; later
 * frames spawn monsters. The store holds what survives, while the nodes under SceneArea and the
 * numbers in Counters are built again by RebuildScene. Most checks therefore compare stored
 * records, live objects and counters with each other. Tests that must act before the first visit
 * pass enter: false and call Enter themselves.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.GardenUi;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenWorld;

/// <summary>The garden's director through the headless app: filling the scene, gifts, checks, eggs, spawns and draw order.</summary>
public class GardenDirectorTests
{
    // Three eggs already, and a fourth asked for: the garden offers meat instead.
    private static GardenSession FullGardenAskedForAnEgg()
    {
        // The session is returned open, so the caller owns it and must dispose it. The gift is
        // marked as given beforehand, which keeps its egg from adding to the three placed here.
        var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            for (int i = 0; i < 3; i++) g.Fixtures.AddEgg(i);
        });
        GardenSession.Director.DropItem(GardenDropKind.Egg);
        garden.Host.Frames(30);
        return garden;
    }

    /// <summary>
    /// Searches the scene's nodes again on each call, so the list can be compared with the separate
    /// MonstersAlive counter.
    /// </summary>
    private static List<GardenMonster> Monsters() => GardenSession.Director.SceneArea!.GetComponentsInChildren<GardenMonster>();

    [Fact]
    public void First_visit_gives_30_meat_and_one_egg_in_slot_0_and_the_second_visit_gives_nothing()
    {
        var events = new List<string>();
        // The garden is not entered yet, so the event handler below is in place before the first
        // visit is traced.
        using var garden = new GardenSession(enter: false);
        AnalyticsEvents.Traced += (page, _, action) => events.Add(page + "/" + action);
        garden.Enter();

        Assert.Equal(30, garden.Meat);
        GardenEggRecord egg = Assert.Single(garden.Store.Eggs.Get());
        Assert.Equal(0, egg.Slot);
        Assert.Single(GardenSession.Eggs);
        Assert.Contains("SGame_Page/SGame_InNum", events);

        // Another entry is traced again, which makes two events, but it adds neither meat nor an
        // egg.
        garden.Enter();
        Assert.Equal(30, garden.Meat);
        Assert.Single(GardenSession.Eggs);
        Assert.Equal(2, events.Count(e => e == "SGame_Page/SGame_InNum"));
    }

    // Only the meat's write or only the mark's is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(StoreKeys.GardenMeat)]
    [InlineData(StoreKeys.GardenFirstVisitGifts)]
    public void A_first_visit_gift_the_store_refuses_gives_no_meat_and_no_egg_and_the_next_visit_gives_both_once(string refusedKey)
    {
        using var garden = new GardenSession(enter: false);
        // Only this visit runs under the fault. The gift mark stays at 0 along with the meat, and
        // that lets the next visit give both.
        using (new StoreFault(13, refusedKey)) garden.Enter();
        Assert.Equal((0, 0), (garden.Meat, garden.Store.FirstVisitGifts.Get()));
        Assert.Empty(garden.Store.Eggs.Get());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        garden.Enter();
        Assert.Equal((30, 1), (garden.Meat, garden.Store.FirstVisitGifts.Get()));
        Assert.Single(garden.Store.Eggs.Get());
        // A third visit shows that the mark written by the retry holds and the gift is not given
        // again.
        garden.Enter();
        Assert.Equal(30, garden.Meat);
        Assert.Single(garden.Store.Eggs.Get());
    }

    [Fact]
    public void A_full_gardens_meat_offer_the_store_refuses_shows_no_reward()
    {
        using GardenSession garden = FullGardenAskedForAnEgg();
        int meat = garden.Meat;
        // The offer is confirmed while the meat cannot be written. No reward popup may open, since
        // it would announce meat the user did not get.
        using (new StoreFault(13, StoreKeys.GardenMeat)) GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        Assert.Equal(meat, garden.Meat);
        Assert.False(GardenSession.IsOpen<GardenRewardPopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));
    }

    [Fact]
    public void The_scene_fills_with_its_own_dragons_drawn_from_their_saved_avatars_and_counts_the_dead()
    {
        using var garden = new GardenSession(savedAvatars: 4, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            var saved = g.Fixtures.Saved;
            g.Fixtures.AddDragon(saved[0]);
            g.Fixtures.AddDragon(saved[1], isDie: 1);
            g.Fixtures.AddDragon(saved[2]);
            // Put in scene 2 to prove that the scene takes only its own dragons: four are stored
            // and three appear.
            g.Fixtures.AddDragon(saved[3], sceneId: 2);
        });

        List<GardenDragon> dragons = GardenSession.Dragons;
        Assert.Equal(3, dragons.Count);
        Assert.All(dragons, d => Assert.StartsWith("Avatar_", d.Node.Name));
        Assert.All(dragons, d => Assert.Contains(d.AvatarView!.Layers.Values, layer => layer.ActiveSelf)); // the avatar is drawn
        Assert.Equal(1, GardenSession.Counters.FaintedDragonsOnScene);
        Assert.Equal(3, GardenSession.Counters.DragonsOnScene);
        // A fainted dragon still counts among the three on the scene, but it shows its fainted
        // view, hides its preview box and stands still.
        GardenDragon dead = dragons.Single(d => d.Record!.FaintedFlag == 1);
        Assert.True(dead.FaintedView!.ActiveSelf);
        Assert.False(dead.PreviewBox!.ActiveSelf);
        Assert.Equal(GardenMotionState.Still, dead.Motion!.State);

        // Rebuilding twice shows that the old dragons are removed and the counters start over. If
        // they added up, the fainted count would be 3 by now.
        GardenSession.Director.RebuildScene();
        GardenSession.Director.RebuildScene();
        Assert.Equal(3, GardenSession.Dragons.Count);
        Assert.Equal(1, GardenSession.Counters.FaintedDragonsOnScene);
    }

    [Fact]
    public void Deleting_every_avatar_behind_the_garden_tells_the_user_and_gives_a_fresh_egg_and_guide()
    {
        // The avatars have to exist while the dragon and the egg are made from them, and are
        // removed only afterwards, still before the first entry.
        using var garden = new GardenSession(savedAvatars: 2, enter: false, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            var saved = g.Fixtures.Saved;
            g.Fixtures.AddDragon(saved[0]);
            g.Fixtures.AddEgg(1, GardenEggState.Hatching, saved[1].Info.Id, 1);
            g.Store.Guide.Get().IsGuided = true;
            g.Store.Guide.Save();
            g.App.Root.SavedAvatars.Remove(saved[0].Info.Id!);
            g.App.Root.SavedAvatars.Remove(saved[1].Info.Id!);
        });
        garden.Enter();

        Assert.Equal("SGame_TipsPopup_Tips_HasDelAvatar", GardenSession.TipsTerm);
        Assert.Empty(garden.Store.Dragons.Get());
        GardenEggRecord egg = Assert.Single(garden.Store.Eggs.Get());
        // The egg that was hatching in slot 1 is gone with its avatar. The one left is a new egg
        // in slot 0, waiting for a choice.
        Assert.Equal((0, GardenEggState.WaitingForAvatar), (egg.Slot, egg.State));
        // With no dragon left, the guide starts again although it had been saved as done.
        Assert.False(garden.Store.Guide.Get().IsGuided);
        Assert.Single(GardenSession.Eggs);
    }

    [Fact]
    public void A_fourth_egg_becomes_the_8_meat_offer_granted_once_on_confirm()
    {
        using GardenSession garden = FullGardenAskedForAnEgg();
        int meat = garden.Meat;

        Assert.Equal("SGame_TipsPopup_Tips_EggMaxLimit", GardenSession.TipsTerm);
        // The fourth egg was never stored; only the offer shows that it was asked for.
        Assert.Equal(3, garden.Store.Eggs.Get().Count);
        GardenSession.Popup<GardenMessagePopup>().SubmitClick();
        garden.Host.Frames(30);
        // Meat is added on confirming, 8 in all, and the garden still has its three eggs.
        Assert.Equal(meat + 8, garden.Meat);
        Assert.Equal(3, GardenSession.Eggs.Count);
    }

    [Fact]
    public void No_more_than_two_monsters_spawn_and_a_kill_makes_room_for_the_next()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        // 200 seconds is long enough for two monsters to appear, and the count must stop there.
        garden.Host.Advance(200f);
        Assert.Equal(2, Monsters().Count);
        Assert.Equal(2, GardenSession.Counters.MonstersAlive);

        GardenMonster monster = Monsters()[0];
        // Eight taps are enough to kill a monster, and the counter drops at once, before any frame
        // runs.
        for (int i = 0; i < 8; i++) monster.Tap(Vector2.Zero);
        Assert.Equal(1, GardenSession.Counters.MonstersAlive);
        garden.Host.Advance(85f); // at most one wait still running from before the kill, then one full wait
        Assert.Equal(2, Monsters().Count);
    }

    [Fact]
    public void Lower_objects_draw_in_front_and_equal_heights_keep_their_order()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        Node box = GardenSession.Director.SceneArea!;
        // Removes the garden's own objects, so the final order holds just the four nodes put in
        // here.
        box.DestroyChildren();
        Node Put(string name, float y)
        {
            Node n = box.Add(new Node(name) { Anchor = Vector2.Zero, AnchoredPosition = new Vector2(100, y) });
            return n;
        }
        Put("low", 10);
        Put("high", 400);
        // 200.2 and 200.9 count as the same height, so the nodes keep the order they were added
        // in. Comparing the exact values would put tieB, the higher one, before tieA.
        Put("tieA", 200.2f);
        Put("tieB", 200.9f);
        GardenSession.Director.SortByHeight();
        // Later children are drawn over earlier ones, so the highest node comes first and the
        // lowest last.
        Assert.Equal(["high", "tieA", "tieB", "low"], box.Children.Select(c => c.Name));
    }

    [Fact]
    public void Changing_scene_clears_the_drops_and_brings_the_eggs_back_to_their_slots()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(2);
        });
        GardenDirector director = GardenSession.Director;
        director.DropPieces(GardenDirector.MeatPieceName, 3, new Vector2(300, 300));
        Assert.Equal(3, director.PieceCount());

        // The scene number is set before the rebuild, which fills the scene that is current at
        // that moment.
        GardenSession.Counters.CurrentSceneId = 2;
        director.RebuildScene();
        Assert.Equal(0, director.PieceCount());
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        // The egg is not tied to a scene. It comes back in scene 2 at the place its stored Slot
        // gives, index 2 of EggSlots.
        Assert.Equal(director.EggSlots[2].WorldPosition, egg.Node.WorldPosition);
    }
}
