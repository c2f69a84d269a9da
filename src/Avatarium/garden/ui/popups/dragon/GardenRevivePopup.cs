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
        garden.Trace(GardenAnalyticsPages.DragonPage, "Die_Ad_Ck");
        garden.RequestRewardedAd(this, OnAdWatched);
    }

    public void OnAdWatched()
    {
        garden.Trace(GardenAnalyticsPages.DragonPage, "Die_Ad_Ck_Completed");
        // Only a dragon that is still there and still dead is revived: a second revive would miscount the dead.
        if (Dragon is { IsAlive: true } dragon && dragon.Record?.FaintedFlag == 1) dragon.ReviveOrFaint(1);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Dragon = null;
        base.OnDespawned();
    }
}
