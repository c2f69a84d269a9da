using Avatarium.Engine;
using Avatarium.Tests.GardenUi;

namespace Avatarium.Tests.Layout;

/// <summary>Opens one of the reachable screens in a fresh app, as the fit checks need it.</summary>
public static class ScreenOpening
{
    /// <summary>The app with the named screen open and settled, and the screen's root; <paramref name="window"/> sizes
    /// the window first (the tall default when null).</summary>
    public static (GardenSession App, Node Root) Open(string name, (int Width, int Height)? window = null)
    {
        ReachableScreens.Screen screen = ReachableScreens.All.Single(s => s.Name == name);
        var garden = new GardenSession(savedAvatars: ReachableScreens.SavedAvatarsForGarden, enter: false,
            beforeEnter: screen.InGarden ? ReachableScreens.FillGarden : null);
        try
        {
            if (window is { } size) Screen.SetWindowSize(size.Width, size.Height);
            if (screen.InGarden) garden.Enter();
            screen.Open(garden);
            garden.Host.Advance(1f);
            Node root = NodePathPattern.Find(screen.Root) ?? throw new InvalidOperationException("no screen at " + screen.Root);
            Assert.True(root.ActiveInHierarchy, screen.Root + " is not showing");
            return (garden, root);
        }
        catch
        {
            garden.Dispose();
            throw;
        }
    }
}
