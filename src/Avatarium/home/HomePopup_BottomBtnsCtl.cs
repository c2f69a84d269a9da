namespace Avatarium.Home;

/// <summary>The design space's two button rows on the home page: the space row (maker, room) and the room row (return).</summary>
public sealed class HomePopup_BottomBtnsCtl : Behaviour
{
    public const int SpaceRow = 1;
    public const int RoomRow = 2;

    public static HomePopup_BottomBtnsCtl? instance;

    public Node? spaceBtns;
    public Node? roomBtns;
    public Node? makerBtn;
    public Node? roomBtn;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => OnEnable();

    // Buttons show only while the screen they open exists.
    protected override void OnEnable()
    {
        makerBtn?.SetActive(EditorBridge.CanOpenEditor);
        roomBtn?.SetActive(HomeServices.StartDesignPlay != null);
    }

    /// <summary>A new avatar in the editor; the free allowance of the saved-avatars add cell does not apply here.</summary>
    public void MakerBtnClick() =>
        EditorBridge.OpenEditor?.Invoke(MAKE_CUR_MODE.ADD, BaseDataDM.InitInstance().MakeFaceList_GetDefAvatarByConfig(1, MAKE_SEX.BOY));

    public void RoomBtnClick()
    {
        Show(RoomRow);
        HomeServices.StartDesignPlay?.Invoke(RoomRow);
    }

    public void ReturnClick()
    {
        Show(SpaceRow);
        HomeServices.StartDesignPlay?.Invoke(SpaceRow);
    }

    /// <summary>Shows the space row for 1 and the room row for any other value.</summary>
    public void Show(int type)
    {
        spaceBtns?.SetActive(false);
        roomBtns?.SetActive(false);
        (type == SpaceRow ? spaceBtns : roomBtns)?.SetActive(true);
    }

    public void AddFloor() { }

    public void DecorationClick() { }
}
