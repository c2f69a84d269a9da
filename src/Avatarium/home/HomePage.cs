namespace Avatarium.Home;

/// <summary>The home page: greeting, the sign-in button, the picture carousel and the design space's button rows.</summary>
public sealed class HomePage : Behaviour
{
    public static HomePage? instance;

    public Node? SignInButton { get; set; }
    public BannerCarousel? Carousel { get; set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start()
    {
        OnEnable();
        Carousel?.StartAutoAdvance();
    }

    // The sign-in button follows its hook each time the page shows.
    protected override void OnEnable() => SignInButton?.SetActive(HomeServices.OpenSignIn != null);

    public void SignInClick() => HomeServices.OpenSignIn?.Invoke();

    public void SavedAvatarsClick() => TabBar.instance?.ShowSavedAvatars();

    public void GardenClick() => Scenes.LoadScene(Scenes.GardenScene);
}
