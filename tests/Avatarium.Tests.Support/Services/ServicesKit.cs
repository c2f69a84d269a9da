using Avatarium.App;
using Avatarium.Engine;
using Avatarium.Services;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Services;

/// <summary>
/// Holds and releases the ad simulator's loads and the store's initialisation, and lets their worker threads settle
/// before the next frames run, so flow tests on the headless host are deterministic.
/// </summary>
public sealed class ServicesKit
{
    private readonly List<TaskCompletionSource> _heldLoads = new();
    private readonly TaskCompletionSource? _heldInit;

    /// <param name="root">The run whose services are held: the harness's own unless a test started the app again.</param>
    public ServicesKit(AppHarness app, bool holdLoads = false, bool holdInit = false, AppRoot? root = null)
    {
        App = app;
        Options = (root ?? app.Root).Services.Options;
        HoldLoads(holdLoads);
        if (holdInit)
        {
            _heldInit = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Options.PurchaseStoreStartDelay = () => _heldInit.Task;
        }
        else
        {
            Options.PurchaseStoreStartDelay = () => Task.CompletedTask;
        }
        AnalyticsEvents.Traced += (page, key, value) => Events.Add(page + "/" + value);
    }

    public AppHarness App { get; }

    /// <summary>The options of the run's services that this kit holds and releases.</summary>
    public ServicesOptions Options { get; }

    /// <summary>Analytics events seen, as "page/value".</summary>
    public List<string> Events { get; } = new();

    public int HeldLoads { get { lock (_heldLoads) return _heldLoads.Count; } }

    /// <summary>Rewarded-ad requests made so far.</summary>
    public static int RewardedRequests
    {
        get { lock (AdSimulator.RequestedIds) return AdSimulator.RequestedIds.Count(id => id.EndsWith("/rewarded", StringComparison.Ordinal)); }
    }

    /// <summary>Loads from now on complete at once (true) or wait for <see cref="ReleaseLoads"/>.</summary>
    public void HoldLoads(bool hold) => Options.AdLoadDelay = _ => hold ? Hold() : Task.CompletedTask;

    public void ReleaseLoads()
    {
        TaskCompletionSource[] held;
        lock (_heldLoads)
        {
            held = _heldLoads.ToArray();
            _heldLoads.Clear();
        }
        int expected = AdSimulator.CompletedLoads + held.Length;
        foreach (TaskCompletionSource t in held) t.SetResult();
        long deadline = Environment.TickCount64 + 5000;
        while (AdSimulator.CompletedLoads < expected && Environment.TickCount64 < deadline) Thread.Sleep(1);
        Settle();
    }

    public void ReleaseInit()
    {
        _heldInit?.SetResult();
        Settle();
    }

    /// <summary>Lets finished worker results reach the UI thread and run (a few rounds: results start new work).</summary>
    public void Settle(int rounds = 3)
    {
        for (int i = 0; i < rounds; i++)
        {
            Assert.True(AdSimulator.WaitIdle());
            if (_heldInit == null || _heldInit.Task.IsCompleted) Assert.True(LocalPurchaseStore.WaitIdle());
            App.Host.Frames(1);
        }
    }

    /// <summary>Runs the clock for <paramref name="seconds"/> and settles.</summary>
    public void Advance(float seconds)
    {
        App.Host.Advance(seconds);
        Settle();
    }

    /// <summary>Taps a node and lets the button's 0.1 s press delay pass.</summary>
    public void Tap(string path)
    {
        App.Host.Tap(path);
        App.Host.Advance(0.15f);
        Settle();
    }

    public Node? Overlay => World.Find("AdsCanvas/AdOverlay");

    /// <summary>Watches the ad on screen to its end and closes it.</summary>
    public void WatchToEndAndClose()
    {
        Assert.NotNull(Overlay);
        Advance(AdSimulator.ShowSeconds + 0.1f);
        Tap("AdsCanvas/AdOverlay/TopBar/CloseBtn");
    }

    private Task Hold()
    {
        var t = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_heldLoads) _heldLoads.Add(t);
        return t.Task;
    }
}
