namespace Avatarium.SGame;

/// <summary>The way into the idle game from the rest of the app.</summary>
public static class SGameBridgingUtil
{
    public static void ToGame() => SceneUtil.LoadScene(SceneUtil.SGameScene);
}
