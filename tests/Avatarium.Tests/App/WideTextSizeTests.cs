/*
 * Measures how large text really appears on screen and fails a test when any visible text falls
 * below a fixed pixel size. Both tests start the headless app, switch to a 1280 x 720 window,
 * bring up a screen and pass its root to one shared scan. The scan returns a path and size for
 * each offender, so a failure says which text to enlarge.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Tests.Editor;

namespace Avatarium.Tests.App;

/// <summary>On a 1280 x 720 window, the wide arrangement keeps every text of the main screens at 14 pixels or more.</summary>
public class WideTextSizeTests
{
    private const float MinimumPixels = 14f;

    /// <summary>Texts under <paramref name="root"/> drawn smaller than the minimum, as "path: size".</summary>
    private static List<string> SmallTexts(Node root)
    {
        var small = new List<string>();
        foreach (Text text in root.GetComponentsInChildren<Text>())
        {
            Node node = text.Node;
            if (!node.ActiveInHierarchy || text.Alpha <= 0f || string.IsNullOrWhiteSpace(text.Value)) continue;
            Matrix3x2 m = node.WorldMatrix;
            // The length of the matrix's second row is the vertical scale, parents included, and
            // stays right when the node is rotated.
            float scale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
            float pixels = text.FontSize * scale * Screen.Scale;
            // A font of 28 at scale 1 and screen scale 0.5 gives exactly 14; the 0.01 margin keeps
            // float rounding from reporting it.
            if (pixels < MinimumPixels - 0.01f) small.Add($"{node.Path}: {pixels:0.0} px");
        }
        return small;
    }

    [Theory]
    [InlineData("tab_HomePopup", "HomePopup")]
    [InlineData("tab_HistoryMakePopup", "HistoryMakePopup")]
    public void Home_tabs_and_the_tab_bar_have_no_text_under_14_pixels(string tab, string page)
    {
        using var app = new AppHarness();
        Screen.SetWindowSize(1280, 720);
        app.SkipLoadingCover();
        app.Host.Tap("Canvas/HomePage/MainSceneTabUI/" + tab);
        app.Host.Advance(0.5f);
        Assert.Empty(SmallTexts(World.Find("Canvas/HomePage/" + page)!).Concat(SmallTexts(World.Find("Canvas/HomePage/MainSceneTabUI")!)));
    }

    [Fact]
    public void The_editor_has_no_text_under_14_pixels()
    {
        using var s = new EditorSession();
        Screen.SetWindowSize(1280, 720);
        s.OpenAdd();
        s.ChooseType("FrontHair");
        Assert.Empty(SmallTexts(World.Find(EditorSession.Root)!));
    }
}
