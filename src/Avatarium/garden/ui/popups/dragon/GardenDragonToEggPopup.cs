namespace Avatarium.Garden;

/// <summary>
/// Turns a dragon (of any scene, chosen in the dragon list) back into a new empty egg after a rewarded ad watched to
/// the end; its avatar is free again for the picker. Closing returns to the dragon list.
/// </summary>
[NodeName("SGame_AvatarToEggPopup")]
public sealed class GardenDragonToEggPopup : PopupBase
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
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonListUI, "Item_Ad_Ck");
        GardenRewardedAd.Request(this, SucCb);
    }

    public void SucCb()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonListUI, "Item_Ad_Ck_Completed");
        GardenDragonRecord? vo = mSceneAvatarVO;
        GardenDirector? director = GardenDirector.instance;
        GardenEggRecord? egg = director?.NewEggRecord();
        // The dragon leaves and its egg arrives in one write; a dragon already released gives no second egg.
        if (vo != null && GardenWrites.Release(vo, egg))
        {
            if (egg != null) director?.ShowStoredEgg(egg);
            else if (director != null) GardenDirector.OfferEggLimitMeat();
            director?.ReCreateSceneAllAvatarObject();
            GardenLeftButtons.instance?.UpdateSceneAvatarNum();
        }
        Close();
    }

    public override void OnDespawned()
    {
        mSceneAvatarVO = null;
        base.OnDespawned();
    }
}
