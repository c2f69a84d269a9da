namespace Avatarium.SGame;

/// <summary>Skips an egg's wait: after a rewarded ad watched to the end the egg is ready to hatch, keeping its avatar.</summary>
public sealed class SGame_EggConfirmPopup : SGame_Popup
{
    public SGIndex_EggUI? mEggUI;

    public void Init(SGIndex_EggUI egg) => mEggUI = egg;

    public void SubmitClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_EggUI, "Egg_WaitTime_Ad_Ck");
        SGameRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        SGameTrace.Event(SGameEventPages.SGame_EggUI, "Egg_WaitTime_Ad_Ck_Completed");
        // The egg may have hatched or the scene been rebuilt while the ad ran.
        if (mEggUI is { IsAlive: true } egg && egg.eggVO?.type == SGame_EggVO_TypeEnum.waitTimer)
            egg.ModifyStateTo(SGame_EggVO_TypeEnum.waitGet, "", 0);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mEggUI = null;
        base.OnDespawned();
    }
}
