namespace Avatarium.Home;

/// <summary>The design space's two button rows on the home page: the space row (maker, room) and the room row (return).</summary>
public sealed class HomeButtonRows : Behaviour
{
    public const int SpaceRow = 1;
    public const int RoomRow = 2;

    public static HomeButtonRows? instance;

    public Node? spaceBtns;
    public Node? roomBtns;
    public Node? makerBtn;
    public Node? roomBtn;
    public Node? randomBtn;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => OnEnable();

    // Buttons show only while the screen they open exists.
    protected override void OnEnable()
    {
        Show(SpaceRow);
        makerBtn?.SetActive(EditorBridge.CanOpenEditor);
        roomBtn?.SetActive(HomeServices.StartDesignPlay != null);
        // The random button shares the row with the room button, or stands in the middle alone.
        if (randomBtn != null) randomBtn.AnchoredPosition = new System.Numerics.Vector2(roomBtn is { ActiveSelf: true } ? 165 : 0, randomBtn.AnchoredPosition.Y);
    }

    /// <summary>A new avatar in the editor; the free allowance of the saved-avatars add cell does not apply here.</summary>
    public void MakerBtnClick() =>
        EditorBridge.OpenEditor?.Invoke(AvatarEditMode.ADD, CatalogLoader.InitInstance().MakeFaceList_GetDefAvatarByConfig(1, AvatarSex.BOY));

    /// <summary>The random avatar screen; it sets itself up (placeholder, stars, roll allowance) each time it opens.</summary>
    public void RandomBtnClick() => PopupPool.OpenPopup<RandomAvatarPopup>(false);

    /// <summary>
    /// Takes the user to the room on the design space's page, which has its own way back; the home page keeps its
    /// own actions, so coming back to it never finds a lone return button.
    /// </summary>
    public void RoomBtnClick() => HomeServices.StartDesignPlay?.Invoke(RoomRow);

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
