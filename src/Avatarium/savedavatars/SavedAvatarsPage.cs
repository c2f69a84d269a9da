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

    /// <summary>What the page uses from outside the room; set by its layout builder.</summary>
    public SavedAvatarsSeams Seams { get; init; } = null!;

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

    protected override void OnEnable()
    {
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
        int count = Seams.SavedAvatars.GetCount();
        CountText?.SetTerm(CountTerm, new Dictionary<string, object> { ["0"] = count });
    }

    public void GardenClick()
    {
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "sgame_ck");
        Seams.Services.OpenGarden();
    }

    public void SettingsClick()
    {
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "setting_ck");
        Seams.Services.OpenSettings();
    }

    public void SignInClick() => Seams.Services.OpenSignIn();
}
