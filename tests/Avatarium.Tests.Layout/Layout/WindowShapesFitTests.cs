using Avatarium.Engine;
using Avatarium.Tests.GardenUi;

namespace Avatarium.Tests.Layout;

/// <summary>
/// The fit checks of <see cref="ScreensFitTests"/> in the window shapes a desktop user drags a window into: very tall,
/// very wide, the old 4:3 screen and a tiny window. Every screen keeps its parts inside its panels and every control
/// within reach (small texts are allowed here: a tiny window cannot show desktop-sized captions).
/// </summary>
public class WindowShapesFitTests
{
    public static TheoryData<string, int, int> ScreensAndShapes
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (string name in ReachableScreens.All.Select(s => s.Name))
            {
                foreach ((int width, int height) in new[] { (540, 1400), (1600, 500), (1024, 768), (320, 240) })
                    data.Add(name, width, height);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ScreensAndShapes))]
    public void The_screen_fits_a_window_of_this_shape(string name, int width, int height)
    {
        (GardenSession app, Node root) = ScreenOpening.Open(name, (width, height));
        using var garden = app;
        List<string> faults = LayoutFaults.Of(root);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
