namespace Avatarium.Home;

/// <summary>The home page: greeting, the sign-in button, the picture carousel and the design space's button rows.</summary>
public sealed class HomePage : Behaviour
{
    public static HomePage? Instance;

    public Node? SignInButton { get; set; }
    public BannerCarousel? Carousel { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    protected override void Start()
    {
        OnEnable();
        Carousel?.StartAutoAdvance();
    }

    // The sign-in button follows its hook each time the page shows.
    protected override void OnEnable() => SignInButton?.SetActive(HomeServices.OpenSignIn != null);

    public static void SignInClick() => HomeServices.OpenSignIn?.Invoke();

    public static void SavedAvatarsClick() => TabBar.Instance?.ShowSavedAvatars();

    public static void GardenClick() => Scenes.LoadScene(Scenes.GardenScene);
}
