namespace Avatarium.Collection;

/// <summary>
/// The saved-avatars tab: the grid, the caption with the number of saved avatars, and the buttons to the idle game,
/// the settings and the daily sign-in. It rebuilds on every change of the saved list.
/// </summary>
public sealed class HistoryMakePopup : Behaviour
{
    public const string CountTerm = "history_count";

    public static HistoryMakePopup? instance;

    public Text? yourProfileText;
    public Node? signBtn;
    public Node? settingBtn;
    public HistoryMakePopup_ListCtl? listCtl;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void Start()
    {
        OnEnable();
        EventManager.HistoryMakeDataChanged += LoadData;
        LoadData();
    }

    // Buttons whose feature may land later follow their hook each time the tab shows.
    protected override void OnEnable()
    {
        signBtn?.SetActive(HomeServices.OpenSign != null);
        settingBtn?.SetActive(HomeServices.OpenSettings != null);
    }

    protected override void OnDestroy()
    {
        EventManager.HistoryMakeDataChanged -= LoadData;
        ScreenInstance.Release(ref instance, this);
    }

    /// <summary>Rebuilds the grid and the count caption.</summary>
    public void LoadData()
    {
        listCtl?.LoadData();
        UpdateListShowNum();
    }

    public void UpdateListShowNum()
    {
        int count = GameData.instance!.historyMakeListDM.GetCount();
        yourProfileText?.SetTerm(CountTerm, new Dictionary<string, object> { ["0"] = count });
    }

    public void SGameBtnClick()
    {
        HistoryServices.Trace(HistoryServices.HistoryPage, "sgame_ck");
        HistoryServices.ToGame();
    }

    public void SettingBtnClick()
    {
        HistoryServices.Trace(HistoryServices.HistoryPage, "setting_ck");
        HomeServices.OpenSettings?.Invoke();
    }

    public void SignBtnClick() => HomeServices.OpenSign?.Invoke();
}
