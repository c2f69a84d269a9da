/*
 * Runs each entry of ReachableScreens in a wide window and fails with the list of faults that
 * LayoutFaults finds under the screen's root node.
 */
using Avatarium.Engine;
using Avatarium.Tests.SGameUi;

namespace Avatarium.Tests.Layout;

/// <summary>The same checks as <see cref="ScreensFitTests"/>, with every screen in the wide arrangement of a 1280 x 720 window.</summary>
public class WideScreensFitTests
{
    /// <summary>
    /// Shares the other class's names, so both arrangements cover the same screens.
    /// </summary>
    public static TheoryData<string> Names => ScreensFitTests.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void In_a_wide_window_the_screen_keeps_its_parts_inside_its_panels_its_texts_in_their_boxes_and_its_controls_reachable(string name)
    {
        ReachableScreens.Screen screen = ReachableScreens.All.Single(s => s.Name == name);
        using var garden = new GardenSession(savedAvatars: ReachableScreens.SavedAvatarsForGarden, enter: false,
            beforeEnter: screen.InGarden ? ReachableScreens.FillGarden : null);
        // Resized before the garden is entered and the screen is opened, so both are built for the
        // wide window. Screen here is the engine's class, while the table's record needs its
        // ReachableScreens prefix.
        Screen.SetWindowSize(1280, 720);
        if (screen.InGarden) garden.Enter();
        screen.Open(garden);
        garden.Host.Advance(1f);

        Node root = NodePathPattern.Find(screen.Root) ?? throw new InvalidOperationException("no screen at " + screen.Root);
        Assert.True(root.ActiveInHierarchy, screen.Root + " is not showing");
        List<string> faults = LayoutFaults.Of(root);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
