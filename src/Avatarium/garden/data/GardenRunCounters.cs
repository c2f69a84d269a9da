namespace Avatarium.Garden;

/// <summary>Counters of the running idle game: one per app run, never stored.</summary>
public sealed class GardenRunCounters
{
    private static GardenRunCounters? _instance;

    public static GardenRunCounters instance => _instance ??= new GardenRunCounters();

    /// <summary>The scene shown, 1 to sceneCount.</summary>
    public int CurrentSceneId { get; set; } = 1;

    /// <summary>Monsters alive on the scene.</summary>
    public int MonstersAlive { get; set; }

    /// <summary>Dragons of the current scene, refreshed by the dragon counter.</summary>
    public int DragonsOnScene { get; set; }

    /// <summary>Dead dragons of the current scene.</summary>
    public int FaintedDragonsOnScene { get; set; }

    /// <summary>Back to a fresh run's counters (clearing the idle game; tests).</summary>
    public static void Reset() => _instance = null;
}
