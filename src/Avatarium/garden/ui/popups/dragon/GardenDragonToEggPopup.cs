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

    /// <summary>A release whose ad was watched but whose write the store refused: the next tap on the button stores it
    /// without another ad, while this popup stays open.</summary>
    public bool IsReleaseOwed { get; private set; }

    public void SubmitClick()
    {
        if (IsReleaseOwed)
        {
            Release();
            return;
        }
        garden.Trace(GardenAnalyticsPages.DragonListPage, "Item_Ad_Ck");
        garden.RequestRewardedAd(this, OnAdWatched);
    }

    public void OnAdWatched()
    {
        garden.Trace(GardenAnalyticsPages.DragonListPage, "Item_Ad_Ck_Completed");
        Release();
    }

    private void Release()
    {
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
        else if (vo != null && garden.Values.Dragons.Get().Exists(d => d.DragonId != null && d.DragonId == vo.DragonId))
        {
            // The store refused the write (its tip says why): the dragon stays, and the watched ad is owed to a retry.
            IsReleaseOwed = true;
            return;
        }
        Close();
    }

    public override void OnDespawned()
    {
        Dragon = null;
        IsReleaseOwed = false;
        base.OnDespawned();
    }
}
