namespace Avatarium.Garden;

/// <summary>Skips an egg's wait: after a rewarded ad watched to the end the egg is ready to hatch, keeping its avatar.</summary>
[NodeName("SGame_EggConfirmPopup")]
public sealed class GardenSkipWaitPopup : PopupBase
{
    public GardenEgg? mEggUI;

    public void Init(GardenEgg egg) => mEggUI = egg;

    public void SubmitClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_EggUI, "Egg_WaitTime_Ad_Ck");
        GardenRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_EggUI, "Egg_WaitTime_Ad_Ck_Completed");
        // The egg may have hatched or the scene been rebuilt while the ad ran.
        if (mEggUI is { IsAlive: true } egg && egg.eggVO?.type == GardenEggState.waitTimer)
            egg.ModifyStateTo(GardenEggState.waitGet, "", 0);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mEggUI = null;
        base.OnDespawned();
    }
}
