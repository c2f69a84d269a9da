namespace Avatarium.SGame;

/// <summary>The left column: the dragon counter with the dragon-list button, the scene button and the exit button.</summary>
public sealed class SGIndex_LeftBtnCtl : Behaviour
{
    public static SGIndex_LeftBtnCtl? instance;

    public Text? sceneAvatarText;
    public Node? sceneBtn;

    protected override void Awake()
    {
        ScreenInstance.Register(ref instance, this);
        if (instance == this) SGameWorldHooks.UpdateSceneAvatarNum = UpdateSceneAvatarNum;
    }

    protected override void Start() => UpdateSceneAvatarNum();

    protected override void OnDestroy()
    {
        if (instance != this) return;
        SGameWorldHooks.UpdateSceneAvatarNum = null;
        ScreenInstance.Release(ref instance, this);
    }

    /// <summary>Counts the current scene's dragons into the run counters and writes "count/9".</summary>
    public void UpdateSceneAvatarNum()
    {
        SGame_GlobaDM global = SGame_GlobaDM.instance;
        int count = SGame_ValuesVariableDM.instance.avatarListLV.GetAvatarListBySceneId(global.curSceneId).Count;
        global.curAvatarNum = count;
        if (sceneAvatarText != null) sceneAvatarText.Value = string.Format("{0}/{1}", count, SGame_ValuesConfig.sceneMaxDragonCount);
    }

    public void ExitClick() =>
        PoolUtil.OpenPopup<SGame_SysConfirmPopup>(true).Init("SGame_SysConfirmPopup_Intro_ExitGame",
            () => SceneUtil.LoadScene(SceneUtil.MainScene), null);

    public void SceneAvatarClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_DragonListUI, "OpenBtn_Ck");
        PoolUtil.OpenPopup<SGame_SceneAvatarPopup>(true);
    }

    public void SceneClick()
    {
        SGameTrace.Event(SGameEventPages.SGame_SceneListUI, "OpenBtn_Ck");
        PoolUtil.OpenPopup<SGame_ScenePopup>(true);
    }

    /// <summary>Brings the scene button in front of its siblings.</summary>
    public void MoveSceneBtnToTopLayer() => sceneBtn?.SetAsLastSibling();
}
