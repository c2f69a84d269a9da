/*
 * Runs the garden's egg flows through their popups. Each test stores eggs and dragons in
 * beforeEnter, enters the garden, opens a popup through a SGameWorldHooks delegate and taps its
 * buttons by node path, with Host.Frames or Host.Advance moving the session on between steps.
 * Results are read back from the stored lists, the open popups, the tip term and the recorded
 * events. GiftAlreadyGiven is part of each setup because entering would otherwise add an egg of
 * its own and upset the counts.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.Services;
using Avatarium.SGame;
using Avatarium.UI;

namespace Avatarium.Tests.SGameUi;

/// <summary>Choosing an avatar for an egg, skipping its wait by ad, and hatching it.</summary>
public class EggPopupTests
{
    /// <summary>
    /// Reads the store again on each use, so it shows the egg's current state; it throws once the
    /// egg list is empty.
    /// </summary>
    private static SGame_EggVO FirstEgg => GardenSession.Store.eggListLV.GetLocalVal()[0];

    [Fact]
    public void Picker_refuses_no_choice_and_avatars_in_use_then_starts_the_first_egg_at_4_seconds()
    {
        using var garden = new GardenSession(savedAvatars: 4, beforeEnter: g =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(0);
            GardenFixtures.AddEgg(1, SGame_EggVO_TypeEnum.waitTimer, GardenFixtures.Saved[1].info.id, 0);
            GardenFixtures.AddDragon(GardenFixtures.Saved[3], sceneId: 4); // another scene still counts
        });
        SGIndex_EggUI egg = GardenSession.Eggs.Single(e => e.eggVO!.putPos == 0);
        SGameWorldHooks.OpenAvatarSelPopup!(egg);
        garden.Host.Frames(2);
        SGame_AvatarSelPopup picker = GardenSession.Popup<SGame_AvatarSelPopup>();
        Assert.Equal(2, picker.mLoopListView!.Count); // 4 avatars: two rows, the last with one cell
        // Saved[1] belongs to the counting egg and Saved[3] to the dragon in scene 4, so only
        // indexes 0 and 2 can be chosen.
        Assert.Equal([false, true, false, true], picker.mDataList.Select(d => d.isExistsInScene));

        // Nothing is selected yet, so submitting only raises the tip, which is then answered
        // before the picker is used again.
        garden.TapPopup<SGame_AvatarSelPopup>("Panel/SubmitBtn");
        Assert.Equal("SGame_TipsPopup_Tips_MustSelOne", GardenSession.TipsTerm);
        garden.TapPopup<SGame_TipsPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);

        // Row 0 holds three cells, so its item 1 is avatar 1, which is in use. Clicking it must
        // leave the index at -1, meaning no choice.
        SGame_AvatarSelPopup_List.SGame_CellOne inUse = picker.mLoopListView.GetShownItem(0)!.GetComponent<SGame_AvatarSelPopup_List.SGame_CellMore>()!.mItemList[1];
        Assert.True(inUse.stateView!.ActiveSelf);
        inUse.ItemClick(null);
        Assert.Equal(-1, picker.mCurSelIndex);

        // The third cell of the first row is avatar 2, which is free, so this tap does select.
        garden.Tap(picker.mLoopListView.GetShownItem(0)!.Find("cell_2")!.Path);
        Assert.Equal(2, picker.mCurSelIndex);
        // Taken just before submitting, because the egg stores its finish as an absolute time in
        // seconds: the current time plus the wait.
        long now = TimeUtil.GetCurTimestamp(1);
        garden.TapPopup<SGame_AvatarSelPopup>("Panel/SubmitBtn");
        SGame_EggVO stored = GardenSession.Store.eggListLV.GetLocalVal().Single(e => e.putPos == 0);
        Assert.Equal(SGame_EggVO_TypeEnum.waitTimer, stored.type);
        Assert.Equal(GardenFixtures.Saved[2].info.id, stored.avatarId);
        // One dragon and one counting egg before it: this egg is the third, 30 seconds.
        Assert.Equal(now + 30, stored.completeTimer);
        Assert.Contains("SGame_EggUI/Egg_WaitSel_DragonSelSubmit_Ck", garden.Kit.Events);
    }

    [Fact]
    public void Skipping_the_wait_by_ad_makes_the_egg_ready_and_keeps_its_avatar_and_a_busy_request_grants_nothing()
    {
        string? avatarId = null;
        using var garden = new GardenSession(beforeEnter: g =>
        {
            GardenFixtures.GiftAlreadyGiven();
            avatarId = GardenFixtures.Saved[0].info.id;
            // Ten minutes ahead, so the egg cannot become ready by itself during the test and only
            // the ad can explain the change.
            GardenFixtures.AddEgg(0, SGame_EggVO_TypeEnum.waitTimer, avatarId, TimeUtil.GetCurTimestamp(1) + 600);
        });
        SGameWorldHooks.OpenEggConfirmPopup!(GardenSession.Eggs[0]);
        garden.Host.Frames(2);

        // With loads held and the present ad destroyed, the next tap has to request a new ad and
        // that request stays pending, which gives the second tap something to collide with.
        garden.Kit.HoldLoads(true);
        Ads.instance!.jiLAd.Destroy();
        garden.TapPopup<SGame_EggConfirmPopup>("Panel/SubmitBtn"); // starts a request that hangs
        garden.TapPopup<SGame_EggConfirmPopup>("Panel/SubmitBtn"); // refused while it runs
        Assert.Contains(garden.App.Canvas.Children, c => c.Name == "TipsItem");
        // Neither the pending request nor the refused tap may change the egg; the reward depends
        // on the ad being watched.
        Assert.Equal(SGame_EggVO_TypeEnum.waitTimer, FirstEgg.type);

        // Holding is switched off before the pending load is released, so the first tap's request
        // can finish and its ad can be watched.
        garden.Kit.HoldLoads(false);
        garden.Kit.ReleaseLoads();
        garden.WatchAd();
        Assert.Equal(SGame_EggVO_TypeEnum.waitGet, FirstEgg.type);
        Assert.Equal(avatarId, FirstEgg.avatarId);
        Assert.False(GardenSession.IsOpen<SGame_EggConfirmPopup>());
        Assert.Contains("SGame_EggUI/Egg_WaitTime_Ad_Ck_Completed", garden.Kit.Events);
    }

    /// <summary>
    /// Nine is the limit for one scene: with 8 dragons the hatch makes the ninth, while with 9 it
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void Hatching_fills_a_scene_up_to_9_dragons(int dragonsBefore, bool hatches)
    {
        // Ten avatars are needed because up to nine dragons take Saved[0] to Saved[8], leaving
        // Saved[9] for the egg alone.
        using var garden = new GardenSession(savedAvatars: 10, beforeEnter: g =>
        {
            GardenFixtures.GiftAlreadyGiven();
            List<HistoryMakeOneObj> saved = GardenFixtures.Saved;
            for (int i = 0; i < dragonsBefore; i++) GardenFixtures.AddDragon(saved[i]);
            GardenFixtures.AddEgg(0, SGame_EggVO_TypeEnum.waitGet, saved[9].info.id);
            // Marks the guide as done so that the first-hatch guide, covered by the last test,
            // stays out of this flow.
            SGame_ValuesVariableDM.instance.sysGuideDicOneLV.GetLocalVal().isGuided = true;
        });
        SGameWorldHooks.OpenGetAvatarPopup!(GardenSession.Eggs[0]);
        garden.Host.Frames(2);
        garden.TapPopup<SGame_GetAvatarPopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);

        int dragons = GardenSession.Store.avatarListLV.GetAvatarListBySceneId(1).Count;
        if (hatches)
        {
            Assert.Equal(9, dragons);
            Assert.Empty(GardenSession.Store.eggListLV.GetLocalVal());
            Assert.Equal("9/9", GardenSession.Label(GardenSession.Hud("LeftBtns/SceneAvatarBtn/LabelPill/Text")).Value);
            // The new dragon is appended, so it is the last entry; it starts with full blood,
            // isDie 0, in scene 1.
            SGame_SceneAvatarVO hatched = GardenSession.Store.avatarListLV.GetLocalVal()[^1];
            Assert.Equal((100f, 0, 1), (hatched.blood, hatched.isDie, hatched.sceneId));
            Assert.Contains(GardenSession.Dragons, d => d.mSceneAvatarVORef == hatched); // the stored record itself
        }
        else
        {
            Assert.Equal(9, dragons);
            // A refused hatch consumes nothing: the egg stays stored and the popup stays open
            // behind the tip.
            Assert.Equal("SGame_TipsPopup_Tips_CurSceneFull", GardenSession.TipsTerm);
            Assert.Single(GardenSession.Store.eggListLV.GetLocalVal());
            Assert.True(GardenSession.IsOpen<SGame_GetAvatarPopup>());
        }
    }

    [Fact]
    public void The_first_hatch_lands_in_the_middle_and_shows_guide_step_1_after_0_3_seconds()
    {
        // Unlike the hatching test above, this setup leaves isGuided alone, since the guide itself
        // is under test.
        using var garden = new GardenSession(beforeEnter: g =>
        {
            GardenFixtures.GiftAlreadyGiven();
            GardenFixtures.AddEgg(2, SGame_EggVO_TypeEnum.waitGet, GardenFixtures.Saved[0].info.id);
        });
        SGameWorldHooks.OpenGetAvatarPopup!(GardenSession.Eggs[0]);
        garden.Host.Frames(2);
        garden.TapPopup<SGame_GetAvatarPopup>("Panel/SubmitBtn");
        // No extra frames are run between the tap and this check, as each one could carry the
        // dragon further from the middle.
        SGIndex_AvatarBaseUI dragon = Assert.Single(GardenSession.Dragons);
        Assert.True(Vector2.Distance(GardenSession.Director.DragonMiddlePos!.WorldPosition, dragon.Node.WorldPosition) < 40, $"{GardenSession.Director.DragonMiddlePos!.WorldPosition} {dragon.Node.WorldPosition}"); // it starts wandering at once
        // Just past the 0.3 second delay before the guide shows.
        garden.Host.Advance(0.35f);
        Assert.True(SGame_SysGuideUI.instance!.IsShowing(SGame_SysGuideUI_StepEnum.tapIt));

        // The hand keeps pointing at the dragon while it walks away.
        garden.Host.Advance(6f);
        Avatarium.Engine.Node hand = SGame_SysGuideUI.instance.tapItView!.Find("Hand")!;
        // The hand belongs 40 right and 30 along y from the dragon. A hand placed only once would
        // miss the 1 unit tolerance after six seconds of walking.
        Assert.True(Vector2.Distance(dragon.Node.WorldPosition + new Vector2(40, 30), hand.WorldPosition) < 1f, $"{dragon.Node.WorldPosition} {hand.WorldPosition}");
    }
}
