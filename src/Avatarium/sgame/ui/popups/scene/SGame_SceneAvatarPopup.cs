/*
 * Pages through the dragons of all scenes using a dictionary taken from the store. Each spawn runs
 * Init, which reloads the dictionary and starts at the scene being played; the previous and next
 * handlers then move curSceneId and redraw through ShowSceneContent. Each redraw ends by updating
 * the two buttons, so curSceneId has to be set before it.
 */
namespace Avatarium.SGame;

/// <summary>The dragons of every scene, one scene a page (9 places), browsed with previous and next; a dragon leads to its release.</summary>
public sealed class SGame_SceneAvatarPopup : SGame_Popup
{
    public static SGame_SceneAvatarPopup? instance;

    public List<SGame_SceneAvatarPopup_CellOne> cellList = [];
    public List<Picture?> sceneIconList = [];
    public Image? sceneIcon;
    public Text? sceneText;
    public SGame_AnimatedButton? preBtn;
    public SGame_AnimatedButton? nextBtn;
    /// <summary>
    /// Dragons by scene id, filled in Init. Paging reads this copy of the lookup and doesn't ask
    /// the store again.
    /// </summary>
    public Dictionary<int, List<SGame_SceneAvatarVO>> allSceneRealAvatarDic = [];
    /// <summary>
    /// The page on view, counted from 1. It is separate from SGame_GlobaDM's curSceneId, so
    /// browsing doesn't switch the scene being played.
    /// </summary>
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
        sceneIconList = SGameScenePictures.All();
        curSceneId = SGame_GlobaDM.instance.curSceneId;
        allSceneRealAvatarDic = SGame_ValuesVariableDM.instance.avatarListLV.GetAllSceneRealAvatarDic();
        ShowSceneContent(curSceneId);
    }

    public void ShowSceneContent(int sceneId)
    {
        // A scene without an entry counts as one with no dragons.
        List<SGame_SceneAvatarVO> dragons = allSceneRealAvatarDic.GetValueOrDefault(sceneId) ?? [];
        // Every cell is set, also the empty ones, or dragons of the previous page would stay on
        // view. With 9 cells and 4 dragons, cells 0 to 3 get a dragon and 4 to 8 get null.
        for (int i = 0; i < cellList.Count; i++) cellList[i].SetItemData(i < dragons.Count ? dragons[i] : null);
        // Scene ids start at 1 and the list at 0, so scene 1 uses entry 0. An id outside the list
        // leaves the picture as it was.
        if (sceneIcon != null && sceneId - 1 >= 0 && sceneId - 1 < sceneIconList.Count) sceneIcon.Picture = sceneIconList[sceneId - 1];
        sceneText?.SetTerm("SGame_SceneAvatarPopup_Scene", new Dictionary<string, object> { ["0"] = sceneId });
        ShowHidePreNextBtn();
    }

    /// <summary>Previous works above scene 1, next below the last scene; locked scenes are browsed like open ones.</summary>
    public void ShowHidePreNextBtn()
    {
        SetButton(preBtn, curSceneId > 1);
        SetButton(nextBtn, curSceneId < SGame_ValuesConfig.sceneCount);
    }

    public void PreClick()
    {
        // The limit holds even if the handler runs while the button is disabled: on scene 1 it
        // stays at 1.
        curSceneId = Math.Max(1, curSceneId - 1);
        ShowSceneContent(curSceneId);
    }

    public void NextClick()
    {
        curSceneId = Math.Min(SGame_ValuesConfig.sceneCount, curSceneId + 1);
        ShowSceneContent(curSceneId);
    }

    public void CloseClick() => Close();

    private static void SetButton(SGame_AnimatedButton? button, bool enabled)
    {
        if (button == null) return;
        button.interactable = enabled;
        // The swap component is optional; without it the button still changes its interactable
        // state.
        button.Node.GetComponent<SGame_SpriteSwap>()?.SwapEnabled(enabled);
    }
}
