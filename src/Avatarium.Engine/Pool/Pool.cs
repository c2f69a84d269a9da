namespace Avatarium.Engine;

/// <summary>
/// Prepared layouts spawned by name and put back instead of destroyed. Instances are named layout name +
/// "(Clone)" + a three-digit number and keep that name for life; a despawned instance is deactivated under the
/// root named by <see cref="RootName"/> (which survives scene changes) and the lowest-numbered one is reused first, so the first live
/// instance of a layout is always "(Clone)001".
/// </summary>
public static class Pool
{
    /// <summary>Name of the root node the pooled instances live under; the app names it at start-up.</summary>
    public static string RootName
    {
        get => _rootName ?? throw new InvalidOperationException("The pool root is not named: the app sets Pool.RootName at start-up.");
        set => _rootName = string.IsNullOrEmpty(value) ? throw new ArgumentException("The pool root needs a name.", nameof(value)) : value;
    }

    private static string? _rootName;

    private static readonly Dictionary<string, PoolLayout> _layouts = new(StringComparer.Ordinal);
    private static readonly Dictionary<Node, PooledInstance> _instances = new();
    private static Node? _root;

    /// <summary>Raised after an instance is spawned (placed and activated).</summary>
    public static event Action<Node>? Spawned;

    /// <summary>Raised before a despawned instance is deactivated.</summary>
    public static event Action<Node>? Despawned;

    /// <summary>The pool's root node, made on first use and kept across scene changes.</summary>
    public static Node Root
    {
        get
        {
            if (_root is { IsDestroyed: false }) return _root;
            _root = new Node(RootName);
            _root.SetParent(null);
            World.DontDestroyOnLoad(_root);
            return _root;
        }
    }

    /// <summary>Registers (or replaces) the builder of a layout; it runs once per instance the pool has to make.</summary>
    public static void Register(string name, Func<Node> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (_layouts.TryGetValue(name, out PoolLayout? layout)) layout.Build = build;
        else _layouts[name] = new PoolLayout(name, build);
    }

    public static bool IsRegistered(string name) => _layouts.ContainsKey(name);

    /// <summary>Makes instances ahead of need, so the first spawn does not pay for building.</summary>
    public static void Preload(string name, int count)
    {
        PoolLayout layout = LayoutOf(name);
        layout.Prune();
        for (int i = layout.Instances.Count; i < count; i++)
        {
            PooledInstance instance = Make(layout);
            instance.InPool = true;
            instance.Node.SetActive(false);
            instance.Node.SetParent(Root);
        }
    }

    /// <summary>
    /// Takes an instance of the layout (a waiting one, else a new one), puts it under <paramref name="parent"/>
    /// (the pool root when null) keeping its local placement, activates it and tells its behaviours.
    /// </summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        PoolLayout layout = LayoutOf(name);
        PooledInstance instance = layout.TakeFree() ?? Make(layout);
        instance.InPool = false;
        Node node = instance.Node;
        node.SetParent(parent ?? Root);
        node.SetActive(true);
        foreach (IPoolSpawnHandler handler in node.GetComponentsInChildren<IPoolSpawnHandler>(includeInactive: true))
            handler.OnSpawned();
        Spawned?.Invoke(node);
        return node;
    }

    /// <summary>Puts a spawned instance back: its behaviours are told, then it is deactivated under the pool root. Despawning twice does nothing.</summary>
    public static void Despawn(Node node)
    {
        if (!_instances.TryGetValue(node, out PooledInstance? instance) || node.IsDestroyed)
            throw new ArgumentException($"\"{node.Name}\" is not an instance of the pool.", nameof(node));
        if (instance.InPool) return;
        foreach (IPoolSpawnHandler handler in node.GetComponentsInChildren<IPoolSpawnHandler>(includeInactive: true))
            handler.OnDespawned();
        Despawned?.Invoke(node);
        instance.InPool = true;
        node.SetActive(false);
        node.SetParent(Root);
    }

    /// <summary>Whether the node is a pool instance that is out of the pool, alive and switched on.</summary>
    public static bool IsSpawned(Node? node) =>
        node != null && _instances.TryGetValue(node, out PooledInstance? instance) && instance.IsLive;

    /// <summary>Whether the layout's first instance ("(Clone)001") is live; instances waiting in the pool do not count.</summary>
    public static bool IsSpawned(string name) => FindSpawned(name) != null;

    /// <summary>The live instance named layout name + "(Clone)001", or null.</summary>
    public static Node? FindSpawned(string name) => LayoutOf(name).LiveWithNumber(1)?.Node;

    /// <summary>How many instances of the layout are live now.</summary>
    public static int SpawnedCount(string name) => LayoutOf(name).LiveCount();

    /// <summary>The layout an instance was made from, or null for nodes the pool did not make.</summary>
    public static string? LayoutNameOf(Node node) => _instances.TryGetValue(node, out PooledInstance? i) ? i.Layout.Name : null;

    /// <summary>Forgets every layout and instance (the nodes themselves go with <see cref="World.Reset"/>).</summary>
    internal static void Reset()
    {
        _layouts.Clear();
        _instances.Clear();
        _root = null;
        Spawned = null;
        Despawned = null;
    }

    private static PooledInstance Make(PoolLayout layout)
    {
        int number = layout.NextFreeNumber();
        Node built = layout.Build() ?? throw new InvalidOperationException($"The pool layout \"{layout.Name}\" built no node.");
        built.Name = PoolLayout.InstanceName(layout.Name, number);
        var instance = new PooledInstance(layout, built, number);
        layout.Add(instance);
        _instances[built] = instance;
        return instance;
    }

    private static PoolLayout LayoutOf(string name)
    {
        if (_layouts.TryGetValue(name, out PoolLayout? layout))
        {
            PruneDestroyed();
            return layout;
        }
        throw new ArgumentException($"No pool layout is registered as \"{name}\".", nameof(name));
    }

    private static void PruneDestroyed()
    {
        if (_instances.Count == 0) return;
        List<Node>? gone = null;
        foreach (Node node in _instances.Keys)
            if (node.IsDestroyed) (gone ??= new List<Node>()).Add(node);
        if (gone == null) return;
        foreach (Node node in gone) _instances.Remove(node);
    }
}
