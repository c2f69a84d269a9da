using Avatarium.Engine;

namespace Avatarium.Core;

/// <summary>Switches between the maker and the idle game.</summary>
public static class Scenes
{
    public const string MainScene = "MainScene";
    public const string GardenScene = "SGameScene";

    /// <summary>Replaces the current scene by the named one (at the start of the next frame).</summary>
    public static void LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);
}
