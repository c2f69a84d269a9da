namespace Avatarium.Home;

/// <summary>The design space's two button rows on the home page: the space row (maker, room) and the room row (return).</summary>
public sealed class HomeButtonRows : Behaviour
{
    public const int SpaceRow = 1;
    public const int RoomRow = 2;

    public static HomeButtonRows? instance;

    public Node? SpaceButtons { get; set; }
    public Node? RoomButtons { get; set; }
    public Node? MakerButton { get; set; }
    public Node? RoomButton { get; set; }
    public Node? RandomButton { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => OnEnable();

    // Buttons show only while the screen they open exists.
    protected override void OnEnable()
    {
        ShowRow(SpaceRow);
        MakerButton?.SetActive(EditorBridge.CanOpenEditor);
        RoomButton?.SetActive(HomeServices.SwitchDesignSpaceView != null);
        // The random button shares the row with the room button, or stands in the middle alone.
        if (RandomButton != null) RandomButton.AnchoredPosition = new System.Numerics.Vector2(RoomButton is { ActiveSelf: true } ? 165 : 0, RandomButton.AnchoredPosition.Y);
    }

    /// <summary>A new avatar in the editor; the free allowance of the saved-avatars add cell does not apply here.</summary>
    public void MakerClick() =>
        EditorBridge.OpenEditor?.Invoke(AvatarEditMode.Add, CatalogLoader.InitInstance().DefaultAvatar(1, AvatarSex.Boy));

    /// <summary>The random avatar screen; it sets itself up (placeholder, stars, roll allowance) each time it opens.</summary>
    public void RandomClick() => PopupPool.OpenPopup<RandomAvatarPopup>(false);

    /// <summary>
    /// Takes the user to the room on the design space's page, which has its own way back; the home page keeps its
    /// own actions, so coming back to it never finds a lone return button.
    /// </summary>
    public void RoomClick() => HomeServices.SwitchDesignSpaceView?.Invoke(RoomRow);

    public void ReturnClick()
    {
        ShowRow(SpaceRow);
        HomeServices.SwitchDesignSpaceView?.Invoke(SpaceRow);
    }

    /// <summary>Shows the space row for 1 and the room row for any other value.</summary>
    public void ShowRow(int type)
    {
        SpaceButtons?.SetActive(false);
        RoomButtons?.SetActive(false);
        (type == SpaceRow ? SpaceButtons : RoomButtons)?.SetActive(true);
    }

    public void AddFloor() { }

    public void DecorationClick() { }
}
