namespace Avatarium.Engine;

/// <summary>Scenes by name: a scene is a builder that creates its root nodes.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> _builders = new();
    private static string? _pending;

    public static string CurrentSceneName { get; private set; } = "";

    /// <summary>Raised after a scene's builder has run, with the scene's name.</summary>
    public static event Action<string>? SceneLoaded;

    public static void Register(string name, Action build) => _builders[name] = build;

    public static bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the start of the next frame (never in the middle of a handler).</summary>
    public static void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"Unknown scene \"{name}\".", nameof(name));
        _pending = name;
    }

    /// <summary>Loads a scene at once; used for the first scene and by tests.</summary>
    public static void LoadSceneNow(string name)
    {
        if (!_builders.TryGetValue(name, out Action? build)) throw new ArgumentException($"Unknown scene \"{name}\".", nameof(name));
        _pending = null;
        World.DestroySceneRoots();
        CurrentSceneName = name;
        build();
        SceneLoaded?.Invoke(name);
    }

    internal static bool HasPending => _pending != null;

    internal static void ProcessPending()
    {
        if (_pending != null) LoadSceneNow(_pending);
    }

    internal static void Reset()
    {
        _builders.Clear();
        _pending = null;
        CurrentSceneName = "";
        SceneLoaded = null;
    }
}
