using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Skips an egg's wait: after a rewarded ad watched to the end the egg is ready to hatch, keeping its avatar.</summary>
[NodeName("SGame_EggConfirmPopup")]
public sealed class GardenSkipWaitPopup(GardenRoom garden) : PopupBase
{
    public GardenEgg? Egg { get; set; }

    public void Init(GardenEgg egg) => Egg = egg;

    public void SubmitClick()
    {
        // An ad already watched whose ready state the store refused is not asked for again: this tap retries the write.
        if (Egg is { IsAlive: true, IsReadyOwed: true })
        {
            TakeSkip();
            return;
        }
        garden.Trace(GardenAnalyticsPages.EggPage, "Egg_WaitTime_Ad_Ck");
        garden.RequestRewardedAd(this, OnAdWatched);
    }

    public void OnAdWatched()
    {
        garden.Trace(GardenAnalyticsPages.EggPage, "Egg_WaitTime_Ad_Ck_Completed");
        TakeSkip();
    }

    // The egg may have hatched or the scene been rebuilt while the ad ran. A refused write (the store's tip says why)
    // keeps the popup open, the skip owed.
    private void TakeSkip()
    {
        if (Egg is { IsAlive: true } egg && egg.Record?.State == GardenEggState.Hatching && !egg.BecomeReady()) return;
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Egg = null;
        base.OnDespawned();
    }
}
