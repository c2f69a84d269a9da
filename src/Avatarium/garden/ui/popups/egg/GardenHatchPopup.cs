using System.Numerics;

namespace Avatarium.Garden;

/// <summary>Hatches a ready egg into a dragon of the current scene, unless the scene already holds 9.</summary>
[NodeName("SGame_GetAvatarPopup")]
public sealed class GardenHatchPopup : PopupBase
{
    public const float GuideDelay = 0.3f;

    public Node? PreviewMask { get; set; }
    public GardenAvatarView? Preview { get; set; }
    public GardenEgg? Egg { get; set; }
    public AvatarRecord? Avatar { get; set; }

    public void Init(GardenEgg egg)
    {
        Egg = egg;
        Avatar = GardenSavedAvatars.Find(GardenSavedAvatars.ReadNewestFirst(), egg.Record?.AvatarId);
        if (Avatar == null || Preview == null || PreviewMask == null) return;
        GardenPopupKit.DrawAvatar(Preview, PreviewMask, Avatar);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = GardenStoredValues.instance;
        GardenRunCounters global = GardenRunCounters.instance;
        if (store.Dragons.GetScene(global.CurrentSceneId).Count >= GardenTuning.DragonsPerScene)
        {
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_CurSceneFull", null, null);
            return;
        }
        GardenEggRecord? egg = Egg?.Record;
        // An egg without its avatar (deleted meanwhile) cannot hatch: nothing would be drawn.
        if (egg == null || Avatar == null)
        {
            Close();
            return;
        }
        GardenAnalytics.Event(GardenAnalyticsPages.EggPage, "Egg_WaitHatch_HatchSubmit_Ck");
        var dragon = new GardenDragonRecord
        {
            DragonId = TimeUtil.NowText(3),
            CreatedAt = TimeUtil.NowText(1),
            AvatarId = egg.AvatarId,
            Blood = GardenTuning.DragonFullBlood,
            SceneId = global.CurrentSceneId,
            FaintedFlag = 0,
        };
        dragon.Avatar = Avatar;
        // The egg leaves and the dragon arrives in one write. An egg no longer stored (hatched meanwhile) hatches
        // nothing and leaves the scene; a write that failed keeps the egg ready for a retry.
        if (!store.Eggs.Get().Exists(e => e.EggId != null && e.EggId == egg.EggId))
        {
            Egg?.Remove();
            Close();
            return;
        }
        if (!GardenWrites.Hatch(egg, dragon))
        {
            Close();
            return;
        }
        GardenSound.Play(a => a.GardenHeal);

        GardenDirector? director = GardenDirector.instance;
        Vector2 landing = Egg!.Node.WorldPosition;
        GardenGuideRecord guide = store.Guide.Get();
        if (!guide.IsGuided && director?.DragonLandingPoint != null) landing = director.DragonLandingPoint.WorldPosition;
        GardenDragon? landed = director?.DropDragon(dragon, landing);
        if (!guide.IsGuided && guide.NextStep == (int)GardenGuideStep.TapDragon) DelayedShowGuide(landed?.Node);
        GardenLeftButtons.instance?.UpdateDragonCount();
        Egg.Remove();
        Close();
    }

    /// <summary>Shows guide step 1 a moment after the first dragon lands, pointing at it; the guide outlives this popup.</summary>
    public void DelayedShowGuide(Node? dragon = null)
    {
        GardenGuide? guide = GardenGuide.instance;
        if (guide == null) return;
        guide.Target = dragon;
        Scheduler.After(guide, GuideDelay, () => guide.Show(GardenGuideStep.TapDragon));
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Egg = null;
        Avatar = null;
        base.OnDespawned();
    }
}
