using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Hatches a ready egg into a dragon of the current scene, unless the scene already holds 9.</summary>
public sealed class SGame_GetAvatarPopup : SGame_Popup
{
    public const float GuideDelay = 0.3f;

    public Node? previewMask;
    public SGame_PreviewBaseUI? preview;
    public SGIndex_EggUI? mEggUI;
    public HistoryMakeOneObj? mOneMakeObj;

    public void Init(SGIndex_EggUI egg)
    {
        mEggUI = egg;
        mOneMakeObj = SGame_SavedAvatars.Find(SGame_SavedAvatars.ReadNewestFirst(), egg.eggVO?.avatarId);
        if (mOneMakeObj == null || preview == null || previewMask == null) return;
        SGamePopupKit.DrawAvatar(preview, previewMask, mOneMakeObj);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        SGame_GlobaDM global = SGame_GlobaDM.instance;
        if (store.avatarListLV.GetAvatarListBySceneId(global.curSceneId).Count >= SGame_ValuesConfig.sceneMaxDragonCount)
        {
            PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init("SGame_TipsPopup_Tips_CurSceneFull", null, null);
            return;
        }
        SGame_EggVO? egg = mEggUI?.eggVO;
        // An egg without its avatar (deleted meanwhile) cannot hatch: nothing would be drawn.
        if (egg == null || mOneMakeObj == null)
        {
            Close();
            return;
        }
        SGameTrace.Event(SGameEventPages.SGame_EggUI, "Egg_WaitHatch_HatchSubmit_Ck");
        var dragon = new SGame_SceneAvatarVO
        {
            sceneAvatarId = TimeUtil.GetCurTime(3),
            createTime = TimeUtil.GetCurTime(1),
            avatarId = egg.avatarId,
            blood = SGame_ValuesConfig.dragonBlood,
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
        SGameSound.Play(a => a.SGame_Heal);

        SGIndex_AvatarMotionCtl? director = SGIndex_AvatarMotionCtl.instance;
        Vector2 landing = mEggUI!.Node.WorldPosition;
        SGame_SysGuide_VO guide = store.sysGuideDicOneLV.GetLocalVal();
        if (!guide.isGuided && director?.DragonMiddlePos != null) landing = director.DragonMiddlePos.WorldPosition;
        SGIndex_AvatarBaseUI? landed = director?.DropDragon(dragon, landing);
        if (!guide.isGuided && guide.nextStep == (int)SGame_SysGuideUI_StepEnum.tapIt) DelayedShowGuide(landed?.Node);
        SGIndex_LeftBtnCtl.instance?.UpdateSceneAvatarNum();
        mEggUI.ToDestory();
        Close();
    }

    /// <summary>Shows guide step 1 a moment after the first dragon lands, pointing at it; the guide outlives this popup.</summary>
    public void DelayedShowGuide(Node? dragon = null)
    {
        SGame_SysGuideUI? guide = SGame_SysGuideUI.instance;
        if (guide == null) return;
        guide.target = dragon;
        Scheduler.After(guide, GuideDelay, () => guide.Show(SGame_SysGuideUI_StepEnum.tapIt));
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mEggUI = null;
        mOneMakeObj = null;
        base.OnDespawned();
    }
}
