namespace Avatarium.Home;

/// <summary>
/// The personal design space: one saved avatar lives in a sky scene ("Space") or at home ("Room"). It redraws when
/// the chosen avatar or the saved list changes, and switches views behind a short fade with input masked.
/// </summary>
public sealed partial class DesignSpace : Behaviour
{
    public const float SwitchHalfSeconds = 0.5f;

    public static DesignSpace? instance;

    public Text? lvText;
    public DesignSpaceFade? transAnim;
    public Node? historyMakeSelBtn;
    public LayeredAvatarView? previewUI;
    public DesignSpaceSkyView? spaceView;
    public DesignSpaceRoomView? roomView;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public ViewKind CurType { get; private set; } = ViewKind.Space;

    /// <summary>True while a view switch runs (input is masked meanwhile).</summary>
    public bool IsSwitching { get; private set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void Start()
    {
        if (lvText != null) lvText.Value = "LV.1";
        AppEvents.HistoryMakeSelChanged += InitShowAvatar;
        AppEvents.HistoryMakeDataChanged += InitShowAvatar;
        InitShowAvatar();
    }

    protected override void OnDestroy()
    {
        AppEvents.HistoryMakeSelChanged -= InitShowAvatar;
        AppEvents.HistoryMakeDataChanged -= InitShowAvatar;
        if (IsSwitching) PopupPool.RemoveMask();
        ScreenInstance.Release(ref instance, this);
    }

    /// <summary>The room's avatar: the space avatar drawn square at its parent's width, without watermark, checkerboard or background.</summary>
    public void InitShowAvatar() => DesignSpaceAvatarView.Draw(previewUI);

    public void HistorySelClick()
    {
        Dependencies.Events.Trace(AnalyticsPages.MyDesign_page, AnalyticsPages.ButtonsKey, "historySel_open_num");
        Dependencies.Screens.OpenAvatarPicker();
    }

    /// <summary>The home page's rows start the switch by the row number: 2 for the room, 1 for the space.</summary>
    public void StartPlay(int homeRow) =>
        SwitchTo(homeRow == HomeButtonRows.SpaceRow ? ViewKind.Space : ViewKind.Room);

    public void SwitchTo(ViewKind type)
    {
        if (IsSwitching) return;
        Scheduler.Run(this, Switch(type));
    }

    private System.Collections.IEnumerator Switch(ViewKind type)
    {
        IsSwitching = true;
        PopupPool.AddMask();
        transAnim?.Play(DesignSpaceFade.FadeIn);
        yield return Wait.Seconds(SwitchHalfSeconds);
        transAnim?.Play(DesignSpaceFade.FadeOut);
        spaceView?.Node.SetActive(false);
        roomView?.Node.SetActive(false);
        (type == ViewKind.Room ? roomView?.Node : spaceView?.Node)?.SetActive(true);
        CurType = type;
        yield return Wait.Seconds(SwitchHalfSeconds);
        PopupPool.RemoveMask();
        IsSwitching = false;
    }
}
