namespace Avatarium.SGame;

/// <summary>Revives a fainted dragon after a rewarded ad watched to the end; it keeps the blood it had.</summary>
public sealed class SGame_AvatarResurrectionPopup : SGame_Popup
{
    public Node? previewMask;
    public SGame_PreviewBaseUI? preview;
    public SGIndex_AvatarBaseUI? mObj;

    public void Init(SGIndex_AvatarBaseUI dragon)
    {
        mObj = dragon;
        HistoryMakeOneObj? avatar = dragon.mSceneAvatarVORef?.avatarObj;
        if (avatar != null && preview != null && previewMask != null) SGamePopupKit.DrawAvatar(preview, previewMask, avatar);
    }

    public void SubmitClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_DragonUI, "Die_Ad_Ck");
        SGameRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        SGameTrace.Event(SGameEventPages.SGame_DragonUI, "Die_Ad_Ck_Completed");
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
