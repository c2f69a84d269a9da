using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Revives a fainted dragon after a rewarded ad watched to the end; it keeps the blood it had.</summary>
[NodeName("SGame_AvatarResurrectionPopup")]
public sealed class GardenRevivePopup(GardenRoom garden) : PopupBase
{
    public Node? PreviewMask { get; set; }
    public GardenAvatarView? Preview { get; set; }
    public GardenDragon? Dragon { get; set; }

    public void Init(GardenDragon dragon)
    {
        Dragon = dragon;
        AvatarRecord? avatar = dragon.Record?.Avatar;
        if (avatar != null && Preview != null && PreviewMask != null) GardenPopupKit.DrawAvatar(Preview, PreviewMask, avatar);
    }

    public void SubmitClick()
    {
        // An ad already watched for this dragon whose revive the store refused is not asked for again: this tap retries.
        if (Dragon is { IsAlive: true, IsReviveOwed: true })
        {
            Revive();
            return;
        }
        garden.Trace(GardenAnalyticsPages.DragonPage, "Die_Ad_Ck");
        garden.RequestRewardedAd(this, OnAdWatched);
    }

    public void OnAdWatched()
    {
        garden.Trace(GardenAnalyticsPages.DragonPage, "Die_Ad_Ck_Completed");
        if (Dragon is { IsAlive: true } dragon) dragon.IsReviveOwed = true;
        Revive();
    }

    // Only a dragon that is still there and still dead is revived: a second revive would miscount the dead. A revive
    // the store refused keeps the popup open and stays owed; the store's tip says why.
    private void Revive()
    {
        if (Dragon is { IsAlive: true } dragon && dragon.Record?.FaintedFlag == 1 && !dragon.ReviveOrFaint(1)) return;
        if (Dragon is { IsAlive: true } revived) revived.IsReviveOwed = false;
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Dragon = null;
        base.OnDespawned();
    }
}
