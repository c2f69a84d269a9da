namespace Avatarium.SavedAvatars;

/// <summary>
/// The saved-avatars tab: the grid, the caption with the number of saved avatars, and the buttons to the idle game,
/// the settings and the daily sign-in. It is built the first time it is shown, not at start-up, and rebuilds on a change
/// of the saved list while shown, or when next shown after a change while hidden.
/// </summary>
public sealed class SavedAvatarsPage : Behaviour
{
    public const string CountTerm = "history_count";

    public static SavedAvatarsPage? Instance;

    public Text? CountText { get; set; }
    public Node? SignInButton { get; set; }
    public Node? SettingsButton { get; set; }
    public SavedAvatarGrid? Grid { get; set; }

    // True while the grid does not show the saved list as stored: before the first showing, and after a change made
    // while the page was hidden.
    private bool _stale = true;
    private bool _started;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void Start()
    {
        OnEnable();
        _started = true;
        AppEvents.SavedAvatarsChanged += SavedListChanged;
    }

    // A page shown from the start builds in its first frame (hidden pages get no frames).
    protected override void Update()
    {
        if (_stale) LoadData();
    }

    private void SavedListChanged()
    {
        if (Node.ActiveInHierarchy) LoadData();
        else _stale = true;
    }

    // Buttons whose feature may land later follow their hook each time the tab shows.
    protected override void OnEnable()
    {
        SignInButton?.SetActive(HomeServices.OpenSignIn != null);
        SettingsButton?.SetActive(HomeServices.OpenSettings != null);
        if (_started && _stale) LoadData();
    }

    protected override void OnDestroy()
    {
        AppEvents.SavedAvatarsChanged -= SavedListChanged;
        ScreenInstance.Release(ref Instance, this);
    }

    /// <summary>Rebuilds the grid and the count caption.</summary>
    public void LoadData()
    {
        _stale = false;
        Grid?.LoadData();
        UpdateCount();
    }

    public void UpdateCount()
    {
        int count = AppState.Instance!.SavedAvatars.GetCount();
        CountText?.SetTerm(CountTerm, new Dictionary<string, object> { ["0"] = count });
    }

    public void GardenClick()
    {
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "sgame_ck");
        SavedAvatarsServices.OpenGarden();
    }

    public void SettingsClick()
    {
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "setting_ck");
        HomeServices.OpenSettings?.Invoke();
    }

    public void SignInClick() => HomeServices.OpenSignIn?.Invoke();
}
