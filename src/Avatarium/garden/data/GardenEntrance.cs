using Avatarium.Core;

namespace Avatarium.Garden;

/// <summary>The way into the idle game from the rest of the app.</summary>
public static class GardenEntrance
{
    public static void Enter() => Scenes.LoadScene(Scenes.GardenScene);
}
