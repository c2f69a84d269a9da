namespace Avatarium.Engine;

/// <summary>
/// Logic attached to a node, with a phone engine's lifecycle: Awake once when first active, OnEnable and
/// OnDisable as it is shown and hidden, Start once before its first Update, Update every frame, OnDestroy last.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _isActiveAndEnabled;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsActiveAndEnabled => _isActiveAndEnabled;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            if (Node.ActiveInHierarchy)
            {
                if (value) RunActivate();
                else RunDeactivate();
            }
        }
    }

    /// <summary>Whether this behaviour still lives (not destroyed, node not destroyed).</summary>
    public bool IsAlive => !IsDestroyed && Node is { IsDestroyed: false };

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Whether this behaviour's per-frame update must run on every frame even while nothing on screen moves. An update
    /// that only watches for changes made by input, timers, tweens or queued work (a layout that re-arranges when its
    /// children change, a button that follows its own flags) says false, so a still window may sleep until the next of
    /// those instead of waking sixty times a second for it.
    /// </summary>
    protected internal virtual bool NeedsEveryFrame => true;

    /// <summary>Whether the per-frame update should be called (lets the loop skip behaviours without one).</summary>
    internal bool WantsUpdate { get; private set; }

    internal void Attach(Node node)
    {
        Node = node;
        WantsUpdate = GetType().GetMethod(nameof(Update), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.DeclaringType != typeof(Behaviour);
    }

    internal void RunActivate()
    {
        if (IsDestroyed) return;
        if (!_awoken)
        {
            _awoken = true;
            Awake();
            if (IsDestroyed || !Node.ActiveInHierarchy) return;
        }
        if (!_enabled || _isActiveAndEnabled) return;
        _isActiveAndEnabled = true;
        World.RegisterActive(this);
        OnEnable();
    }

    internal void RunDeactivate()
    {
        if (!_isActiveAndEnabled) return;
        _isActiveAndEnabled = false;
        World.UnregisterActive(this);
        OnDisable();
    }

    internal void RunUpdate() => Update();

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void RunDestroy()
    {
        if (IsDestroyed) return;
        RunDeactivate();
        IsDestroyed = true;
        if (_awoken) OnDestroy();
        World.OwnerDestroyed(this);
    }

    /// <summary>Destroys this behaviour alone, leaving its node.</summary>
    public void DestroySelf()
    {
        RunDestroy();
        Node.RemoveBehaviour(this);
    }

    // Unity-style shorthand used throughout the screens.
    protected Node? Find(string path) => Node.Find(path);
}
