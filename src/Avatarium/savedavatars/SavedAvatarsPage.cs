using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.SavedAvatars;

/// <summary>
/// The saved-avatars tab: the grid, the caption with the number of saved avatars, and the buttons to the idle game,
/// the settings and the daily sign-in. It is built the first time it is shown, not at start-up. While shown, a change
/// of the saved list is applied to the grid as it comes from the store (the one record added, replaced or removed);
/// a change it was not told of rebuilds it, and a change while hidden rebuilds it when next shown.
/// </summary>
public sealed class SavedAvatarsPage : Behaviour
{
    public const string CountTerm = "history_count";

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
    private SavedAvatarStore? _store;
    // The store's revision the grid shows: a list event after a change already applied needs no rebuild.
    private long _shownRevision = -1;

    protected override void Start()
    {
        OnEnable();
        _started = true;
        AppEvents.SavedAvatarsChanged += SavedListChanged;
        _store = Seams.SavedAvatars;
        _store.Changed += StoreChanged;
    }

    // A page shown from the start builds in its first frame (hidden pages get no frames).
    protected override void Update()
    {
        if (_stale) LoadData();
    }

    private void SavedListChanged()
    {
        if (!_stale && _store != null && _shownRevision == _store.Revision) return;
        if (Node.ActiveInHierarchy) LoadData();
        else _stale = true;
    }

    private void StoreChanged(SavedAvatarChange change)
    {
        if (_stale || Grid == null || change.Kind == SavedAvatarChange.Kinds.Reloaded || !Node.ActiveInHierarchy)
        {
            SavedListChanged();
            return;
        }
        Grid.Apply(change);
        UpdateCount();
        _shownRevision = _store!.Revision;
    }

    protected override void OnEnable()
    {
        if (_started && _stale) LoadData();
    }

    protected override void OnDestroy()
    {
        AppEvents.SavedAvatarsChanged -= SavedListChanged;
        if (_store != null) _store.Changed -= StoreChanged;
    }

    /// <summary>Rebuilds the grid and the count caption.</summary>
    public void LoadData()
    {
        _stale = false;
        Grid?.LoadData();
        UpdateCount();
        _shownRevision = Seams.SavedAvatars.Revision;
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
