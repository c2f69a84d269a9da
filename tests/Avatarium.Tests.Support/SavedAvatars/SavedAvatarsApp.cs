using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.UI;

namespace Avatarium.Tests.SavedAvatars;

/// <summary>
/// The app headless with known seams: the editor's openings, the rewarded ads, the events, shares and deletions are
/// recorded, the clock is pinned and moves one minute per saved avatar, so the newest-first order is known.
/// </summary>
public sealed class SavedAvatarsApp : IDisposable
{
    public const string SavedPage = "Canvas/HomePage/HistoryMakePopup";
    public const string Rows = SavedPage + "/Scroll/Content";
    public const string SavedTab = "Canvas/HomePage/MainSceneTabUI/tab_HistoryMakePopup";

    private DateTime _now = new(2024, 3, 5, 9, 7, 2);
    private readonly Func<DateTime> _oldClock = TimeUtil.NowProvider;

    public SavedAvatarsApp(int savedAvatars = 1, Action<SavedAvatarsApp>? beforeLaunch = null)
    {
        TimeUtil.NowProvider = () => _now;
        App = new AppHarness(launch: false, replaceSeams: root =>
        {
            root.AvatarEditor = new RecordedEditor(root.AvatarEditor, EditorOpens);
            root.RewardedAds = new HeldAds(AdRequests);
            root.Events = new RecordedEvents(root.Events, Events);
            root.SavedAvatarsServices = Services = new RecordedServices(root.SavedAvatarsServices);
        });
        beforeLaunch?.Invoke(this);
        AppBootstrap.Launch();
        App.Host.Frames(2);
        for (int i = 1; i < savedAvatars; i++) AddAvatar(raiseEvent: false);
        if (savedAvatars > 1) AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        App.SkipLoadingCover();
    }

    public AppHarness App { get; }
    public HeadlessHost Host => App.Host;
    public List<(AvatarEditMode Mode, AvatarRecord? Record)> EditorOpens { get; } = [];
    public List<Action> AdRequests { get; } = [];
    public List<string> Events { get; } = [];
    public RecordedServices Services { get; private set; } = null!;

    public SavedAvatarStore Store => App.Root.SavedAvatars;

    /// <summary>A random avatar saved one minute after the last one.</summary>
    public AvatarRecord AddAvatar(bool raiseEvent = true)
    {
        _now = _now.AddMinutes(1);
        AvatarRecord record = new CatalogLoader().RandomAvatar(false);
        Store.Add(record, record.Info.Id!);
        if (raiseEvent) AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        return record;
    }

    public void SetNow(DateTime now) => _now = now;

    /// <summary>Taps a node and waits out the button's press animation.</summary>
    public void Tap(string path)
    {
        Host.Tap(path);
        Host.Advance(0.15f);
    }

    public void OpenSavedTab() => Tap(SavedTab);

    public static string Row(int row) => Rows + "/Cell " + row * 3 + " to " + (row * 3 + 2);

    public Node Node(string path) => World.Find(path) ?? throw new InvalidOperationException("no node at " + path);

    public SavedAvatarGrid Grid => AppHarness.Screen<SavedAvatarsPage>().Grid!;

    public string CountCaption => Node(SavedPage + "/Header/CaptionPill/yourProfileText").GetComponent<Text>()!.Value;

    public void Dispose()
    {
        App.Dispose();
        TimeUtil.NowProvider = _oldClock;
    }

    /// <summary>The editor with its openings recorded instead of shown; selecting a record stays the app's.</summary>
    private sealed class RecordedEditor(IAvatarEditor app, List<(AvatarEditMode, AvatarRecord?)> opens) : IAvatarEditor
    {
        public void Open(AvatarEditMode mode, AvatarRecord? record) => opens.Add((mode, record));

        public void Select(AvatarRecord record) => app.Select(record);

        public AvatarRecord Selected => app.Selected;
    }

    /// <summary>Rewarded ads that keep each reward for the test to grant.</summary>
    private sealed class HeldAds(List<Action> requests) : IRewardedAds
    {
        public void Show(Action onReward, Behaviour? owner, Action? onRunning = null) => requests.Add(onReward);
    }

    /// <summary>Events recorded as "page/value", and still sent to the app's event log.</summary>
    private sealed class RecordedEvents(IEventTrace app, List<string> events) : IEventTrace
    {
        public void Trace(string eventId, string key, string value)
        {
            events.Add(eventId + "/" + value);
            app.Trace(eventId, key, value);
        }
    }

    /// <summary>The app's saved-avatars services with deletions recorded; a share goes to <see cref="ShareInstead"/> when a test sets it.</summary>
    public sealed class RecordedServices(ISavedAvatarsServices app) : ISavedAvatarsServices
    {
        public List<string> Deleted { get; } = [];
        public Action<AvatarRecord>? ShareInstead { get; set; }

        public void Share(AvatarRecord record)
        {
            if (ShareInstead != null) ShareInstead(record);
            else app.Share(record);
        }

        public void OpenGarden() => app.OpenGarden();

        public void AvatarDeleted(string id)
        {
            Deleted.Add(id);
            app.AvatarDeleted(id);
        }

        public void OpenSignIn() => app.OpenSignIn();

        public void OpenSettings() => app.OpenSettings();

        public float? TabBarHeight => app.TabBarHeight;
    }
}
