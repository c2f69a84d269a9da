namespace Avatarium.Garden;

/// <summary>The list of the 6 scenes: switches to an open scene, or shows a locked one behind its purchase popup.</summary>
[NodeName("SGame_ScenePopup")]
public sealed class GardenSceneListPopup : PopupBase
{
    public static GardenSceneListPopup? instance;

    public List<GardenSceneListCell> Cells { get; set; } = [];
    public List<Picture?> ScenePictures { get; set; } = [];

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    /// <summary>A scene is open when the unlocked-scene map holds it.</summary>
    public static bool IsOpen(int sceneId) => GardenStoredValues.instance.UnlockedScenes.Get().ContainsKey(sceneId);

    public void Init()
    {
        ScenePictures = GardenScenePictures.All();
        for (int i = 0; i < ScenePictures.Count && i < Cells.Count; i++) Cells[i].Show(i + 1, ScenePictures[i]);
    }

    public void CloseClick() => Close();
}
