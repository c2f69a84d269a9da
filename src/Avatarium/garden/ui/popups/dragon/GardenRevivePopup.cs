namespace Avatarium.Garden;

/// <summary>Revives a fainted dragon after a rewarded ad watched to the end; it keeps the blood it had.</summary>
[NodeName("SGame_AvatarResurrectionPopup")]
public sealed class GardenRevivePopup : PopupBase
{
    public Node? previewMask;
    public GardenAvatarView? preview;
    public GardenDragon? mObj;

    public void Init(GardenDragon dragon)
    {
        mObj = dragon;
        AvatarRecord? avatar = dragon.mSceneAvatarVORef?.avatarObj;
        if (avatar != null && preview != null && previewMask != null) GardenPopupKit.DrawAvatar(preview, previewMask, avatar);
    }

    public void SubmitClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonUI, "Die_Ad_Ck");
        GardenRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonUI, "Die_Ad_Ck_Completed");
        // Only a dragon that is still there and still dead is revived: a second revive would miscount the dead.
        if (mObj is { IsAlive: true } dragon && dragon.mSceneAvatarVORef?.isDie == 1) dragon.ResurrectionOrDie(1);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mObj = null;
        base.OnDespawned();
    }
}
