namespace Avatarium.Garden;

/// <summary>The left column: the dragon counter with the dragon-list button, the scene button and the exit button.</summary>
public sealed class GardenLeftButtons : Behaviour
{
    public static GardenLeftButtons? instance;

    public Text? sceneAvatarText;
    public Node? sceneBtn;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        if (instance == this) GardenWorldHooks.UpdateSceneAvatarNum = UpdateSceneAvatarNum;
    }

    protected override void Start() => UpdateSceneAvatarNum();

    protected override void OnDestroy()
    {
        if (instance != this) return;
        GardenWorldHooks.UpdateSceneAvatarNum = null;
        ScreenInstance.Release(ref instance, this);
    }

    /// <summary>Counts the current scene's dragons into the run counters and writes "count/9".</summary>
    public void UpdateSceneAvatarNum()
    {
        GardenRunCounters global = GardenRunCounters.instance;
        int count = GardenStoredValues.instance.avatarListLV.GetAvatarListBySceneId(global.curSceneId).Count;
        global.curAvatarNum = count;
        if (sceneAvatarText != null) sceneAvatarText.Value = string.Format("{0}/{1}", count, GardenTuning.sceneMaxDragonCount);
    }

    public void ExitClick() =>
        PopupPool.OpenPopup<GardenConfirmPopup>(true).Init("SGame_SysConfirmPopup_Intro_ExitGame",
            () => Scenes.LoadScene(Scenes.MainScene), null);

    public void SceneAvatarClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonListUI, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenDragonListPopup>(true);
    }

    public void SceneClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_SceneListUI, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenSceneListPopup>(true);
    }

    /// <summary>Brings the scene button in front of its siblings.</summary>
    public void MoveSceneBtnToTopLayer() => sceneBtn?.SetAsLastSibling();
}
