using Avatarium.Engine;
using Avatarium.Tests.GardenUi;

namespace Avatarium.Tests.Layout;

/// <summary>The design space in a wide window, where its tall scene stands as a column in the middle of the page.</summary>
public class DesignSpaceWideTests
{
    private const string Scene = "Canvas/HomePage/MyDesignPopup/SpaceView";

    [Fact]
    public void In_a_wide_window_nothing_of_the_scene_is_drawn_beside_its_column_while_the_clouds_drift()
    {
        (GardenSession app, _) = ScreenOpening.Open("my space", (1280, 720));
        using var garden = app;
        Node scene = World.Find(Scene)!;
        RectF column = WorldRects.Of(scene);
        var faults = new List<string>();
        // The clouds cross the scene in about twenty seconds; look every two seconds over one crossing.
        for (int step = 0; step < 12; step++)
        {
            foreach (Image image in scene.GetComponentsInChildren<Image>())
            {
                if (!image.Node.ActiveInHierarchy || image.Alpha <= 0f) continue;
                if (Shown(image.Node, scene) is RectF shown && !WorldRects.Inside(shown, column, 2f))
                    faults.Add($"{step * 2} s: {image.Node.Path} shows {shown} outside the scene {column}");
            }
            garden.Host.Advance(2f);
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>The part of the node's rectangle its clipping ancestors (up to <paramref name="top"/>) let through, null when none.</summary>
    private static RectF? Shown(Node node, Node top)
    {
        RectF shown = WorldRects.Of(node);
        for (Node? n = node.Parent; n != null && n != top.Parent; n = n.Parent)
        {
            if (n.GetComponent<RectMask>() == null) continue;
            RectF clip = WorldRects.Of(n);
            float x = MathF.Max(shown.X, clip.X), y = MathF.Max(shown.Y, clip.Y);
            float xMax = MathF.Min(shown.XMax, clip.XMax), yMax = MathF.Min(shown.YMax, clip.YMax);
            if (xMax <= x || yMax <= y) return null;
            shown = new RectF(x, y, xMax - x, yMax - y);
        }
        return shown;
    }
}
