namespace Avatarium.Garden;

/// <summary>The list of the 6 scenes: switches to an open scene, or shows a locked one behind its purchase popup.</summary>
[NodeName("SGame_ScenePopup")]
public sealed class GardenSceneListPopup(GardenRoom garden) : PopupBase
{
    public List<GardenSceneListCell> cellList = [];
    public List<Picture?> sceneIconList = [];

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    public void Init()
    {
        sceneIconList = GardenScenePictures.All(garden);
        for (int i = 0; i < sceneIconList.Count && i < cellList.Count; i++) cellList[i].SetItemData(i + 1, sceneIconList[i]);
    }

    public void CloseClick() => Close();
}
