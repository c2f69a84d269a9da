using Avatarium.Engine;

namespace Avatarium.Tests.DesignSpacePage;

/// <summary>Finds a controller of the home screen built for this run (it holds one of each page).</summary>
public static class HomeScreens
{
    public static T Find<T>() where T : Behaviour =>
        (World.Find("Canvas/HomePage") ?? throw new InvalidOperationException("no home screen"))
        .GetComponentsInChildren<T>(includeInactive: true).Single();
}
