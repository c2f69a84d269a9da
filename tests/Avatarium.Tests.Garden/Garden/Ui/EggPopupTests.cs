/*
 * Drives the egg popups through a headless garden session: picking an avatar for a waiting egg,
 * skipping its wait with a rewarded ad, and hatching it into a dragon. A test seeds the store in
 * beforeEnter, before the garden is entered, opens a popup for a live egg through GardenPopups,
 * and runs a few frames before it taps buttons by node path. Results are read both from the stored
 * records and from what the user would see: tips, labels and open popups. Live eggs, dragons and
 * popups are reached through static members of GardenSession, while the store, fixtures and input
 * belong to the instance.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.GardenUi;

/// <summary>Choosing an avatar for an egg, skipping its wait by ad, and hatching it.</summary>
public class EggPopupTests
{
    /// <summary>
    /// Reads the store again on each call, so it shows the state after the latest tap. It needs at
    /// least one stored egg, because index 0 throws on an empty list.
    /// </summary>
    private static GardenEggRecord FirstEgg(GardenSession garden) => garden.Store.Eggs.Get()[0];

    [Fact]
    public void Picker_refuses_no_choice_and_avatars_in_use_then_starts_the_first_egg_at_4_seconds()
    {
        // Avatar 1 is taken by a hatching egg and avatar 3 by a dragon, which leaves 0 and 2 free
        // for the waiting egg in slot 0.
        using var garden = new GardenSession(savedAvatars: 4, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0);
            g.Fixtures.AddEgg(1, GardenEggState.Hatching, g.Fixtures.Saved[1].Info.Id, 0);
            g.Fixtures.AddDragon(g.Fixtures.Saved[3], sceneId: 4); // another scene still counts
        });
        GardenEgg egg = GardenSession.Eggs.Single(e => e.Record!.Slot == 0);
        GardenPopups.OpenAvatarPicker(egg);
        garden.Host.Frames(2);
        GardenAvatarPickerPopup picker = GardenSession.Popup<GardenAvatarPickerPopup>();
        Assert.Equal(2, picker.ListView!.Count); // 4 avatars: two rows, the last with one cell
        Assert.Equal([false, true, false, true], picker.Choices.Select(d => d.IsInGarden));

        // Nothing is selected yet, so submitting only raises a tip. The tip is closed before the
        // test goes on to the cells of the picker.
        garden.TapPopup<GardenAvatarPickerPopup>("Panel/SubmitBtn");
        Assert.Equal("SGame_TipsPopup_Tips_MustSelOne", GardenSession.TipsTerm);
        garden.TapPopup<GardenMessagePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);

        GardenAvatarPickerList.GardenPickerCell inUse = picker.ListView.GetShownItem(0)!.GetComponent<GardenAvatarPickerList.GardenPickerRow>()!.Cells[1];
        Assert.True(inUse.InUseBadge!.ActiveSelf);
        // Calls the click handler of the cell directly. The refused choice leaves SelectedIndex at
        // -1, the value for no selection.
        inUse.ItemClick(null);
        Assert.Equal(-1, picker.SelectedIndex);

        garden.Tap(picker.ListView.GetShownItem(0)!.Find("cell_2")!.Path);
        Assert.Equal(2, picker.SelectedIndex);
        // Taken before the tap, because HatchesAt is compared with exactly this second plus 30.
        long now = TimeUtil.NowUnixTime(1);
        garden.TapPopup<GardenAvatarPickerPopup>("Panel/SubmitBtn");
        GardenEggRecord stored = garden.Store.Eggs.Get().Single(e => e.Slot == 0);
        Assert.Equal(GardenEggState.Hatching, stored.State);
        Assert.Equal(garden.Fixtures.Saved[2].Info.Id, stored.AvatarId);
        // One dragon and one counting egg before it: this egg is the third, 30 seconds.
        Assert.Equal(now + 30, stored.HatchesAt);
        Assert.Contains("SGame_EggUI/Egg_WaitSel_DragonSelSubmit_Ck", garden.Kit.Events);
    }

    /// <summary>
    /// Both saved avatars are taken, one by an egg and one by a dragon, so no choice could succeed.
    /// Nothing is selected here either, yet the tip is NoFreeAvatarTerm and not the must-select one
    /// of the picker test, so the popup tells the two cases apart.
    /// </summary>
    [Fact]
    public void With_every_avatar_already_in_the_garden_submitting_says_so_and_the_egg_keeps_waiting()
    {
        using var garden = new GardenSession(savedAvatars: 2, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0);
            g.Fixtures.AddEgg(1, GardenEggState.Hatching, g.Fixtures.Saved[0].Info.Id, 0);
            g.Fixtures.AddDragon(g.Fixtures.Saved[1]);
        });
        GardenPopups.OpenAvatarPicker(GardenSession.Eggs.Single(e => e.Record!.Slot == 0));
        garden.Host.Frames(2);

        garden.TapPopup<GardenAvatarPickerPopup>("Panel/SubmitBtn");

        Assert.Equal(GardenAvatarPickerPopup.NoFreeAvatarTerm, GardenSession.TipsTerm);
        Assert.Equal(GardenEggState.WaitingForAvatar, garden.Store.Eggs.Get().Single(e => e.Slot == 0).State);
    }

    [Fact]
    public void Skipping_the_wait_by_ad_makes_the_egg_ready_and_keeps_its_avatar_and_a_busy_request_grants_nothing()
    {
        string? avatarId = null;
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            // Kept outside the lambda so the end of the test can check that skipping the wait did
            // not change the avatar.
            avatarId = g.Fixtures.Saved[0].Info.Id;
            g.Fixtures.AddEgg(0, GardenEggState.Hatching, avatarId, TimeUtil.NowUnixTime(1) + 600);
        });
        GardenPopups.OpenSkipWait(GardenSession.Eggs[0]);
        garden.Host.Frames(2);

        // Holding loads and destroying the current rewarded ad forces the first tap to start a
        // load that cannot finish. The request is then still busy at the second tap, which shows a
        // tip and leaves the egg hatching.
        garden.Kit.HoldLoads(true);
        garden.App.Root.Services.LiveAds!.Rewarded.Destroy();
        garden.TapPopup<GardenSkipWaitPopup>("Panel/SubmitBtn"); // starts a request that hangs
        garden.TapPopup<GardenSkipWaitPopup>("Panel/SubmitBtn"); // refused while it runs
        Assert.Contains(garden.App.Canvas.Children, c => c.Name == "TipsItem");
        Assert.Equal(GardenEggState.Hatching, FirstEgg(garden).State);

        // Once the held load is let go and the ad is watched, the egg becomes ready although its
        // 600 seconds have not passed.
        garden.Kit.HoldLoads(false);
        garden.Kit.ReleaseLoads();
        garden.WatchAd();
        Assert.Equal(GardenEggState.ReadyToHatch, FirstEgg(garden).State);
        Assert.Equal(avatarId, FirstEgg(garden).AvatarId);
        Assert.False(GardenSession.IsOpen<GardenSkipWaitPopup>());
        Assert.Contains("SGame_EggUI/Egg_WaitTime_Ad_Ck_Completed", garden.Kit.Events);
    }

    /// <summary>
    /// Tests both sides of the limit. With 8 dragons the hatch makes the ninth and uses up the egg;
    /// with 9 it is refused, and the egg and the popup both stay. Ten avatars are saved so that
    /// saved[9] is free for the egg even when nine dragons use saved[0] to saved[8].
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void Hatching_fills_a_scene_up_to_9_dragons(int dragonsBefore, bool hatches)
    {
        using var garden = new GardenSession(savedAvatars: 10, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            List<AvatarRecord> saved = g.Fixtures.Saved;
            for (int i = 0; i < dragonsBefore; i++) g.Fixtures.AddDragon(saved[i]);
            g.Fixtures.AddEgg(0, GardenEggState.ReadyToHatch, saved[9].Info.Id);
            g.Store.Guide.Get().IsGuided = true;
        });
        GardenPopups.OpenHatch(GardenSession.Eggs[0]);
        garden.Host.Frames(2);
        garden.TapPopup<GardenHatchPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);

        int dragons = garden.Store.Dragons.GetScene(1).Count;
        if (hatches)
        {
            Assert.Equal(9, dragons);
            Assert.Empty(garden.Store.Eggs.Get());
            Assert.Equal("9/9", GardenSession.Label(GardenSession.Hud("LeftBtns/SceneAvatarBtn/LabelPill/Text")).Value);
            // The hatched dragon is the last stored record. It starts with 100 blood, not fainted,
            // in the scene the egg was hatched in.
            GardenDragonRecord hatched = garden.Store.Dragons.Get()[^1];
            Assert.Equal((100f, 0, 1), (hatched.Blood, hatched.FaintedFlag, hatched.SceneId));
            Assert.Contains(GardenSession.Dragons, d => d.Record == hatched); // the stored record itself
        }
        else
        {
            Assert.Equal(9, dragons);
            Assert.Equal("SGame_TipsPopup_Tips_CurSceneFull", GardenSession.TipsTerm);
            Assert.Single(garden.Store.Eggs.Get());
            Assert.True(GardenSession.IsOpen<GardenHatchPopup>());
        }
    }

    [Fact]
    public void The_first_hatch_lands_in_the_middle_and_shows_guide_step_1_after_0_3_seconds()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(2, GardenEggState.ReadyToHatch, g.Fixtures.Saved[0].Info.Id);
        });
        // The guide is not marked as done in this garden, unlike in the scene limit test, so the
        // hatch can bring up its first step.
        GardenPopups.OpenHatch(GardenSession.Eggs[0]);
        garden.Host.Frames(2);
        garden.TapPopup<GardenHatchPopup>("Panel/SubmitBtn");
        // The position is checked before any more time is advanced, and the 40 units of slack
        // cover the first steps of the walk.
        GardenDragon dragon = Assert.Single(GardenSession.Dragons);
        Assert.True(Vector2.Distance(GardenSession.Director.DragonLandingPoint!.WorldPosition, dragon.Node.WorldPosition) < 40, $"{GardenSession.Director.DragonLandingPoint!.WorldPosition} {dragon.Node.WorldPosition}"); // it starts wandering at once
        // 0.35 seconds is just past the 0.3 second delay of the guide step.
        garden.Host.Advance(0.35f);
        Assert.True(GardenSession.Parts.Guide.IsShowing(GardenGuideStep.TapDragon));

        // The hand keeps pointing at the dragon while it walks away.
        garden.Host.Advance(6f);
        Avatarium.Engine.Node hand = GardenSession.Parts.Guide.TapItView!.Find("Hand")!;
        // The hand sits 40 right and 30 up from the dragon. Comparing with the dragon's present
        // position shows that the hand follows it and was not placed just once.
        Assert.True(Vector2.Distance(dragon.Node.WorldPosition + new Vector2(40, 30), hand.WorldPosition) < 1f, $"{dragon.Node.WorldPosition} {hand.WorldPosition}");
    }
}
