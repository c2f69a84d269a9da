namespace Avatarium.Home;

/// <summary>
/// The personal design space: one saved avatar lives in a sky scene ("Space") or at home ("Room"). It redraws when
/// the chosen avatar or the saved list changes, and switches views behind a short fade with input masked.
/// </summary>
public sealed partial class MyDesignCtl : Behaviour
{
    public const float SwitchHalfSeconds = 0.5f;

    public static MyDesignCtl? instance;

    public Text? lvText;
    public MyDesignFadeAnim? transAnim;
    public Node? historyMakeSelBtn;
    public PreviewBaseUI? previewUI;
    public MyDesign_SpaceCtl? spaceView;
    public MyDesign_RoomCtl? roomView;

    public Design_SWITCH_TYPE CurType { get; private set; } = Design_SWITCH_TYPE.Space;

    /// <summary>True while a view switch runs (input is masked meanwhile).</summary>
    public bool IsSwitching { get; private set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void Start()
    {
        if (lvText != null) lvText.Value = "LV.1";
        EventManager.HistoryMakeSelChanged += InitShowAvatar;
        EventManager.HistoryMakeDataChanged += InitShowAvatar;
        InitShowAvatar();
    }

    protected override void OnDestroy()
    {
        EventManager.HistoryMakeSelChanged -= InitShowAvatar;
        EventManager.HistoryMakeDataChanged -= InitShowAvatar;
        if (IsSwitching) PoolUtil.RemoveMask();
        ScreenInstance.Release(ref instance, this);
    }

    /// <summary>The room's avatar: the space avatar drawn square at its parent's width, without watermark, checkerboard or background.</summary>
    public void InitShowAvatar() => MyDesignAvatarView.Draw(previewUI);

    public void HistorySelClick()
    {
        DataEventTraceUtil.Event(DataEventPageDM.MyDesign_page, DataEventPageDM.ButtonsKey, "historySel_open_num");
        PoolUtil.OpenPopup<HistoryMakeSelPopup>(true);
    }

    /// <summary>The home page's rows start the switch by the row number: 2 for the room, 1 for the space.</summary>
    public void StartPlay(int homeRow) =>
        SwitchTo(homeRow == HomePopup_BottomBtnsCtl.SpaceRow ? Design_SWITCH_TYPE.Space : Design_SWITCH_TYPE.Room);

    public void SwitchTo(Design_SWITCH_TYPE type)
    {
        if (IsSwitching) return;
        Scheduler.Run(this, Switch(type));
    }

    private System.Collections.IEnumerator Switch(Design_SWITCH_TYPE type)
    {
        IsSwitching = true;
        PoolUtil.AddMask();
        transAnim?.Play(MyDesignFadeAnim.FadeIn);
        yield return Wait.Seconds(SwitchHalfSeconds);
        transAnim?.Play(MyDesignFadeAnim.FadeOut);
        spaceView?.Node.SetActive(false);
        roomView?.Node.SetActive(false);
        (type == Design_SWITCH_TYPE.Room ? roomView?.Node : spaceView?.Node)?.SetActive(true);
        CurType = type;
        yield return Wait.Seconds(SwitchHalfSeconds);
        PoolUtil.RemoveMask();
        IsSwitching = false;
    }
}
