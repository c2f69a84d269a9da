namespace Avatarium.Garden;

/// <summary>One scene of the scene list: its picture, the current-scene mark or the lock of a scene not yet bought.</summary>
public sealed class GardenSceneListCell : Behaviour
{
    public Image? sceneImage;
    public Node? markCurIcon;
    public Node? markLockIcon;
    public int mSceneId;
    public Picture? mSprite;

    public void SetItemData(int sceneId, Picture? picture)
    {
        mSceneId = sceneId;
        mSprite = picture;
        markCurIcon?.SetActive(false);
        markLockIcon?.SetActive(false);
        if (sceneImage != null)
        {
            sceneImage.Picture = picture;
            sceneImage.Node.SetActive(true);
        }
        if (sceneId == GardenRunCounters.instance.curSceneId) markCurIcon?.SetActive(true);
        else if (!GardenSceneListPopup.IsOpen(sceneId)) markLockIcon?.SetActive(true);
    }

    public void ItemClick()
    {
        GardenRunCounters.instance.curSceneId = mSceneId;
        GardenDirector? director = GardenDirector.instance;
        if (GardenSceneListPopup.IsOpen(mSceneId))
        {
            GardenAnalytics.Event(GardenAnalyticsPages.SGame_SceneListUI, "Item_NotUnlocked_Ck");
            director?.ReCreateSceneAllObject();
        }
        else
        {
            GardenAnalytics.Event(GardenAnalyticsPages.SGame_SceneListUI, "Item_Unlocked_Ck");
            director?.RemoveSceneAllObject();
            PopupPool.OpenPopup<GardenBuyScenePopup>(true).Init(mSprite);
        }
        PopupPool.ClosePopup<GardenSceneListPopup>(true);
    }
}
