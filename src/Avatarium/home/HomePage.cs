namespace Avatarium.Home;

/// <summary>The home page: greeting, the sign-in button, the picture carousel and the design space's button rows.</summary>
public sealed class HomePage : Behaviour
{
    public static HomePage? instance;

    public Node? signBtn;
    public BannerCarousel? scrollUI;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start()
    {
        OnEnable();
        scrollUI?.StartRun();
    }

    // The sign-in button follows its hook each time the page shows.
    protected override void OnEnable() => signBtn?.SetActive(HomeServices.OpenSign != null);

    public void SignBtnClick() => HomeServices.OpenSign?.Invoke();

    public void SavedBtnClick() => TabBar.instance?.SwitchTab();

    public void GameBtnClick() => SavedAvatarsServices.ToGame();
}
