namespace Avatarium.Garden;

/// <summary>The way into the idle game from the rest of the app.</summary>
public static class GardenEntrance
{
    public static void ToGame() => Scenes.LoadScene(Scenes.SGameScene);
}
