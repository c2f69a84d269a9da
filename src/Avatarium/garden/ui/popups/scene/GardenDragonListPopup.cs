namespace Avatarium.Garden;

/// <summary>The dragons of every scene, one scene a page (9 places), browsed with previous and next; a dragon leads to its release.</summary>
[NodeName("SGame_SceneAvatarPopup")]
public sealed class GardenDragonListPopup : PopupBase
{
    public static GardenDragonListPopup? instance;

    public List<GardenDragonListCell> cellList = [];
    public List<Picture?> sceneIconList = [];
    public Image? sceneIcon;
    public Text? sceneText;
    public GardenAnimatedButton? preBtn;
    public GardenAnimatedButton? nextBtn;
    public Dictionary<int, List<GardenDragonRecord>> allSceneRealAvatarDic = [];
    public int curSceneId = 1;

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

    public void Init()
    {
        sceneIconList = GardenScenePictures.All();
        curSceneId = GardenRunCounters.instance.curSceneId;
        allSceneRealAvatarDic = GardenStoredValues.instance.avatarListLV.GetAllSceneRealAvatarDic();
        ShowSceneContent(curSceneId);
    }

    public void ShowSceneContent(int sceneId)
    {
        List<GardenDragonRecord> dragons = allSceneRealAvatarDic.GetValueOrDefault(sceneId) ?? [];
        for (int i = 0; i < cellList.Count; i++) cellList[i].SetItemData(i < dragons.Count ? dragons[i] : null);
        if (sceneIcon != null && sceneId - 1 >= 0 && sceneId - 1 < sceneIconList.Count) sceneIcon.Picture = sceneIconList[sceneId - 1];
        sceneText?.SetTerm("SGame_SceneAvatarPopup_Scene", new Dictionary<string, object> { ["0"] = sceneId });
        ShowHidePreNextBtn();
    }

    /// <summary>Previous works above scene 1, next below the last scene; locked scenes are browsed like open ones.</summary>
    public void ShowHidePreNextBtn()
    {
        SetButton(preBtn, curSceneId > 1);
        SetButton(nextBtn, curSceneId < GardenTuning.sceneCount);
    }

    public void PreClick()
    {
        curSceneId = Math.Max(1, curSceneId - 1);
        ShowSceneContent(curSceneId);
    }

    public void NextClick()
    {
        curSceneId = Math.Min(GardenTuning.sceneCount, curSceneId + 1);
        ShowSceneContent(curSceneId);
    }

    public void CloseClick() => Close();

    private static void SetButton(GardenAnimatedButton? button, bool enabled)
    {
        if (button == null) return;
        button.interactable = enabled;
        button.Node.GetComponent<GardenSpriteSwap>()?.SwapEnabled(enabled);
    }
}
