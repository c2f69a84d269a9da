namespace Avatarium.SGame;

/// <summary>The list of the 6 scenes: switches to an open scene, or shows a locked one behind its purchase popup.</summary>
public sealed class SGame_ScenePopup : SGame_Popup
{
    public static SGame_ScenePopup? instance;

    public List<SGame_ScenePopup_CellOne> cellList = [];
    public List<Picture?> sceneIconList = [];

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
    public static bool IsOpen(int sceneId) => SGame_ValuesVariableDM.instance.sceneDicLV.GetLocalVal().ContainsKey(sceneId);

    public void Init()
    {
        sceneIconList = SGameScenePictures.All();
        for (int i = 0; i < sceneIconList.Count && i < cellList.Count; i++) cellList[i].SetItemData(i + 1, sceneIconList[i]);
    }

    public void CloseClick() => Close();
}
