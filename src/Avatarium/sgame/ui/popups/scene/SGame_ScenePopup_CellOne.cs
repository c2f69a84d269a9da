/*
 * Shows one scene in the list and selects it when tapped. SetItemData stores the id and picture
 * that ItemClick uses. A tap makes the scene current, then either rebuilds the world for an open
 * scene, or clears it and opens the purchase popup for a locked one; the list closes in both
 * cases.
 */
namespace Avatarium.SGame;

/// <summary>One scene of the scene list: its picture, the current-scene mark or the lock of a scene not yet bought.</summary>
public sealed class SGame_ScenePopup_CellOne : Behaviour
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
        // Cells are filled again at each opening, so both marks go off first and at most one comes
        // back on.
        markCurIcon?.SetActive(false);
        markLockIcon?.SetActive(false);
        if (sceneImage != null)
        {
            sceneImage.Picture = picture;
            sceneImage.Node.SetActive(true);
        }
        // The current mark takes precedence: a scene that is current but still locked shows no
        // lock.
        if (sceneId == SGame_GlobaDM.instance.curSceneId) markCurIcon?.SetActive(true);
        else if (!SGame_ScenePopup.IsOpen(sceneId)) markLockIcon?.SetActive(true);
    }

    public void ItemClick()
    {
        // Set for locked scenes too, and before anything else, because the purchase popup reads
        // the current scene to know what to sell.
        SGame_GlobaDM.instance.curSceneId = mSceneId;
        SGIndex_AvatarMotionCtl? director = SGIndex_AvatarMotionCtl.instance;
        if (SGame_ScenePopup.IsOpen(mSceneId))
        {
            SGameTrace.Event(SGameEventPages.SGame_SceneListUI, "Item_NotUnlocked_Ck");
            director?.ReCreateSceneAllObject();
        }
        else
        {
            SGameTrace.Event(SGameEventPages.SGame_SceneListUI, "Item_Unlocked_Ck");
            director?.RemoveSceneAllObject();
            PoolUtil.OpenPopup<SGame_SceneDetailPopup>(true).Init(mSprite);
        }
        PoolUtil.ClosePopup<SGame_ScenePopup>(true);
    }
}
