using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Hatches a ready egg into a dragon of the current scene, unless the scene already holds 9.</summary>
[NodeName("SGame_GetAvatarPopup")]
public sealed class GardenHatchPopup(GardenRoom garden) : PopupBase
{
    public const float GuideDelay = 0.3f;

    public Node? PreviewMask { get; set; }
    public GardenAvatarView? Preview { get; set; }
    public GardenEgg? Egg { get; set; }
    public AvatarRecord? Avatar { get; set; }

    public void Init(GardenEgg egg)
    {
        Egg = egg;
        Avatar = GardenSavedAvatars.Find(garden.Services.SavedAvatarsNewestFirst(), egg.Record?.AvatarId);
        if (Avatar == null || Preview == null || PreviewMask == null) return;
        GardenPopupKit.DrawAvatar(Preview, PreviewMask, Avatar);
    }

    public void SubmitClick()
    {
        if (IsClosing) return;
        GardenStoredValues store = garden.Values;
        GardenRunCounters global = garden.Counters;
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
        garden.Trace(GardenAnalyticsPages.EggPage, "Egg_WaitHatch_HatchSubmit_Ck");
        var dragon = new GardenDragonRecord
        {
            DragonId = TimeUtil.NowText(3),
            CreatedAt = TimeUtil.NowText(1),
            AvatarId = egg.AvatarId,
            Blood = GardenTuning.DragonFullBlood,
            SceneId = global.CurrentSceneId,
            FaintedFlag = 0,
            Avatar = Avatar
        };
        // The egg leaves and the dragon arrives in one write. An egg no longer stored (hatched meanwhile) hatches
        // nothing and leaves the scene; a write that failed keeps the egg ready for a retry.
        if (!store.Eggs.Get().Exists(e => e.EggId != null && e.EggId == egg.EggId))
        {
            Egg?.Remove();
            Close();
            return;
        }
        if (!garden.Writes.Hatch(egg, dragon))
        {
            Close();
            return;
        }
        GardenSound.Play(a => a.GardenHeal);

        GardenDirector director = garden.Screen.Director;
        Vector2 landing = Egg!.Node.WorldPosition;
        GardenGuideRecord guide = store.Guide.Get();
        if (!guide.IsGuided && director.DragonLandingPoint != null) landing = director.DragonLandingPoint.WorldPosition;
        GardenDragon? landed = director.DropDragon(dragon, landing);
        if (!guide.IsGuided && guide.NextStep == (int)GardenGuideStep.TapDragon) DelayedShowGuide(landed?.Node);
        garden.Screen.LeftButtons.UpdateDragonCount();
        Egg.Remove();
        Close();
    }

    /// <summary>Shows guide step 1 a moment after the first dragon lands, pointing at it; the guide outlives this popup.</summary>
    public void DelayedShowGuide(Node? dragon = null)
    {
        GardenGuide guide = garden.Screen.Guide;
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
