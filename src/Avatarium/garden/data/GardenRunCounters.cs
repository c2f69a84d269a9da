namespace Avatarium.Garden;

/// <summary>Counters of the running idle game: one per app run (owned by the app's root), never stored.</summary>
public sealed class GardenRunCounters
{
    /// <summary>The scene shown, 1 to sceneCount.</summary>
    public int CurrentSceneId { get; set; } = 1;

    /// <summary>Monsters alive on the scene.</summary>
    public int MonstersAlive { get; set; }

    /// <summary>Dragons of the current scene, refreshed by the dragon counter.</summary>
    public int DragonsOnScene { get; set; }

    /// <summary>Dead dragons of the current scene.</summary>
    public int FaintedDragonsOnScene { get; set; }

    /// <summary>Back to a fresh run's counters (clearing the idle game).</summary>
    public void Reset()
    {
        CurrentSceneId = 1;
        MonstersAlive = DragonsOnScene = FaintedDragonsOnScene = 0;
    }
}
