using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The list of the 6 scenes: switches to an open scene, or shows a locked one behind its purchase popup.</summary>
[NodeName("SGame_ScenePopup")]
public sealed class GardenSceneListPopup(GardenRoom garden) : PopupBase
{
    public List<GardenSceneListCell> Cells { get; set; } = [];
    public List<Picture?> ScenePictures { get; set; } = [];

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    public void Init()
    {
        ScenePictures = GardenScenePictures.All(garden);
        for (int i = 0; i < ScenePictures.Count && i < Cells.Count; i++) Cells[i].Show(i + 1, ScenePictures[i]);
    }

    public void CloseClick() => Close();
}
