using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>
/// The home page side by side for a wide window: the carousel on the left and the button block on the right, both
/// centred in the space between the header and the tab bar, shrunk together only when the canvas is too narrow for both.
/// </summary>
public static class HomeWideLayout
{
    private const float BlockWidth = 760f;
    private const float HeaderHeight = 230f;

    private static float BlockScale => MathF.Min(1f, (Screen.CanvasSize.X - 60f) / (2 * BlockWidth));

    /// <summary>Distance below the canvas top of the middle of the space between the header and the tab bar.</summary>
    private static float MiddleFromTop => HeaderHeight + (Screen.CanvasSize.Y - HeaderHeight - TabBarLayout.TotalHeight) / 2f;

    /// <summary>A block centred on the left (<paramref name="side"/> -1) or right (1) half; <paramref name="pivotFromTop"/>
    /// is where the block's own middle lies below its anchored point.</summary>
    public static Action<Node> Half(int side, float pivotFromTop) => n =>
    {
        n.Anchor = new Vector2(0.5f, 1f);
        n.LocalScale = new Vector2(BlockScale);
        n.AnchoredPosition = new Vector2(side * BlockWidth / 2f * BlockScale, -MiddleFromTop + pivotFromTop * BlockScale);
    };

    /// <summary>A tab page's list: as wide as the canvas allows in the wide arrangement (more columns), its tall width
    /// otherwise, and in both ending at the home screen's tab bar (<paramref name="home"/> knows it once it is built).</summary>
    public static void ListToTabBar(Node list, float tallWidth, HomeDependencies home) => list.OnResize(a =>
    {
        list.SizeDelta = new Vector2(a == Arrangement.Wide ? Screen.CanvasSize.X - 160f : tallWidth, list.SizeDelta.Y);
        if (home.Tabs is { } tabs) UiHelpers.FitScrollHeight(list, 1, false, tabs.GetTabHeight());
    });
}
