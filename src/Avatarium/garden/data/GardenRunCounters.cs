namespace Avatarium.Garden;

/// <summary>Counters of the running idle game: one per app run (owned by the app's root), never stored.</summary>
public sealed class GardenRunCounters
{
    /// <summary>The scene shown, 1 to sceneCount.</summary>
    public int curSceneId = 1;

    /// <summary>Monsters alive on the scene.</summary>
    public int curMonsterNum;

    /// <summary>Dragons of the current scene, refreshed by the dragon counter.</summary>
    public int curAvatarNum;

    /// <summary>Dead dragons of the current scene.</summary>
    public int curAvatarDieNum;

    /// <summary>Back to a fresh run's counters (clearing the idle game).</summary>
    public void Reset()
    {
        curSceneId = 1;
        curMonsterNum = curAvatarNum = curAvatarDieNum = 0;
    }
}
