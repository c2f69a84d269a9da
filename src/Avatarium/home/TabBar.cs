namespace Avatarium.Home;

/// <summary>
/// The bottom tab bar of the main scene: exactly one tab is selected and only its page is shown; the other pages
/// are hidden, not destroyed, so each keeps its state. A finished save in the editor lands on the saved avatars.
/// </summary>
public sealed class TabBar : Behaviour
{
    public const string HistoryPageName = "HistoryMakePopup";
    public const string MorePageName = "MorePopup";

    public static TabBar? instance;

    public List<TabEntry> myList = [];
    public Rgba itemDefTextColor = Rgba.White;
    public Rgba itemSelTextColor = Rgba.White;

    /// <summary>No tab has -1, so the default tab is selected at start.</summary>
    public int curIndex = -1;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void Start()
    {
        for (int i = 0; i < myList.Count; i++)
        {
            int index = i;
            TabEntry item = myList[i];
            item.tab.button?.AddListener(() => TabClick(index, true));
            if (item.isDef) TabClick(index, false);
            if (PlatformUtil.IsiOS && item.popup.Name == MorePageName) item.tab.Node.SetActive(false);
        }
        AppEvents.HistoryMakeCompleted += SwitchTab;
        PopupEscapeKey.NothingToClose += BackToDefaultTab;
        Scheduler.Run(this, ShowStoreNoticeWhenReady());
    }

    protected override void OnDestroy()
    {
        AppEvents.HistoryMakeCompleted -= SwitchTab;
        PopupEscapeKey.NothingToClose -= BackToDefaultTab;
        ScreenInstance.Release(ref instance, this);
    }

    public void TabClick(int index, bool isPlaySound)
    {
        if (index == curIndex || index < 0 || index >= myList.Count) return;
        if (isPlaySound) AudioManager.instance?.PlaySingleSound(AudioManager.instance.buttonClick);
        foreach (TabEntry item in myList)
        {
            item.tab.SetSelected(false, itemDefTextColor);
            item.popup.SetActive(false);
        }
        myList[index].tab.SetSelected(true, itemSelTextColor);
        myList[index].popup.SetActive(true);
        curIndex = index;
    }

    /// <summary>Esc with nothing open over the tabs goes back to the home tab.</summary>
    private void BackToDefaultTab()
    {
        if (!Node.ActiveInHierarchy) return;
        TabClick(myList.FindIndex(t => t.isDef), true);
    }

    /// <summary>Selects the saved-avatars tab without sound.</summary>
    public void SwitchTab()
    {
        int index = myList.FindIndex(t => t.popup.Name == HistoryPageName);
        if (index >= 0) TabClick(index, false);
    }

    /// <summary>The bar's height plus 8: the pages' scroll areas end above it.</summary>
    public float GetTabHeight() => Node.Height + 8f;

    // A notice the saved-avatars store owes the user (its stored list could not be read) shows once the cover is gone.
    private System.Collections.IEnumerator ShowStoreNoticeWhenReady()
    {
        yield return Wait.Until(() => AppState.instance == null || AppState.instance.isLoadinged);
        string? term = AppState.instance?.historyMakeListDM.TakePendingNotice();
        if (term != null) TipsUtil.ShowTips(term, StoreNoticeSeconds);
    }

    public const float StoreNoticeSeconds = 3f;
}
