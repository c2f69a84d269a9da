using Avatarium.Engine;
using Avatarium.Tests.GardenUi;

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
        (GardenSession app, Node root) = ScreenOpening.Open(name);
        using var garden = app;
        List<string> faults = LayoutFaults.Of(root);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
