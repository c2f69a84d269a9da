/*
 * Shows one scene in the scene list and reacts to a tap on it. Show stores the id and picture that
 * ItemClick uses later, so it has to run before a tap means anything. A tap makes the scene
 * current even when it is locked, then either rebuilds the garden or clears it and opens the
 * purchase popup; the list closes in both cases.
 */
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>One scene of the scene list: its picture, the current-scene mark or the lock of a scene not yet bought.</summary>
public sealed class GardenSceneListCell(GardenRoom garden) : Behaviour
{
    public Image? SceneImage { get; set; }
    public Node? CurrentMark { get; set; }
    public Node? LockMark { get; set; }
    public int SceneId { get; set; }
    public Picture? ScenePicture { get; set; }

    public void Show(int sceneId, Picture? picture)
    {
        SceneId = sceneId;
        ScenePicture = picture;
        CurrentMark?.SetActive(false);
        LockMark?.SetActive(false);
        if (SceneImage != null)
        {
            SceneImage.Picture = picture;
            SceneImage.Node.SetActive(true);
        }
        // Being current is tested first, so a locked scene that is current gets the current mark
        // and no lock.
        if (sceneId == garden.Counters.CurrentSceneId) CurrentMark?.SetActive(true);
        else if (!garden.IsSceneOpen(sceneId)) LockMark?.SetActive(true);
    }

    public void ItemClick()
    {
        garden.Counters.CurrentSceneId = SceneId;
        GardenDirector director = garden.Screen.Director;
        if (garden.IsSceneOpen(SceneId))
        {
            garden.Trace(GardenAnalyticsPages.SceneListPage, "Item_NotUnlocked_Ck");
            director.RebuildScene();
        }
        else
        {
            garden.Trace(GardenAnalyticsPages.SceneListPage, "Item_Unlocked_Ck");
            director.ClearScene();
            PopupPool.OpenPopup<GardenBuyScenePopup>(true).Init(ScenePicture);
        }
        PopupPool.ClosePopup<GardenSceneListPopup>(true);
    }
}
