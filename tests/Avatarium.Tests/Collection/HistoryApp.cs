/*
 * Starts the headless app for saved-avatar tests with a controlled clock and with static hooks
 * replaced by recorders. The constructor sets the clock, builds the harness without launching,
 * installs the hooks, runs the test's own preparation and only then launches. Tests then tap
 * nodes, add avatars and read the recorded lists. The clock and hooks are static and outlive an
 * instance, so it has to be disposed to put them back.
 */
using Avatarium.App;
using Avatarium.SavedAvatars;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.App;
using Avatarium.UI;
using Avatarium.Store;

namespace Avatarium.Tests.Collection;

/// <summary>
/// The app headless with known hooks: the editor, the rewarded ad and analytics are recorders, the clock is pinned
/// and moves one minute per saved avatar, so the newest-first order is known.
/// </summary>
public sealed class HistoryApp : IDisposable
{
    public const string SavedPage = "Canvas/HomePage/HistoryMakePopup";
    public const string Rows = SavedPage + "/Scroll/Content";
    public const string SavedTab = "Canvas/HomePage/MainSceneTabUI/tab_HistoryMakePopup";

    private DateTime _now = new(2024, 3, 5, 9, 7, 2);
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the provider from before
    /// the clock was pinned.
    /// </summary>
    private readonly Func<DateTime> _oldClock = TimeUtil.NowProvider;

    public HistoryApp(int savedAvatars = 1, bool withEditor = true, bool withAd = true, Action<HistoryApp>? beforeLaunch = null)
    {
        // The lambda reads the field on every call, so later changes to the time take effect
        // without installing it again.
        TimeUtil.NowProvider = () => _now;
        App = new AppHarness(launch: false);
        if (withEditor) EditorBridge.OpenEditor = (mode, record) => EditorOpens.Add((mode, record));
        else EditorBridge.OpenEditor = null;
        // The success callback is stored and not called, so a reward is granted only when the test
        // invokes it.
        SavedAvatarsServices.ShowRewardedAd = withAd ? (busy, success) => AdRequests.Add(success) : null;
        SavedAvatarsServices.TraceEvent = (id, key, value) => Events.Add(id + "/" + value);
        beforeLaunch?.Invoke(this);
        AppBootstrap.Launch();
        App.Host.Frames(2);
        // Counting starts at 1 because first start seeds one avatar itself: a request for 3 adds
        // two.
        for (int i = 1; i < savedAvatars; i++) AddAvatar(raiseEvent: false);
        // One event after the loop stands for all the silent additions.
        if (savedAvatars > 1) AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
        App.SkipLoadingCover();
    }

    public AppHarness App { get; }
    public HeadlessHost Host => App.Host;
    public List<(AvatarEditMode Mode, AvatarRecord? Record)> EditorOpens { get; } = [];
    public List<Action> AdRequests { get; } = [];
    public List<string> Events { get; } = [];

    public SavedAvatarStore Store => AppState.Instance!.SavedAvatars;

    /// <summary>A random avatar saved one minute after the last one.</summary>
    public AvatarRecord AddAvatar(bool raiseEvent = true)
    {
        // The clock moves before saving, so the first added avatar gets 09:08:02, a minute after
        // the seeded one.
        _now = _now.AddMinutes(1);
        AvatarRecord record = CatalogLoader.Instance!.RandomAvatar(false);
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

    /// <summary>
    /// Rows hold three avatars: row 1 is "Cell 3 to 5".
    /// </summary>
    public static string Row(int row) => Rows + "/Cell " + row * 3 + " to " + (row * 3 + 2);

    public Node Node(string path) => World.Find(path) ?? throw new InvalidOperationException("no node at " + path);

    public SavedAvatarGrid Grid => SavedAvatarGrid.Instance!;

    public string CountCaption => Node(SavedPage + "/Header/CaptionPill/yourProfileText").GetComponent<Text>()!.Value;

    public void Dispose()
    {
        App.Dispose();
        EditorBridge.Reset();
        SavedAvatarsServices.Reset();
        HomeServices.Reset();
        TimeUtil.NowProvider = _oldClock;
    }
}
