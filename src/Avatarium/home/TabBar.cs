using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The bottom tab bar of the main scene: exactly one tab is selected and only its page is shown; the other pages
/// are hidden, not destroyed, so each keeps its state. A finished save in the editor lands on the saved avatars.
/// </summary>
public sealed class TabBar : Behaviour
{
    public const string HistoryPageName = "HistoryMakePopup";
    public const string MorePageName = "MorePopup";

    public List<TabEntry> Tabs { get; set; } = [];
    public Rgba TextColor { get; set; } = Rgba.White;
    public Rgba SelectedTextColor { get; set; } = Rgba.White;

    /// <summary>No tab has -1, so the default tab is selected at start.</summary>
    public int SelectedIndex { get; set; } = -1;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    protected override void Start()
    {
        for (int i = 0; i < Tabs.Count; i++)
        {
            int index = i;
            TabEntry item = Tabs[i];
            item.Button.Button?.AddListener(() => SelectTab(index, true));
            if (item.IsDefault) SelectTab(index, false);
            if (PlatformUtil.IsiOS && item.Page.Name == MorePageName) item.Button.Node.SetActive(false);
        }
        AppEvents.AvatarSaved += ShowSavedAvatars;
        PopupEscapeKey.NothingToClose += BackToDefaultTab;
        Scheduler.Run(this, ShowStoreNoticeWhenReady());
        Scheduler.Run(this, StartPagesAhead());
    }

    // Pages shown once need no start ahead: they started when they were shown.
    private readonly HashSet<Node> _shownPages = [];

    /// <summary>
    /// Starts the pages that start ahead, hidden, one a frame with room for it (see World.HasRoomForSpreadWork) from the frame after the first: that is while the
    /// start-up cover shows, so their first opening has no start to pay for and the first frame does none of their
    /// work.
    /// </summary>
    private System.Collections.IEnumerator StartPagesAhead()
    {
        foreach (TabEntry item in Tabs)
        {
            if (!item.StartsAhead) continue;
            do yield return null;
            while (!World.HasRoomForSpreadWork);
            if (!_shownPages.Contains(item.Page)) item.Page.StartWhileHidden();
        }
    }

    protected override void OnDestroy()
    {
        AppEvents.AvatarSaved -= ShowSavedAvatars;
        PopupEscapeKey.NothingToClose -= BackToDefaultTab;
    }

    public void SelectTab(int index, bool isPlaySound)
    {
        if (index == SelectedIndex || index < 0 || index >= Tabs.Count) return;
        if (isPlaySound) AudioManager.Instance?.Play(AudioManager.Instance.ButtonClick);
        foreach (TabEntry item in Tabs)
        {
            item.Button.SetSelected(false, TextColor);
            item.Page.SetActive(false);
        }
        Tabs[index].Button.SetSelected(true, SelectedTextColor);
        Tabs[index].Page.SetActive(true);
        _shownPages.Add(Tabs[index].Page);
        SelectedIndex = index;
    }

    /// <summary>Esc with nothing open over the tabs goes back to the home tab.</summary>
    private void BackToDefaultTab()
    {
        if (!Node.ActiveInHierarchy) return;
        SelectTab(Tabs.FindIndex(t => t.IsDefault), true);
    }

    /// <summary>Selects the saved-avatars tab without sound.</summary>
    public void ShowSavedAvatars()
    {
        int index = Tabs.FindIndex(t => t.Page.Name == HistoryPageName);
        if (index >= 0) SelectTab(index, false);
    }

    /// <summary>The bar's height plus 8: the pages' scroll areas end above it.</summary>
    public float GetTabHeight() => Node.Height + 8f;

    // A notice the saved-avatars store owes the user (its stored list could not be read) shows once the cover is gone.
    private System.Collections.IEnumerator ShowStoreNoticeWhenReady()
    {
        ISavedAvatars saved = Dependencies.SavedAvatars;
        yield return Wait.Until(() => saved.IsLoaded);
        string? term = saved.TakePendingNotice();
        if (term != null) TipsUtil.ShowTips(term, StoreNoticeSeconds);
    }

    public const float StoreNoticeSeconds = 3f;
}
