using System.Numerics;

namespace Avatarium.Garden;

/// <summary>Hatches a ready egg into a dragon of the current scene, unless the scene already holds 9.</summary>
[NodeName("SGame_GetAvatarPopup")]
public sealed class GardenHatchPopup : PopupBase
{
    public const float GuideDelay = 0.3f;

    public Node? previewMask;
    public GardenAvatarView? preview;
    public GardenEgg? mEggUI;
    public AvatarRecord? mOneMakeObj;

    public void Init(GardenEgg egg)
    {
        mEggUI = egg;
        mOneMakeObj = GardenSavedAvatars.Find(GardenSavedAvatars.ReadNewestFirst(), egg.eggVO?.avatarId);
        if (mOneMakeObj == null || preview == null || previewMask == null) return;
        GardenPopupKit.DrawAvatar(preview, previewMask, mOneMakeObj);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = GardenStoredValues.instance;
        GardenRunCounters global = GardenRunCounters.instance;
        if (store.avatarListLV.GetAvatarListBySceneId(global.curSceneId).Count >= GardenTuning.sceneMaxDragonCount)
        {
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_CurSceneFull", null, null);
            return;
        }
        GardenEggRecord? egg = mEggUI?.eggVO;
        // An egg without its avatar (deleted meanwhile) cannot hatch: nothing would be drawn.
        if (egg == null || mOneMakeObj == null)
        {
            Close();
            return;
        }
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_EggUI, "Egg_WaitHatch_HatchSubmit_Ck");
        var dragon = new GardenDragonRecord
        {
            sceneAvatarId = TimeUtil.GetCurTime(3),
            createTime = TimeUtil.GetCurTime(1),
            avatarId = egg.avatarId,
            blood = GardenTuning.dragonBlood,
            sceneId = global.curSceneId,
            isDie = 0,
        };
        dragon.avatarObj = mOneMakeObj;
        // The egg leaves and the dragon arrives in one write. An egg no longer stored (hatched meanwhile) hatches
        // nothing and leaves the scene; a write that failed keeps the egg ready for a retry.
        if (!store.eggListLV.GetLocalVal().Exists(e => e.eggId != null && e.eggId == egg.eggId))
        {
            mEggUI?.ToDestory();
            Close();
            return;
        }
        if (!GardenWrites.Hatch(egg, dragon))
        {
            Close();
            return;
        }
        GardenSound.Play(a => a.SGame_Heal);

        GardenDirector? director = GardenDirector.instance;
        Vector2 landing = mEggUI!.Node.WorldPosition;
        GardenGuideRecord guide = store.sysGuideDicOneLV.GetLocalVal();
        if (!guide.isGuided && director?.DragonMiddlePos != null) landing = director.DragonMiddlePos.WorldPosition;
        GardenDragon? landed = director?.DropDragon(dragon, landing);
        if (!guide.isGuided && guide.nextStep == (int)GardenGuideStep.tapIt) DelayedShowGuide(landed?.Node);
        GardenLeftButtons.instance?.UpdateSceneAvatarNum();
        mEggUI.ToDestory();
        Close();
    }

    /// <summary>Shows guide step 1 a moment after the first dragon lands, pointing at it; the guide outlives this popup.</summary>
    public void DelayedShowGuide(Node? dragon = null)
    {
        GardenGuide? guide = GardenGuide.instance;
        if (guide == null) return;
        guide.target = dragon;
        Scheduler.After(guide, GuideDelay, () => guide.Show(GardenGuideStep.tapIt));
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mEggUI = null;
        mOneMakeObj = null;
        base.OnDespawned();
    }
}
