namespace Avatarium.SGame;

/// <summary>Counters of the running idle game: one per app run, never stored.</summary>
public sealed class SGame_GlobaDM
{
    private static SGame_GlobaDM? _instance;

    public static SGame_GlobaDM instance => _instance ??= new SGame_GlobaDM();

    /// <summary>The scene shown, 1 to sceneCount.</summary>
    public int curSceneId = 1;

    /// <summary>Monsters alive on the scene.</summary>
    public int curMonsterNum;

    /// <summary>Dragons of the current scene, refreshed by the dragon counter.</summary>
    public int curAvatarNum;

    /// <summary>Dead dragons of the current scene.</summary>
    public int curAvatarDieNum;

    /// <summary>Back to a fresh run's counters (clearing the idle game; tests).</summary>
    public static void Reset() => _instance = null;
}
