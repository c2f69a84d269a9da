using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>Writes each lifecycle call as "name:Hook" into a shared log.</summary>
public sealed class LifecycleProbe : Behaviour
{
    public List<string> Log { get; set; } = new();
    public string Label { get; set; } = "";

    /// <summary>Runs once in Awake, to create more objects from inside the lifecycle.</summary>
    public Action<LifecycleProbe>? OnAwake { get; set; }

    protected override void Awake() { Log.Add(Label + ":Awake"); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Log.Add(Label + ":OnEnable");
    /// <summary>Runs once in Start, to create more objects from a start.</summary>
    public Action<LifecycleProbe>? OnStart { get; set; }

    protected override void Start() { Log.Add(Label + ":Start"); OnStart?.Invoke(this); }
    protected override void Update() => Log.Add(Label + ":Update");
    protected override void OnDisable() => Log.Add(Label + ":OnDisable");
    protected override void OnDestroy() => Log.Add(Label + ":OnDestroy");
}
