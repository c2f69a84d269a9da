namespace Avatarium.SGame;

/// <summary>
/// Turns a dragon (of any scene, chosen in the dragon list) back into a new empty egg after a rewarded ad watched to
/// the end; its avatar is free again for the picker. Closing returns to the dragon list.
/// </summary>
public sealed class SGame_AvatarToEggPopup : SGame_Popup
{
    public Node? previewMask;
    public SGame_PreviewBaseUI? preview;
    public SGame_SceneAvatarVO? mSceneAvatarVO;

    public void Init(SGame_SceneAvatarVO vo)
    {
        mSceneAvatarVO = vo;
        if (vo.avatarObj != null && preview != null && previewMask != null) SGamePopupKit.DrawAvatar(preview, previewMask, vo.avatarObj);
    }

    public void CloseClick()
    {
        if (IsClosing) return;
        PoolUtil.OpenPopup<SGame_SceneAvatarPopup>(true);
        Close();
    }

    public void SubmitClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_DragonListUI, "Item_Ad_Ck");
        SGameRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        SGameTrace.Event(SGameEventPages.SGame_DragonListUI, "Item_Ad_Ck_Completed");
        SGame_SceneAvatarVO? vo = mSceneAvatarVO;
        SGIndex_AvatarMotionCtl? director = SGIndex_AvatarMotionCtl.instance;
        SGame_EggVO? egg = director?.NewEggRecord();
        // The dragon leaves and its egg arrives in one write; a dragon already released gives no second egg.
        if (vo != null && GardenWrites.Release(vo, egg))
        {
            if (egg != null) director?.ShowStoredEgg(egg);
            else if (director != null) SGIndex_AvatarMotionCtl.OfferEggLimitMeat();
            director?.ReCreateSceneAllAvatarObject();
            SGIndex_LeftBtnCtl.instance?.UpdateSceneAvatarNum();
        }
        Close();
    }

    public override void OnDespawned()
    {
        mSceneAvatarVO = null;
        base.OnDespawned();
    }
}
