namespace Avatarium.Engine;

/// <summary>
/// The live scene tree and the frame loop that both hosts share: start pending behaviours,
/// dispatch input, update behaviours, run timed sequences and tweens, then end-of-frame work.
/// </summary>
public static class World
{
    private static readonly List<Node> _roots = new();
    private static readonly List<Behaviour> _active = new();
    private static readonly HashSet<Behaviour> _activeSet = new();
    private static readonly List<Behaviour> _pendingStart = new();
    private static readonly List<Behaviour> _updateSnapshot = new();
    private static readonly Queue<(object? Epoch, Action Action)> _mainThreadQueue = new();

    // Work handed over from other threads carries the run it was started in (the epoch flows into tasks and
    // threads with the execution context), so a late callback from before a Reset never reaches the next run.
    private static readonly AsyncLocal<object?> _startedInEpoch = new();
    private static object _epoch = new();
    private static readonly object _queueLock = new();

    internal static long LayoutVersion;

    /// <summary>Raised when a node or behaviour is destroyed, so tasks it owns can end with it.</summary>
    internal static event Action<object>? Destroyed;

    /// <summary>Bumped on every structural change of the tree; hosts use it to invalidate caches.</summary>
    public static long TreeVersion { get; private set; }

    public static IReadOnlyList<Node> Roots => _roots;

    /// <summary>The host running the loop (window or headless).</summary>
    public static IHost? Host { get; internal set; }

    /// <summary>A root by name, or a node by path from a root ("Canvas/HomePage").</summary>
    public static Node? Find(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            Node root = _roots[i];
            if (root.Name != rootName || root.IsDestroyed) continue;
            if (slash < 0) return root;
            Node? hit = root.Find(path[(slash + 1)..]);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The first node with this name anywhere in the tree (roots first, then depth first).</summary>
    public static Node? FindByName(string name)
    {
        foreach (Node root in _roots)
        {
            if (root.IsDestroyed) continue;
            if (root.Name == name) return root;
            Node? hit = root.FindDeep(name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Keeps a root node (and its subtree) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        Node root = node;
        while (root.Parent != null) root = root.Parent;
        root.DontDestroyOnLoad = true;
    }

    /// <summary>Queues work from another thread; it runs on the frame loop's thread at the next frame.</summary>
    public static void RunOnMainThread(Action action)
    {
        object? epoch = _startedInEpoch.Value;
        lock (_queueLock) _mainThreadQueue.Enqueue((epoch, action));
        WorkQueued?.Invoke();
    }

    /// <summary>Raised on the queuing thread whenever work is queued for the frame loop, so a sleeping window wakes for it.</summary>
    public static event Action? WorkQueued;

    /// <summary>Wakes a sleeping window from any thread, for code that hands the loop news another way than
    /// <see cref="RunOnMainThread"/> (a queue of its own that an update drains).</summary>
    public static void Wake() => WorkQueued?.Invoke();

    /// <summary>
    /// Whether this frame has room for work spread over frames (one share a frame): it is drawn, not run only to
    /// catch the clock up, so two shares never land in one presented frame; and no picture is being uploaded (the
    /// screen's own, or those the last share asked for), so a share never shares its frame with an upload.
    /// </summary>
    public static bool HasRoomForSpreadWork => !Time.IsCatchingUp && !PictureTextures.HasPending;

    /// <summary>
    /// Seconds of real time the loop could pass without a frame before anything in the world has work to do: 0 while a
    /// scene, a start, input or queued work is pending, a tween runs, a sequence waits a frame or a condition, or an
    /// active behaviour needs every frame; otherwise the time to the next timed wait or tween delay, or infinity.
    /// </summary>
    public static float SecondsUntilWork()
    {
        if (SceneManager.HasPending || _pendingStart.Count > 0 || Input.HasQueued) return 0f;
        lock (_queueLock)
            if (_mainThreadQueue.Count > 0) return 0f;
        foreach (Behaviour b in _active)
            if (b.WantsUpdate && b.Started && b.IsActiveAndEnabled && b.NeedsEveryFrame) return 0f;
        return MathF.Min(Scheduler.SecondsUntilDue(), Tweens.SecondsUntilDue());
    }

    /// <summary>Runs frames in which nothing was due (a window that slept through them catches its clock up) without
    /// taking queued work, which arrived at the end of that time and runs in the next ordinary frame.</summary>
    /// <param name="afterEachFrame">Runs after each frame; returning false stops the catching up (the run is ending).</param>
    public static void PassIdleFrames(int count, float frameSeconds, Func<bool>? afterEachFrame = null)
    {
        _holdQueuedWork = true;
        Time.IsCatchingUp = true;
        try
        {
            for (int i = 0; i < count; i++)
            {
                Tick(frameSeconds);
                if (afterEachFrame != null && !afterEachFrame()) return;
            }
        }
        finally
        {
            _holdQueuedWork = false;
            Time.IsCatchingUp = false;
        }
    }

    private static bool _holdQueuedWork;

    /// <summary>Runs one frame of <paramref name="seconds"/> of unscaled time.</summary>
    public static void Tick(float seconds)
    {
        Time.Advance(seconds);
        SceneManager.ProcessPending();
        DrainMainThreadQueue();
        RunPendingStarts();
        Input.DispatchQueued();
        Hover.Update();
        RunPendingStarts();
        RunUpdates();
        Scheduler.Step();
        Tweens.Step();
        Triggers.Step();
        RunPendingStarts();
        Scheduler.EndOfFrame();
    }

    /// <summary>Drops every node, behaviour, task and registration: a clean slate for the next run or test.</summary>
    public static void Reset()
    {
        foreach (Node root in _roots.ToArray()) root.Destroy();
        _roots.Clear();
        _active.Clear();
        _activeSet.Clear();
        _pendingStart.Clear();
        lock (_queueLock) _mainThreadQueue.Clear();
        _epoch = new object();
        _startedInEpoch.Value = _epoch;
        Scheduler.Reset();
        Tweens.Reset();
        Triggers.Reset();
        Pool.Reset();
        Input.Reset();
        SceneManager.Reset();
        Time.Reset();
        AppFocus.Reset();
        Screen.Reset();
        Destroyed = null;
        ObjectDestroyed = null;
        WorkQueued = null;
        Host = null;
    }

    /// <summary>Destroys the current scene's objects as the app closes, so their destroy hooks run while its services are up.</summary>
    public static void EndScene() => DestroySceneRoots();

    internal static void DestroySceneRoots()
    {
        foreach (Node root in _roots.ToArray())
            if (!root.DontDestroyOnLoad) root.Destroy();
    }

    internal static void AddRoot(Node node) { _roots.Add(node); TreeVersion++; }
    internal static void RemoveRoot(Node node) { _roots.Remove(node); TreeVersion++; }
    internal static int RootIndex(Node node) => _roots.IndexOf(node);

    internal static void MoveRoot(Node node, int index)
    {
        if (!_roots.Remove(node)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), node);
        TreeVersion++;
    }
    internal static void MarkTreeChanged() => TreeVersion++;

    internal static void RegisterActive(Behaviour b)
    {
        if (!_activeSet.Add(b)) return;
        _active.Add(b);
        if (!b.Started) _pendingStart.Add(b);
    }

    internal static void UnregisterActive(Behaviour b)
    {
        if (_activeSet.Remove(b)) _active.Remove(b);
    }

    /// <summary>Raised when a node or behaviour is destroyed, for app code that must let go of it.</summary>
    public static event Action<object>? ObjectDestroyed;

    internal static void OwnerDestroyed(object owner)
    {
        Destroyed?.Invoke(owner);
        ObjectDestroyed?.Invoke(owner);
    }

    internal static void RunPendingStartsNow() => RunPendingStarts();

    private static void RunPendingStarts()
    {
        // Starts may create more behaviours; keep going until none waits.
        while (_pendingStart.Count > 0)
        {
            Behaviour[] batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            // One that is not active and enabled now is started when it is next enabled.
            foreach (Behaviour b in batch)
                if (!b.Started && b.IsActiveAndEnabled) b.RunStart();
        }
    }

    private static void RunUpdates()
    {
        _updateSnapshot.Clear();
        foreach (Behaviour b in _active)
            if (b.WantsUpdate) _updateSnapshot.Add(b);
        foreach (Behaviour b in _updateSnapshot)
            if (b.Started && b.IsActiveAndEnabled) b.RunUpdate();
    }

    private static void DrainMainThreadQueue()
    {
        if (_holdQueuedWork) return;
        while (true)
        {
            (object? Epoch, Action Action) next;
            lock (_queueLock)
            {
                if (_mainThreadQueue.Count == 0) return;
                next = _mainThreadQueue.Dequeue();
            }
            if (next.Epoch != null && !ReferenceEquals(next.Epoch, _epoch)) continue;
            next.Action();
        }
    }
}
