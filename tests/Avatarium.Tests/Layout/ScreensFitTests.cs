using Avatarium.Engine;
using Avatarium.Tests.SGameUi;

namespace Avatarium.Tests.Layout;

/// <summary>
/// Every screen reachable from home, in the tall window: every child inside its panel (unless marked as allowed to
/// overflow), every label's text fitting its box, and every control reachable by a tap.
/// </summary>
public class ScreensFitTests
{
    public static TheoryData<string> Names => new(ReachableScreens.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void The_screen_keeps_its_parts_inside_its_panels_its_texts_in_their_boxes_and_its_controls_reachable(string name)
    {
        ReachableScreens.Screen screen = ReachableScreens.All.Single(s => s.Name == name);
        using var garden = new GardenSession(savedAvatars: ReachableScreens.SavedAvatarsForGarden, enter: false,
            beforeEnter: screen.InGarden ? ReachableScreens.FillGarden : null);
        if (screen.InGarden) garden.Enter();
        screen.Open(garden);
        garden.Host.Advance(1f);

        Node root = NodePathPattern.Find(screen.Root) ?? throw new InvalidOperationException("no screen at " + screen.Root);
        Assert.True(root.ActiveInHierarchy, screen.Root + " is not showing");
        List<string> faults = LayoutFaults.Of(root);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
