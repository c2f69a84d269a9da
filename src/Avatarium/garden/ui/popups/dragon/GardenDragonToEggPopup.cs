using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>
/// Turns a dragon (of any scene, chosen in the dragon list) back into a new empty egg after a rewarded ad watched to
/// the end; its avatar is free again for the picker. Closing returns to the dragon list.
/// </summary>
[NodeName("SGame_AvatarToEggPopup")]
public sealed class GardenDragonToEggPopup(GardenRoom garden) : PopupBase
{
    public Node? PreviewMask { get; set; }
    public GardenAvatarView? Preview { get; set; }
    public GardenDragonRecord? Dragon { get; set; }

    public void Init(GardenDragonRecord vo)
    {
        Dragon = vo;
        if (vo.Avatar != null && Preview != null && PreviewMask != null) GardenPopupKit.DrawAvatar(Preview, PreviewMask, vo.Avatar);
    }

    public void CloseClick()
    {
        if (IsClosing) return;
        PopupPool.OpenPopup<GardenDragonListPopup>(true);
        Close();
    }

    public void SubmitClick()
    {
        garden.Trace(GardenAnalyticsPages.DragonListPage, "Item_Ad_Ck");
        garden.RequestRewardedAd(this, OnAdWatched);
    }

    public void OnAdWatched()
    {
        garden.Trace(GardenAnalyticsPages.DragonListPage, "Item_Ad_Ck_Completed");
        GardenDragonRecord? vo = Dragon;
        GardenDirector director = garden.Screen.Director;
        GardenEggRecord? egg = director.NewEggRecord();
        // The dragon leaves and its egg arrives in one write; a dragon already released gives no second egg.
        if (vo != null && garden.Writes.Release(vo, egg))
        {
            if (egg != null) director.ShowStoredEgg(egg);
            else director.OfferMeatForFullEggs();
            director.RebuildDragons();
            garden.Screen.LeftButtons.UpdateDragonCount();
        }
        Close();
    }

    public override void OnDespawned()
    {
        Dragon = null;
        base.OnDespawned();
    }
}
