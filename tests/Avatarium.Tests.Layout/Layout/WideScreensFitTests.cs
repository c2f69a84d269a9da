using System.Numerics;
using Avatarium.Engine;
using Avatarium.Tests.GardenUi;

namespace Avatarium.Tests.Layout;

/// <summary>
/// The same checks as <see cref="ScreensFitTests"/>, with every screen in the wide arrangement of a 1280 x 720 window,
/// and one more: no text is drawn smaller than 14 pixels there.
/// </summary>
public class WideScreensFitTests
{
    private const float MinimumPixels = 14f;

    public static TheoryData<string> Names => ScreensFitTests.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void In_a_wide_window_the_screen_fits_and_no_text_is_under_14_pixels(string name)
    {
        (GardenSession app, Node root) = ScreenOpening.Open(name, (1280, 720));
        using var garden = app;
        List<string> faults = LayoutFaults.Of(root);
        faults.AddRange(SmallTexts(root));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Shown texts under <paramref name="root"/> drawn smaller than the minimum, at their nominal size.</summary>
    private static IEnumerable<string> SmallTexts(Node root)
    {
        foreach (Text text in root.GetComponentsInChildren<Text>())
        {
            Node node = text.Node;
            if (!node.ActiveInHierarchy || text.Alpha <= 0f || string.IsNullOrWhiteSpace(text.Value)) continue;
            Matrix3x2 m = node.WorldMatrix;
            float pixels = text.FontSize * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) * Screen.Scale;
            if (pixels < MinimumPixels - 0.01f) yield return $"{node.Path} \"{text.Value}\" is drawn at {pixels:0.0} px";
        }
    }
}
