namespace Avatarium.Garden;

/// <summary>
/// Turns a dragon (of any scene, chosen in the dragon list) back into a new empty egg after a rewarded ad watched to
/// the end; its avatar is free again for the picker. Closing returns to the dragon list.
/// </summary>
[NodeName("SGame_AvatarToEggPopup")]
public sealed class GardenDragonToEggPopup(GardenRoom garden) : PopupBase
{
    public Node? previewMask;
    public GardenAvatarView? preview;
    public GardenDragonRecord? mSceneAvatarVO;

    public void Init(GardenDragonRecord vo)
    {
        mSceneAvatarVO = vo;
        if (vo.avatarObj != null && preview != null && previewMask != null) GardenPopupKit.DrawAvatar(preview, previewMask, vo.avatarObj);
    }

    public void CloseClick()
    {
        if (IsClosing) return;
        PopupPool.OpenPopup<GardenDragonListPopup>(true);
        Close();
    }

    public void SubmitClick()
    {
        garden.Trace(GardenAnalyticsPages.SGame_DragonListUI, "Item_Ad_Ck");
        garden.RequestRewardedAd(this, SucCb);
    }

    public void SucCb()
    {
        garden.Trace(GardenAnalyticsPages.SGame_DragonListUI, "Item_Ad_Ck_Completed");
        GardenDragonRecord? vo = mSceneAvatarVO;
        GardenDirector director = garden.Screen.Director;
        GardenEggRecord? egg = director.NewEggRecord();
        // The dragon leaves and its egg arrives in one write; a dragon already released gives no second egg.
        if (vo != null && garden.Writes.Release(vo, egg))
        {
            if (egg != null) director.ShowStoredEgg(egg);
            else director.OfferEggLimitMeat();
            director.ReCreateSceneAllAvatarObject();
            garden.Screen.LeftButtons.UpdateSceneAvatarNum();
        }
        Close();
    }

    public override void OnDespawned()
    {
        mSceneAvatarVO = null;
        base.OnDespawned();
    }
}
